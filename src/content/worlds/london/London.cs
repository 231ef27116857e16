/*
 * Describes the London track: its light, colours, ground and water, and everything that stands
 * round the lap. Furnish does the building, with Roadside for barriers, bridge decks, pavements
 * and lamps, then the river and landmarks, then Streets for houses, trees and crowds. The
 * landmarks and KeepClear areas come before the quarter of houses that fills the remaining plots.
 * The named stretches tie the parts together, so moving a crossing or the park moves its barriers,
 * decks, pavements and trees with it.
 */
namespace Parlune.Content.Worlds;

/// <summary>A grey-gold evening: over the river by two bridges, through brick terraces, and round a park.</summary>
internal sealed class London : Place
{
    /// <summary>
    /// The banks are z positions in the world, not distances along the lap.
    /// </summary>
    public const float SouthBank = 75;
    public const float NorthBank = 175;

    private const float Pavement = 9;

    private static readonly Pigment Portland = 0xD8CFBC;
    private static readonly Pigment Iron = 0x1C2229;
    private static readonly Pigment Gaslight = 0xFFC873;
    private static readonly Stretch Park = (1380, 1840);
    /// <summary>
    /// Bank positions serve as distances here because the lap line is the world's origin and the
    /// road is straight at this point. The bridge runs from 71 to 179 m, 4 m past each bank.
    /// </summary>
    private static readonly Stretch TowerCrossing = (SouthBank - 4, NorthBank + 4);
    private static readonly Stretch WestCrossing = (888, 1045);

    public override Daylight Light { get; } = new()
    {
        SunBearing = 232,
        SunHeight = 21,
        Sun = (Pigment)0xFFCE8A * 1.18f,
        SkyLight = 0xACB0C6,
        GroundLight = 0x9A8F88,
        Zenith = 0x64789C,
        LowSky = 0xF0CC98,
        Haze = 0xEBCFA0,
        SunGlow = 0xFFDC90,
        Cloud = 0xFBDDB0,
        CloudShade = 0x85869C,
        CloudCover = 0.54f,
        FogEnd = 3800,
    };

    /// <summary>
    /// The kerb colour also paints every other striped block on the tight turns.
    /// </summary>
    public override RoadColours Road { get; } = new(Asphalt: 0x5C5E68, Shoulder: 0x96605A, Kerb: 0x1F4FA8, CentreLine: 0xEDEDED);

    /// <summary>
    /// The river bed at -7 lies 4 m under the water, and the rest of the land at 0 stands 3 m above
    /// it.
    /// </summary>
    public override float WaterLevel => -3;

    public override Pigment? Water => 0x3F6470;

    // The land dips under the embankments, whose walls then make a clean edge to the river.
    public override float HeightOf(Spot spot) =>
        spot.Z is > SouthBank - 17 and < NorthBank + 17 && MathF.Abs(spot.X) < River.Length / 2 ? -7 : 0;

    /// <summary>
    /// Steepness is ignored, so a slope has the same colour as level ground.
    /// </summary>
    public override Pigment CoverOf(Spot spot, float steepness) =>
        IsPark(spot) ? ((Pigment)0x5C9440).Toward(0x8AAA48, Noise.Over(spot.Position, 50)) : 0x8E8A82;

    public override void Furnish(Site site)
    {
        Roadside(site);
        River.Build(site, Portland);
        River.TowerBridge(site, TowerCrossing);
        LondonLandmarks.ClockTower(site.Landmark(2, 345, 0, 14));
        LondonLandmarks.Parliament(site.Landmark(82, 352, 0, 20));
        site.KeepClear(new(20, 0, 352), new(150, 0, 352), 22);
        site.KeepClear(new(30, 0, 250), new(120, 0, 270), 62);
        LondonLandmarks.Wheel(site.Landmark(-105, 450, -15, 50));
        LondonLandmarks.Cathedral(site.Landmark(22, -370, 180, 52));
        site.KeepClear(new(10, 0, -260), new(20, 0, -320), 28);
        LondonLandmarks.Palace(site.Landmark(-240, -510, 190, 58));
        site.KeepClear(new(-225, 0, -430), new(-240, 0, -480), 30);
        LondonLandmarks.RailwayBridge(site, 745);
        LondonLandmarks.Skyline(site);
        Streets(site);
    }

    /// <summary>
    /// There are two greens: the one inside the far bend, kept within a gap of 110, and a patch by
    /// the river around x 70, z 270. The ground colour, the scattered trees and the choice of house
    /// plots all use this test, so they stay in step.
    /// </summary>
    private static bool IsPark(Spot spot) => (spot.Z < -150 && spot.X < -70 && spot.Gap < 110) || spot.Near(70, 270, 90) > 0;

    private static void Roadside(Site site)
    {
        Barriers.Kind ironwork = Barriers.Railing(Portland, Iron, 0.09f);
        // The barriers run end to end round the lap. This one starts 300 m before the lap line,
        // where the last one stops at Length - 300, so the two numbers must change together.
        Barriers.Line(site, (-300, TowerCrossing.From), Barriers.Hoardings);
        Barriers.Line(site, TowerCrossing, Barriers.Railing(Portland, River.BridgeBlue, 0.18f));
        Barriers.Line(site, (TowerCrossing.To, WestCrossing.From), Barriers.Hoardings);
        Barriers.Line(site, WestCrossing, Barriers.Railing(Portland, 0x2F7A55, 0.18f));
        Barriers.Line(site, (WestCrossing.To, Park.From), Barriers.StoneWall(0xB0644A, Portland));
        Barriers.Line(site, (Park.From, site.Circuit.Length - 300), ironwork);
        // The spacing is rounded to whole piers. This 108 m deck gets a single pier, at 125 m in
        // the middle of the river; the 157 m western one gets 5, about 31.4 m apart.
        Verges.Deck(site, TowerCrossing, 100, Portland);
        Verges.Deck(site, WestCrossing, 32, 0x2F7A55);
        Furniture.Banners(site, 400, 560, 1130, 1420, 1900);
        Stands.Line(site, (-130, 30), Side.Right, 0x1F4FA8);
        Stands.Line(site, (1700, 1780), Side.Right, 0xC8281F);
        foreach (Side side in Site.BothSides)
        {
            Verges.Pavement(site, (TowerCrossing.To, WestCrossing.From), side, Pavement, 0xB4ADA2, Portland);
            // The end lies past the full length of the lap, which carries the pavement over the
            // lap line and on to the first bridge.
            Verges.Pavement(site, (WestCrossing.To, site.Circuit.Length + TowerCrossing.From), side, Pavement, 0xB4ADA2, Portland);
            Verges.Pavement(site, TowerCrossing, side, 2.6f, 0xB4ADA2, Portland, wallDepth: 1);
            Verges.Pavement(site, WestCrossing, side, 2.6f, 0xB4ADA2, 0x2F7A55, wallDepth: 1);
            StreetLamps.Lanterns(site, site.Lap, side, 36, Iron, Gaslight);
        }
    }

    private static void Streets(Site site)
    {
        foreach (float distance in (ReadOnlySpan<float>)[-150, -60, 25, 225, 330, 470, 640, 800, 860, 1100, 1240, 1340, 1560, 1880, 1990])
        {
            // The stops at -60 and 25 are always on the left, as a stand fills the right from -130
            // to 30. The test comes first, so no dice are thrown for them; -150 is outside the
            // range and is left to chance.
            Side side = distance is > -140 and < 40 || site.Dice.Chance(0.5f) ? Side.Left : Side.Right;
            Sculptor stop = site.Beside(distance, side, 5.9f);
            site.KeepClear(stop.Origin, stop.Origin, 2.5f);
            Terraces.Bus(stop);
            Terraces.PhoneBox(site.Beside(distance + 24, side, 5));
        }

        foreach (Side side in Site.BothSides)
        {
            // The rows stand behind the pavement and leave out both crossings and the park, where
            // an avenue takes their place.
            Houses.Row(site, (-360, 50), side, Pavement, Terraces.Stone, Terraces.Brick);
            Houses.Row(site, (290, 880), side, Pavement, Terraces.Brick);
            Houses.Row(site, (1050, Park.From), side, Pavement, Terraces.Brick, Terraces.Brick, Terraces.Stone);
            Trees.Avenue(site, Park, side, 7, 20, Plane);
        }

        Pigment[] bunting = [0xD8232A, 0xFFFFFF, 0x1F4FA8];
        Festival.FlagsOverRoad(site, (440, 540), Iron, bunting, arePennants: true);
        Festival.FlagsOverRoad(site, (1230, 1330), Iron, bunting, arePennants: true);
        Onlookers.Gather(site, Side.Left, -110, -30, 280, 600, 1160, 1480, 1790);
        Onlookers.Gather(site, Side.Right, 250, 430, 680, 820, 1070, 1600, 1940);
        Trees.Avenue(site, (200, 300), Side.Right, 7, 25, Plane);
        foreach (Spot spot in site.Scatter(Park, 260, (12, 105), 5, IsPark))
            Plane(site.OnGround(spot.Position, 0, Reach.Middle), site.Dice);

        // The view of the wheel and the clock tower from the first bridge.
        site.KeepClear(new(0, 0, 260), new(0, 0, 335), 22);
        // Both sight lines must be cleared before the plots below are used, or houses could block
        // the view.
        site.KeepClear(new(-35, 0, 205), new(-100, 0, 420), 26);
        // The height test drops plots on the river bed at -7, and the gap keeps this quarter
        // behind the rows along the road. The filter is lazy, so it runs when Quarter goes through
        // the plots.
        IEnumerable<Spot> plots = site.Plots(40, beyond: 120).Where(plot => plot.Y > -1 && plot.Gap > 30 && !IsPark(plot));
        Houses.Quarter(site, plots, Terraces.Brick, Terraces.Stone, Terraces.Offices);
    }

    /// <summary>
    /// Trees.Avenue is handed this method itself, so its parameters must keep to what that call
    /// expects.
    /// </summary>
    private static void Plane(Sculptor foot, Dice dice) =>
        Trees.Broadleaf(foot, dice, 0x3C6630, dice.Pick<Pigment>(0x9CB544, 0x86AC42, 0xDDAE3C));
}
