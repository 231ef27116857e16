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

    /// <summary>Brings out the stars, and makes signs shine.</summary>
    public bool IsNight { get; init; }

    public Vector3 ToSun => Rotations.FromAngles(-SunHeight, SunBearing, 0).Apply(Vector3.UnitZ);

    public Atmosphere ToAtmosphere() => new()
    {
        ToSun = ToSun,
        SunColor = ColorOf(Sun),
        SkyLight = ColorOf(SkyLight),
        GroundLight = ColorOf(GroundLight),
        FogColor = ColorOf(Haze),
        FogStart = 90,
        FogEnd = FogEnd,
        Sky = WithSky(new Material(Shaders.Get("sky")))
            .Set(Material.MainTexture, Grounds.Clouds)
            .Set("_Cloud", Cloud.Rgb)
            .Set("_CloudShade", CloudShade.Rgb)
            .Set("_CloudCover", CloudCover)
            .Set("_Stars", IsNight ? 1 : 0),
    };

    /// <summary>Gives a material the colours of the sky, to show or to mirror.</summary>
    public Material WithSky(Material material) => material.Set("_Zenith", Zenith.Rgb).Set("_LowSky", LowSky.Rgb).Set("_SunGlow", SunGlow.Rgb);

    private static Color ColorOf(Pigment pigment) => Color.From(new Vector4(pigment.Rgb, 1));
}
