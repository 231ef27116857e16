namespace Parlune.Content.Worlds;

/// <summary>Night on an elevated expressway: between lit towers and neon, over the bay, and through an orange tunnel.</summary>
internal sealed class Tokyo : Place
{
    public const float StreetLevel = -14;

    private static readonly Pigment Concrete = 0xB4B8C4;
    private static readonly Pigment Sodium = 0xFFB45E;
    private static readonly Pigment Mercury = 0xC4E2FF;
    private static readonly Stretch Bay = (1130, 1640);
    private static readonly Stretch TempleHill = (2620, 3080);

    public override Daylight Light { get; } = new()
    {
        SunBearing = 40,
        SunHeight = 32,
        Sun = 0x3A4468,
        SkyLight = 0x5C6090,
        GroundLight = 0x705070,
        Zenith = 0x070B26,
        LowSky = 0x2C2466,
        Haze = 0x5A3478,
        SunGlow = 0x4A52A0,
        Cloud = 0x4A3880,
        CloudShade = 0x1C1A48,
        CloudCover = 0.28f,
        FogEnd = 3400,
        HasStars = true,
        Streetlight = 0x584C3C,
    };

    public override RoadColours Road { get; } = new(Asphalt: 0x50535E, Shoulder: 0x8A8E9C, Kerb: 0xF0364A, CentreLine: 0xF4F4F4);

    public override float TerrainCell => 32;

    public override float WaterLevel => StreetLevel - 1;

    public override Pigment? Water => 0x141A48;

    public override IReadOnlyList<Stretch> Tunnels { get; } = [(2220, 2440)];

    public override float HeightOf(Spot spot)
    {
        bool isBay = spot.X is > 560 and < 1250 && spot.Z is > 130 and < 600;
        return isBay ? StreetLevel - 4 : float.Lerp(StreetLevel, spot.Level, Maths.SmoothFraction(0, 0.25f, spot.Near(500, -280, 290)));
    }

    public override Pigment CoverOf(Spot spot, float steepness) => spot.Y > StreetLevel + 2 ? 0x5C9C6C : 0x6A6878;

    public override void Furnish(Site site)
    {
        Expressway(site);
        TokyoLandmarks.LatticeTower(site.Landmark(-5, 820, 20, 60));
        site.KeepClear(new(-5, 0, 420), new(-5, 0, 760), 48);
        TokyoLandmarks.Pagoda(site.Landmark(-8, -520, 15, 30));
        site.KeepClear(new(-8, 0, -420), new(-8, 0, -490), 24);
        TokyoLandmarks.Pagoda(site.Landmark(640, -240, 0, 36));
        TokyoLandmarks.Pagoda(site.Landmark(440, -300, 0, 36).Scaled(0.8f));
        Gardens.Plant(site, TempleHill);
        TokyoLandmarks.SuspensionBridge(site, (1270, 1570));
        Mountains.Peak(site, -1700, 2000, 1500, 760, new Slopes(0x30305C, 0x484C80, SnowLine: 430), roughness: 0.08f, sharpness: 1.4f);
        Skyscrapers.Raise(site, Bay, TempleHill);
    }

    private void Expressway(Site site)
    {
        Barriers.Line(site, (-200, 200), Barriers.Hoardings);
        Barriers.Line(site, (200, 1700), Barriers.Parapet(Concrete, Pigment.Glowing(0x2CD8FF)));
        Barriers.Line(site, (1700, 2700), Barriers.Parapet(Concrete, Pigment.Glowing(0xFFB030)));
        Barriers.Line(site, (2700, site.Circuit.Length - 200), Barriers.Parapet(Concrete, Pigment.Glowing(0xFF4AB4)));
        Verges.Deck(site, site.Lap, 45, Concrete);
        Tunnel.Bore(site, Tunnels[0], 0xF0A050, Sodium, Concrete);
        ReadOnlySpan<(Stretch, Pigment)> lighting = [((-600, 1180), Mercury), ((1180, 2590), Sodium), ((3080, 3310), Mercury)];
        foreach ((Stretch stretch, Pigment light) in lighting)
        {
            StreetLamps.Masts(site, stretch, Side.Left, 52, light);
            StreetLamps.Masts(site, (stretch.From + 26, stretch.To + 26), Side.Right, 52, light);
        }

        foreach (float distance in (ReadOnlySpan<float>)[190, 640, 1080, 1850, 2530, 3200])
            Neon.RouteSigns(site, distance);
        Furniture.Banners(site, 470, 2050, 3380, 3790);
    }
}
