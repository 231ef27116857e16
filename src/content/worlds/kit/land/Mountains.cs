namespace Parlune.Content.Worlds;

/// <summary>The colours of a mountain from its foot to its summit.</summary>
/// <param name="SnowLine">The height above which snow lies wherever it is not too steep.</param>
internal sealed record Slopes(Pigment Foot, Pigment Rock, float SnowLine = float.MaxValue);

/// <summary>Faceted peaks for the skyline.</summary>
internal static class Mountains
{
    private const int Sectors = 26;
    private const int Rings = 10;

    private static readonly Pigment Snow = 0xF6F9FF;

    /// <summary>Peaks on an arc around the circuit, between two bearings (0 is +z, 90 is +x).</summary>
    public static void Range(Site site, (float From, float To) bearings, int count, float distance, float height, Slopes slopes)
    {
        for (int i = 0; i < count; i++)
        {
            float bearing = float.Lerp(bearings.From, bearings.To, (i + site.Dice.Range(0.25f, 0.75f)) / count);
            Vector3 position = site.OnBearing(bearing, distance * site.Dice.Range(0.9f, 1.15f));
            float tall = height * site.Dice.Range(0.65f, 1.15f);
            Peak(site, position.X, position.Z, MathF.Max(tall * 1.7f, distance * 0.36f), tall, slopes);
        }
    }

    /// <param name="sharpness">1 for a straight-sided mountain, more for a horn.</param>
    public static void Peak(Site site, float x, float z, float radius, float height, Slopes slopes, float sharpness = 1.25f)
    {
        var centre = new Vector3(x, 0, z);
        var points = new Vector3[Rings + 1, Sectors];
        for (int ring = 0; ring <= Rings; ring++)
        {
            float up = (float)ring / Rings;
            for (int sector = 0; sector < Sectors; sector++)
            {
                Vector3 spoke = Sculptor.Spoke(sector + ring * 0.5f + site.Dice.Range(-0.25f, 0.25f), Sectors);
                Vector3 point = spoke * radius * MathF.Pow(1 - up, 1.25f);
                float crest = Noise.Ridges(centre + spoke * radius * 0.5f + point * 0.5f, radius * 0.42f);
                float share = MathF.Pow(1 - point.Length() / radius + 1e-4f, sharpness);
                float rough = Maths.Lerp(0.5f + 0.62f * crest, 1, up * up);
                points[ring, sector] = point with { Y = height * share * rough - 30 };
            }
        }

        Sculptor sculptor = site.At(centre, 0, Reach.Skyline);
        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            float y = (a.Y + b.Y + c.Y) / 3, flatness = Vector3.Cross(b - a, c - a).Unit().Y;
            bool snowy = y + site.Dice.Range(-0.08f, 0.08f) * height + (flatness - 0.78f) * height * 0.9f > slopes.SnowLine;
            Pigment bare = slopes.Foot.Toward(slopes.Rock, y / height * 3 - 0.2f) * site.Dice.Range(0.94f, 1.06f);
            sculptor.Triangle(a, b, c, snowy ? Snow : bare);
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
