/*
 * Builds London's large set pieces by chaining primitive solids. A solid call returns a Sculptor
 * standing on top of what it made, so a chain stacks upwards, while the variable it began from
 * stays put and can be reused for side details. A finish set with In carries down the chain until
 * another replaces it. The palette and Tracery are also used by the river's bridge, so a change
 * here shows there too.
 */
namespace Parlune.Content.Worlds;

/// <summary>The buildings that close London's straights, and its skyline.</summary>
internal static class LondonLandmarks
{
    public static readonly Pigment Sandstone = 0xE6C688;
    public static readonly Pigment Lead = 0x56627A;
    public static readonly Pigment Gilt = Pigment.Glowing(0xF2C14E, 0.4f);

    /// <summary>Gothic panelling with narrow windows.</summary>
    public static readonly Finish Tracery = Finish.Pictured((4.4f, 7.4f), (2, 2), (256, 256), cell =>
    {
        // One roll per cell, taken before painting, colours both arches, so a pair is lit or dark
        // together.
        Pigment glass = cell.Dice.Chance(0.3f) ? Fabrics.Lamplight * 0.9f : Fabrics.DarkGlass;
        cell.Fill(Fabrics.Plaster);
        cell.Shade(0, 0, 16, 100, 0.22f);
        cell.Rect(0, 0, 11, 100, Pigment.White);
        cell.Rect(0, 0, 100, 5, Pigment.White);
        cell.Arch(41, 16, 19, 52, 1, glass);
        cell.Arch(71, 16, 19, 52, 1, glass);
        // Panels start at 23, 41, 59 and 77 and are 12 wide, so the last ends at 89, inside the
        // 100-unit cell.
        for (int panel = 0; panel < 4; panel++)
            cell.Shade(23 + panel * 18, 77, 12, 16, 0.2f);
    });

    public static void ClockTower(Sculptor foot)
    {
        // The taper widens from 14 to 17, which leaves dials 61 above the foot as the base of the
        // clock stage.
        Sculptor dials = foot.Walls(Tracery, 14, 58, 14, Sandstone).Taper(14, 3, 14, 17, 17, Sandstone);
        foreach (Sculptor side in dials.Around(4))
        {
            // The stage is 16.4 deep, so its face lies at 8.2; standing at 8.5 keeps the dial 0.3
            // in front instead of buried in the wall.
            side.At(0, 1, -8.5f).Picture(Fabrics.Clock, 13, 13, Pigment.White);
            side.At(8, 0, 8).Box(1.8f, 18, 1.8f, Sandstone).Spire(2, 6, Gilt);
        }

        // Starts again from dials, which the loop did not move. The stages bring the spire's tip
        // to about 112, and the post starts 1 lower so that it is rooted in the lead.
        dials.Box(16.4f, 15, 16.4f, Sandstone).Box(17.6f, 0.9f, 17.6f, Gilt).Walls(Fabrics.Arcade, 14, 4.5f, 14, Sandstone)
            .Taper(15, 9, 15, 7.5f, 7.5f, Lead).Walls(Fabrics.Arcade, 7, 4.5f, 7, Gilt).Spire(8, 17, Lead).At(0, -1, 0).Post(0.5f, 5, Gilt);
    }

    public static void Parliament(Sculptor foot)
    {
        const float Length = 140;
        Sculptor eaves = foot.Walls(Tracery, Length, 22, 24, Sandstone);
        eaves.Taper(Length, 7, 22, Length - 6, 2, Lead);
        // 140 / 8.75 is 16 steps, and 8.75 is exact in binary, so x lands on 70 and the last of
        // the 17 pinnacles is not lost to rounding.
        for (float x = -Length / 2; x <= Length / 2; x += 8.75f)
            eaves.At(x, -2, -12).Box(1.2f, 4, 1.2f, Sandstone).Spire(1.3f, 4, Sandstone);

        // The 21-wide tower at 66 reaches 76.5, past the range's end at 70; the narrow two rise
        // through its roof.
        foreach ((float x, float width, float height) in (ReadOnlySpan<(float, float, float)>)[(-22, 11, 37), (14, 11, 37), (66, 21, 74)])
        {
            Sculptor top = foot.At(x, 0, -8).Walls(Tracery, width, height, width, Sandstone);
            top.Spire(width, width * 0.6f, Lead);
            // top is at the walls' height, so the turrets go back down by height and then run 4
            // above the wall head.
            foreach (Sculptor corner in top.Around(4))
                corner.At(width / 2, -height, width / 2).Drum(6, width * 0.09f, height + 4, Sandstone).Cone(6, width * 0.1f, 6, Gilt);
        }
    }

    public static void Cathedral(Sculptor foot)
    {
        Pigment stone = 0xF0E8D6, lead = 0x8FA0AC;
        foot.At(0, 0, 8).Walls(Fabrics.Classical, 84, 21, 40, stone).Box(86, 1.5f, 42, stone).At(0, 0, 2).Drum(16, 20, 7, stone)
            .In(Fabrics.Classical).Drum(16, 19, 13, stone).In(Finish.Plain).Drum(16, 20, 1.4f, stone).Drum(16, 16.5f, 5, stone)
            .Dome(17, 21, lead, stone);
        // The portico spans z -21 to -11 and the body starts at -12, so they overlap by 1 and show
        // no gap. Turned(90) swaps the axes: the gable's 11 runs along the depth and its 29 along
        // the width.
        foot.At(0, 0, -16).Walls(Fabrics.Arcade, 28, 11, 10, stone).Walls(Fabrics.Arcade, 28, 11, 10, stone)
            .Box(30, 1.4f, 12, stone).Turned(90).Gable(11, 6, 29, 0.5f, lead, stone);
        foreach (float x in (ReadOnlySpan<float>)[-23, 23])
        {
            foot.At(x, 0, -14).Walls(Fabrics.Classical, 12, 32, 12, stone).Box(13.5f, 1.2f, 13.5f, stone).In(Fabrics.Arcade)
                .Drum(8, 5, 10, stone).In(Finish.Plain).Dome(5.2f, 7, lead, Gilt);
        }
    }

    /// <summary>A long palace with a column before it.</summary>
    public static void Palace(Sculptor foot)
    {
        Pigment stone = 0xF4E8CC;
        foot.Walls(Fabrics.Arcade, 104, 6, 22, stone).Walls(Fabrics.Classical, 104, 13, 22, stone).Box(106, 1.6f, 24, stone);
        foreach (float x in (ReadOnlySpan<float>)[-44, 0, 44])
        {
            // The pavilions' fronts reach z -14 against the range's -11, so they stand 3 proud.
            // The gable's sizes are swapped because of the turn.
            foot.At(x, 0, -2).Walls(Fabrics.Classical, 19, 22, 24, stone).Box(21, 1.2f, 26, stone).Turned(90)
                .Gable(25, 4.5f, 20, 0.9f, Lead, stone);
        }

        Stands.Flag(foot.At(0, 27, 0).Turned(90).Scaled(2.4f), 5, 0xC8281F);
        // Lathe takes radius and height pairs, and a final radius of 0 closes the top. Sinking the
        // base by 1 hides its lower edge.
        foot.At(0, -1, -34).Drum(8, 7, 2.5f, stone).Box(5, 6, 5, stone).Lathe(8, stone, (1.6f, 0), (1.3f, 22), (2.2f, 23), (0, 23))
            .Lathe(5, Gilt, (1, 0), (0.6f, 2), (1.5f, 3.6f), (0.4f, 4.2f), (0, 5.6f));
    }

    public static void Wheel(Sculptor foot)
    {
        const float Radius = 54, Hub = 62;
        const int Capsules = 28;
        Pigment white = Pigment.Glowing(0xFFFFFF, 0.75f);
        Sculptor hub = foot.At(0, Hub, 0);
        // Capsule 0 points straight up. The index is a float, so halves give points midway between
        // capsules, and index 28 comes round to 0, which closes the ring.
        Vector3 Rim(float capsule, float radius) => Rotations.FromAngles(0, 0, capsule * 360 / Capsules).Apply(Vector3.UnitY * radius);
        for (int capsule = 0; capsule < Capsules; capsule++)
        {
            hub.Beam(Rim(capsule, Radius), Rim(capsule + 1, Radius), 1.3f, white);
            // The inner ring is shifted half a step from the outer one, so the two braces below
            // zigzag between them as a truss.
            hub.Beam(Rim(capsule - 0.5f, Radius - 4), Rim(capsule + 0.5f, Radius - 4), 0.7f, white);
            hub.Beam(Rim(capsule, Radius), Rim(capsule + 0.5f, Radius - 4), 0.5f, white);
            hub.Beam(Rim(capsule, Radius), Rim(capsule - 0.5f, Radius - 4), 0.5f, white);
            hub.Beam(default, Rim(capsule + 0.5f, Radius - 4), 0.36f, white);
            // At moves without turning, so each capsule keeps the same attitude wherever it sits
            // on the rim. The lowest centre is 62 - 56.2 = 5.8 above the foot.
            hub.At(Rim(capsule, Radius + 2.2f)).Rolled(90)
                .Lathe(6, Pigment.Glowing(0x9CD0F0, 0.7f), (0, -3.2f), (1.8f, -1.6f), (1.8f, 1.6f), (0, 3.2f));
        }

        hub.At(0, 0, 7).Pitched(-90).Drum(8, 2.6f, 10, white);
        foreach (float x in (ReadOnlySpan<float>)[-22, 22])
            foot.Beam(new(x, -3, 20), new(0, Hub, 5), 2, white);
    }

    /// <summary>A brick viaduct with a train on it, across the road.</summary>
    public static void RailwayBridge(Site site, float distance)
    {
        Pigment brick = 0xA8604A;
        Sculptor middle = site.Across(distance, Reach.Far).At(0, -1, 0).In(Fabrics.Masonry);
        float span = site.Circuit.Width + 9;
        // KeepClear works in world coordinates, so Place converts the viaduct's local ends first.
        site.KeepClear(middle.Place(new(-60, 0, 0)), middle.Place(new(60, 0, 0)), 7);
        // The block is 5 wider than its opening, leaving piers of 2.5 on each side. Its 14 plus
        // the 0.6 deck gives the 14.6 that the side arches and the train rely on.
        middle.Archway(new(span + 5, 14, 9), span, 6.5f, 5.5f, brick).In(Finish.Plain).Box(span + 5, 0.6f, 10, 0xD8CFBC);
        // Half the opening, plus the 2.5 pier, plus half of 22, makes each side arch butt against
        // the middle one.
        foreach (Sculptor side in middle.Around(2))
            side.At(span / 2 + 2.5f + 11, 0, 0).Archway(new(22, 14.6f, 9), 15, 5, 6, brick);
        for (int carriage = -1; carriage <= 1; carriage++)
        {
            // A coach of 16 scaled by 1.3 is 20.8 long, so a spacing of 21.5 leaves 0.7 between
            // carriages. Plain is set again because middle still carries the masonry.
            Vehicles.Coach(middle.In(Finish.Plain).At(carriage * 21.5f, 14.6f, -2).Scaled(1.3f), 16, 1, 0x1F6A4A, 0xE8E0C8,
                Fabrics.Lamplight);
        }
    }

    /// <summary>The glass towers of the business quarter, and low roofs all round the horizon.</summary>
    public static void Skyline(Site site)
    {
        Pigment glass = 0xE6EEF8;
        site.Landmark(330, -60, 20, 40).Walls(Fabrics.GlassWall, 52, 250, 44, glass, lean: 42).Spire(9, 26, glass);
        site.Landmark(-620, 520, 0, 40).In(Fabrics.GlassWall).Lathe(14, 0xB8E0E0, (22, 0), (28, 55), (25, 105), (15, 150), (0, 176));
        for (float bearing = 0; bearing < 360; bearing += 4)
        {
            Vector3 position = site.OnBearing(bearing, site.Dice.Range(800f, 1050f));
            // The two height ranges leave a gap between 55 and 80, so testing against 60 tells
            // them apart: tall blocks are 40 wide, low ones 75.
            float height = site.Dice.Chance(0.3f) ? site.Dice.Range(80f, 170f) : site.Dice.Range(30f, 55f), width = height > 60 ? 40 : 75;
            // Leaves the river and 50 units beyond each bank open. The dice are rolled before this
            // test, so a rejected spot uses up its draws as well.
            if (position.Z is < London.SouthBank - 50 or > London.NorthBank + 50)
            {
                site.OnGround(position, bearing + 30, Reach.Skyline).Walls(Fabrics.GlassWall, width, height, 40, glass)
                    .Taper(width, 6, 40, width * 0.6f, 20, Lead);
            }
        }
    }
}
