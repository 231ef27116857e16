namespace Parlune.Content.Worlds;

/// <summary>The colours of a mountain from its foot to its summit.</summary>
/// <param name="SnowLine">The height above which snow lies wherever it is not too steep.</param>
internal sealed record Slopes(Pigment Foot, Pigment Rock, float SnowLine = float.MaxValue);

/// <summary>Faceted peaks for the skyline.</summary>
internal static class Mountains
{
    private const int Sectors = 30;
    private const int Rings = 11;

    private static readonly Pigment Snow = Pigment.Glowing(0xFFFFFF, 0.25f);
    private static readonly Vector3 ShadedSide = new(0.8f, 0.88f, 1);

    /// <summary>Peaks on an arc around the circuit, between two bearings (0 is +z, 90 is +x).</summary>
    public static void Range(Site site, (float From, float To) bearings, int count, float distance, float height, Slopes slopes)
    {
        for (int i = 0; i < count; i++)
        {
            float bearing = float.Lerp(bearings.From, bearings.To, (i + site.Dice.Range(0.25f, 0.75f)) / count);
            Vector3 position = site.OnBearing(bearing, distance * site.Dice.Range(0.92f, 1.12f));
            Peak(site, position.X, position.Z, distance * 0.42f, height * site.Dice.Range(0.68f, 1.12f), slopes, roughness: 0.62f);
        }
    }

    /// <param name="roughness">How deeply its flanks are cut into ridges and lesser summits: 0 for a smooth cone.</param>
    /// <param name="sharpness">1 for straight flanks, more for a horn.</param>
    public static void Peak(Site site, float x, float z, float radius, float height, Slopes slopes, float roughness, float sharpness = 1.1f)
    {
        var centre = new Vector3(x, 0, z);
        var points = new Vector3[Rings + 1, Sectors];
        for (int ring = 0; ring <= Rings; ring++)
        {
            for (int sector = 0; sector < Sectors; sector++)
            {
                float outward = MathF.Pow(1 - (float)ring / Rings, 1.2f);
                Vector3 spoke = Sculptor.Spoke(sector + ring * 0.5f + site.Dice.Range(-0.3f, 0.3f), Sectors);
                Vector3 point = spoke * radius * outward;
                float crest = Noise.Ridges(centre + point, radius * 0.36f) * 0.8f + site.Dice.Next() * 0.2f;
                float cut = roughness * (0.8f - crest) * Maths.Saturate(outward * 5);
                points[ring, sector] = point with { Y = height * MathF.Pow(1 - outward, sharpness) * (1 - cut) - 30 };
            }
        }

        Sculptor sculptor = site.At(centre, 0, Reach.Skyline);
        Vector3 sunward = site.Place.Light.ToSun.Flat().Unit();
        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 normal = Vector3.Cross(b - a, c - a).Unit();
            float y = (a.Y + b.Y + c.Y) / 3, slope = normal.Flat().Length() / normal.Y * radius / height;
            bool snowy = y + site.Dice.Range(-0.1f, 0.1f) * height > slopes.SnowLine
                && slope < site.Dice.Range(1.1f, 1.9f) + y / height * 1.7f;
            Pigment pigment = snowy ? Snow : slopes.Foot.Toward(slopes.Rock, y / height * 3 - 0.3f) * site.Dice.Range(0.92f, 1.08f);

            // Haze flattens the light at this distance, so the side away from the sun is painted darker as well.
            float shade = Maths.SmoothFraction(0.45f, -0.25f, Vector3.Dot(normal.Flat().Unit(), sunward));
            sculptor.Triangle(a, b, c, pigment with { Rgb = pigment.Rgb * Vector3.Lerp(Vector3.One, ShadedSide, shade) });
        }

        for (int ring = 0; ring < Rings; ring++)
        {
            for (int sector = 0; sector < Sectors; sector++)
            {
                int next = (sector + 1) % Sectors;
                Facet(points[ring, sector], points[ring + 1, sector], points[ring, next]);
                if (ring < Rings - 1)
                    Facet(points[ring, next], points[ring + 1, sector], points[ring + 1, next]);
            }
        }
    }
}
