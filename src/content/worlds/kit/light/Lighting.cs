namespace Parlune.Content.Worlds;

/// <summary>Works out the light of a finished world once, by the rules that the shaders apply to the cars.</summary>
internal sealed class Lighting
{
    private const float LampCell = 32;

    // Keeps a surface out of its own shadow.
    private const float Lift = 0.9f;

    // Sunlight thrown back from the far side, which gives shape to walls in the shade.
    private const float Bounce = 0.2f;

    private readonly Vector3 toSun;
    private readonly Vector3 toBounce;
    private readonly Vector3 sun;
    private readonly Vector3 sunOnLevel;
    private readonly Vector3 sky;
    private readonly Vector3 ground;
    private readonly Dictionary<(int, int), Lamp[]> lamps;

    public Lighting(Site site)
    {
        Daylight light = site.Place.Light;
        (toSun, sun, sky, ground) = (light.ToSun, Linear(light.Sun), Linear(light.SkyLight), Linear(light.GroundLight));
        toBounce = Rotations.FromAngles(0, 150, 0).Apply(toSun.Flat().Unit());
        sunOnLevel = sun * OnGround(toSun.Y);
        Shadows = new SunShadows(site.Scenery, site.Terrain.Bounds, toSun);
        lamps = site.Lamps
            .SelectMany(lamp => Claims.CellsUnder(lamp.Position, lamp.Range, LampCell), (lamp, cell) => (lamp, cell))
            .GroupBy(entry => entry.cell, entry => entry.lamp)
            .ToDictionary(group => group.Key, group => group.ToArray());
    }

    public SunShadows Shadows { get; }

    /// <summary>A corner's colour on screen. The ground and the road get their shadows and lamps from light maps instead.</summary>
    public Vector3 ColourOf(in Corner corner, Shading shading)
    {
        Pigment pigment = corner.Pigment;
        if (pigment.Glow >= 1 || shading == Shading.Water)
            return pigment.Rgb;

        // Leaves and flags let the light through.
        Vector3 normal = shading == Shading.Thin
            ? (corner.Normal * float.CopySign(1, Vector3.Dot(corner.Normal, toSun)) + toSun * 0.4f).Unit()
            : corner.Normal;
        Vector3 light = shading is Shading.Ground or Shading.Road
            ? Ambient(normal) + sun * OnGround(Vector3.Dot(normal, toSun))
            : Ambient(normal) + Sunlight(corner.Position, normal) + Lamplight(corner.Position, normal);
        return Vector3.Lerp(OnScreen(Linear(pigment) * light), pigment.Rgb, pigment.Glow);
    }

    /// <summary>How much brighter level ground looks at a point than it would in the open sun.</summary>
    /// <param name="sunShare">How much of the sun reaches it.</param>
    /// <param name="skyShare">How much of the sky it sees.</param>
    public Vector3 GroundFactor(Vector3 position, float sunShare, float skyShare) =>
        Vector3.SquareRoot((sky * skyShare + sunOnLevel * sunShare + Lamplight(position, Vector3.UnitY)) / (sky + sunOnLevel));

    public Vector3 ShadeFactor => Vector3.SquareRoot(sky / (sky + sunOnLevel));

    // A low sun is made to light the ground more than it would, or its long shadows could hardly be seen.
    private static float OnGround(float facing) => MathF.Pow(MathF.Max(0, facing), 0.6f);

    private Vector3 Ambient(Vector3 normal) =>
        Vector3.Lerp(ground, sky, normal.Y * 0.5f + 0.5f) + sun * (Bounce * MathF.Max(0, Vector3.Dot(normal, toBounce)));

    private Vector3 Sunlight(Vector3 position, Vector3 normal) =>
        sun * (MathF.Max(0, Vector3.Dot(normal, toSun)) * Shadows.SunAt(position + (normal + toSun) * Lift));

    private Vector3 Lamplight(Vector3 position, Vector3 normal)
    {
        Vector3 light = default;
        if (lamps.TryGetValue(((int)MathF.Floor(position.X / LampCell), (int)MathF.Floor(position.Z / LampCell)), out Lamp[]? near))
        {
            foreach (Lamp lamp in near)
                light += lamp.LightOn(position, normal);
        }

        return light;
    }

    private static Vector3 Linear(Pigment pigment) => pigment.Rgb * pigment.Rgb;

    // The tone curve of lighting.glsl.
    private static Vector3 OnScreen(Vector3 light)
    {
        Vector3 capped = Vector3.Min(light, new Vector3(1.7f));
        return Vector3.SquareRoot(capped * (new Vector3(1.176f) - 0.346f * capped));
    }
}
