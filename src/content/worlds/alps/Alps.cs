/*
 * Describes the winter place that World picks for circuit 6: its light, its colours, the shape of
 * its ground and what stands on it. World.Compose draws the terrain with Soil and CoverOf, lays
 * the road, gantry and chevrons, and calls Furnish last. Furnish sets out what has a fixed place,
 * has Slopes scatter chalets, trees and rocks, and ends with the mountains. Stretches are metres
 * from the lap line of Circuits.Alps, so they must be checked whenever that layout changes.
 */
namespace Parlune.Content.Worlds;

/// <summary>A crisp winter day: out of a ski village, under a viaduct, up through the firs and down by a tunnel.</summary>
internal sealed class Alps : Place
{
    public static readonly Pigment Snow = 0xEAEEF6;
    public static readonly Pigment Granite = 0x868896;

    /// <summary>
    /// Sun is cast to Pigment before it is scaled; without the cast, 1.04 would multiply the whole
    /// hex number instead of a colour.
    /// </summary>
    public override Daylight Light { get; } = new()
    {
        SunBearing = 222,
        SunHeight = 30,
        Sun = (Pigment)0xFFEED2 * 1.04f,
        SkyLight = 0x9CB6E6,
        GroundLight = 0xB4BED2,
        Zenith = 0x1C62CC,
        LowSky = 0x84C2F6,
        Haze = 0xD2E6FA,
        SunGlow = 0xFFF8E4,
        CloudShade = 0xC8D8F0,
        CloudCover = 0.3f,
        FogEnd = 14000,
    };

    public override RoadColours Road { get; } = new(Asphalt: 0x585C68, Shoulder: 0xB4BECC, Kerb: 0xDC2F2A, CentreLine: 0xEDEDED);

    public override float TerrainCell => 18;

    public override Finish Soil => Grounds.Snow;

    /// <summary>
    /// Covers the end of a right-hand bend and nearly all of the 131 m descent after it, which ends
    /// near 2194. Furnish and Slopes read this entry for the bore and its cliffs, but the barrier
    /// runs repeat 2030 and 2190 as plain numbers, so change them together.
    /// </summary>
    public override IReadOnlyList<Stretch> Tunnels { get; } = [(2030, 2190)];

    public override float HeightOf(Spot spot)
    {
        // The left side gets a second, broader slope that adds up to 75 between gaps of 90 and
        // 750. Noise scales this rise only: at 0.5 the factor is 0.95, at 0 it is still 0.35,
        // while the road's level and the last term stay as they are.
        float rise = spot.Side == Side.Left ? 16 * spot.Away(130) + 75 * Maths.SmoothFraction(90, 750, spot.Gap) : 17 * spot.Away(120);
        return spot.Level + rise * (0.35f + Noise.Over(spot.Position, 210) * 1.2f) + 28 * spot.Near(560, 45, 130);
    }

    /// <summary>
    /// The share of granite is 0 at a steepness of 0.6, a half at about 0.68 and 1 at about 0.77,
    /// so snow gives way to rock within a narrow band.
    /// </summary>
    public override Pigment CoverOf(Spot spot, float steepness) => Snow.Toward(Granite, steepness * 6 - 3.6f);

    public override void Furnish(Site site)
    {
        Verges.Natural(site, site.Lap);
        // The five runs meet end to end round the lap. 235 is just short of half the 471.448 m
        // first straight, and Length - 235 is the same spot as -235, so the last run joins the
        // first.
        Barriers.Line(site, (-235, 235), Barriers.Hoardings);
        Barriers.Line(site, (235, 1150), SnowBank);
        Barriers.Line(site, (1150, 2030), Barriers.StoneWall(Granite * 1.2f, Snow));
        Barriers.Line(site, (2030, 2190), Barriers.GuardRail, stripeTurns: false);
        Barriers.Line(site, (2190, site.Circuit.Length - 235), SnowBank);
        Tunnel.Bore(site, Tunnels[0], 0xB8C4D0, 0xFFE2B0, Granite * 1.25f);
        Furniture.Banners(site, 720, 1420, 1900, 2680);
        Stands.Line(site, (-70, 50), Side.Left, 0xD8232A);
        Stands.Flags(site, (-120, 120), Side.Right, 16, 0xD8232A, 0xFFFFFF);

        Railways.Viaduct(site, 175);
        Railways.Viaduct(site, 1100);
        Railways.CableCar(site, new(90, 0, -140), new(-520, 0, -330));
        Railways.CableCar(site, new(400, 0, 20), new(470, 0, 330));
        Chalets.Church(site.Landmark(-14, -400, 180, 20));
        Chalets.Church(site.Landmark(770, 200, 90, 20));
        site.KeepClear(new(-10, 0, -330), new(-14, 0, -380), 16);
        Onlookers.Gather(site, Side.Right, -60, -20, 25);
        Festival.FlagsOverRoad(site, (2500, 2620), 0x7A5436, [0xD8232A, 0xFFFFFF], arePennants: true);
        Festival.Balloons(site, new(-230, 170, 560), new(820, 130, 620), new(900, 150, -380), new(120, 160, -800));
        Slopes(site);

        // After new, Slopes means the type, not the method called above. One value serves the peak
        // and both ranges, so their colours and snow line agree.
        var slopes = new Slopes(0x35564C, 0x6C7080, SnowLine: 90);
        Mountains.Peak(site, 60, 3100, 1100, 1080, slopes, roughness: 0.6f, sharpness: 1.8f);
        Mountains.Range(site, (15, 335), 11, 2200, 440, slopes);
        Mountains.Range(site, (12, 342), 11, 3500, 880, slopes);
    }

    private static void SnowBank(Sweep sweep)
    {
        // The shade repeats every three pieces, at 1, 0.985 and 0.97, so that the bank does not
        // look like one flat strip. Both ends of the profile lie below 0.
        sweep.DrawSolid((piece, _) => Snow * (1 - piece % 3 * 0.015f), (0, -0.1f), (0.25f, 0.75f), (0.9f, 1.25f), (1.9f, 1.3f), (4, -0.6f));
        Barriers.Posts(sweep, 18, 1, pole =>
        {
            pole.Post(0.1f, 2.5f, 0xF05A1E);
            // Stands on top of the first post, whose height of 2.5 it must match.
            pole.At(0, 2.5f, 0).Post(0.1f, 0.5f, 0x1C1E24);
        });
    }

    private void Slopes(Site site)
    {
        Dice dice = site.Dice;
        Rocks.Cliff(site, (800, 1040), Side.Left, 22, Granite, Snow);
        Rocks.Cliff(site, (1430, 1660), Side.Right, 22, Granite, Snow);
        // Runs 40 m past either mouth of the tunnel, from 1990 to 2230.
        foreach (Side side in Site.BothSides)
            Rocks.Cliff(site, (Tunnels[0].From - 40, Tunnels[0].To + 40), side, 24, Granite, Snow);

        foreach (Stretch village in (ReadOnlySpan<Stretch>)[(-420, 150), (480, 700), (1230, 1400), (2450, 2700)])
        {
            // Asks for one chalet to every 4 m, rounded down: the 570 m village gives 142.
            foreach (Spot spot in site.Scatter(village, (int)(village.Length / 4), (16, 75), 11))
                Chalets.Build(site.FacingRoad(spot.Position, Reach.Far), dice);
        }

        foreach (Spot spot in site.Scatter(site.Lap, 1150, (8, 42), 3))
            Trees.Fir(site.OnGround(spot.Position, 0, Reach.Middle), dice, tiers: 4, sides: 8);
        // The noise test leaves bare patches between the woods. These firs are many and far off,
        // so they have half the tiers and sides of those by the road.
        foreach (Spot spot in site.Scatter(site.Lap, 4200, (40, 430), 3.5f, spot => Noise.Over(spot.Position, 160) > 0.42f))
            Trees.Fir(site.OnGround(spot.Position, 0, Reach.Far).Scaled(1.25f), dice, tiers: 2, sides: 4);
        foreach (Spot spot in site.Scatter(site.Lap, 200, (8, 70), 3))
            Rocks.Boulder(site.OnGround(spot.Position, 0, Reach.Middle), dice, dice.Range(1.5f, 4f), Granite, Snow);
    }
}
