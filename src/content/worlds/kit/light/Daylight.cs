namespace Parlune.Content.Worlds;

/// <summary>The hour and the weather of a place. Light colours are given as on screen, like the atmosphere's.</summary>
internal sealed record Daylight
{
    /// <summary>0 is +z and 90 is +x.</summary>
    public required float SunBearing { get; init; }

    public required float SunHeight { get; init; }

    public required Pigment Sun { get; init; }

    public required Pigment SkyLight { get; init; }

    public required Pigment GroundLight { get; init; }

    public required Pigment Zenith { get; init; }

    /// <summary>The sky a little above the horizon.</summary>
    public required Pigment LowSky { get; init; }

    /// <summary>The fog, and the sky at the horizon.</summary>
    public required Pigment Haze { get; init; }

    public required Pigment SunGlow { get; init; }

    public Pigment Cloud { get; init; } = Pigment.White;

    public required Pigment CloudShade { get; init; }

    /// <summary>0 for a clear sky, 1 for an overcast one.</summary>
    public required float CloudCover { get; init; }

    public required float FogEnd { get; init; }

    public bool HasStars { get; init; }

    /// <summary>Added to the light on the cars, which move through the lamp pools that the scenery has baked in.</summary>
    public Pigment Streetlight { get; init; }

    public Vector3 ToSun => Rotations.FromAngles(-SunHeight, SunBearing, 0).Apply(Vector3.UnitZ);

    public Atmosphere ToAtmosphere() => new()
    {
        ToSun = ToSun,
        SunColor = ColorOf(Sun.Rgb + Streetlight.Rgb),
        SkyLight = ColorOf(SkyLight.Rgb + Streetlight.Rgb),
        GroundLight = ColorOf(GroundLight.Rgb + Streetlight.Rgb),
        FogColor = ColorOf(Haze.Rgb),
        FogStart = 90,
        FogEnd = FogEnd,
        Sky = WithSky(new Material(Shaders.Get("sky")))
            .Set(Material.MainTexture, Grounds.Clouds)
            .Set("_Cloud", Cloud.Rgb)
            .Set("_CloudShade", CloudShade.Rgb)
            .Set("_CloudCover", CloudCover)
            .Set("_Stars", HasStars ? 1 : 0),
    };

    /// <summary>Gives a material the colours of the sky, to show or to mirror.</summary>
    public Material WithSky(Material material) =>
        material.Set("_Zenith", Zenith.Rgb).Set("_LowSky", LowSky.Rgb).Set("_SunGlow", SunGlow.Rgb);

    private static Color ColorOf(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);
}
