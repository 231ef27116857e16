using System.Runtime.InteropServices;
using Parlune.Content.Tracks;

namespace Parlune.Content.Worlds;

/// <summary>Pictures of the shadows and lamp pools on the road and on the land: factors for their colour in the open sun.</summary>
internal static class LightMaps
{
    /// <summary>The factor that a full channel stands for; world.glsl has it too.</summary>
    private const float Range = 3;

    private const int RoadColumns = 64;
    private const int RoadRows = 8192;
    private const int LandSize = 1024;
    private const float SkyInTunnels = 0.16f;

    /// <summary>Runs across the road in u and round the lap in v. It also holds the tyre marks, and in alpha the kerbs.</summary>
    public static Texture OfRoad(Site site, Lighting lighting) => Bake(RoadColumns, RoadRows, repeats: true, (row, texels) =>
    {
        Circuit circuit = site.Circuit;
        RoadPoint road = circuit.At((row + 0.5f) / RoadRows * circuit.Length);
        var wear = new RoadWear(circuit, road.Distance);
        float cover = site.Place.RoofAt(road.Distance);
        for (int column = 0; column < texels.Length; column++)
        {
            float right = ((column + 0.5f) / RoadColumns * 2 - 1) * (site.HalfWidth + Roadway.Overlap);
            Vector3 position = road.Offset(right, 0.1f);
            float sky = float.Lerp(1, SkyInTunnels, cover) * Maths.Lerp(0.55f, 1, (site.HalfWidth - MathF.Abs(right)) / 1.2f);
            Vector3 factor = lighting.GroundFactor(position, lighting.Shadows.SunAt(position), sky) * wear.At(right);
            texels[column] = Pack(factor, Roadway.HasKerb(circuit, road.Distance) ? 1 : 0);
        }
    });

    /// <summary>Covers the terrain's bounds, and fades to open sun at their edge.</summary>
    public static Texture OfLand(Site site, Lighting lighting)
    {
        Box bounds = site.Terrain.Bounds;
        Vector3 texel = bounds.Size / LandSize;
        float[] sky = SkyAroundFootprints(site, bounds.Min, texel);
        return Bake(LandSize, LandSize, repeats: false, (row, texels) =>
        {
            for (int column = 0; column < texels.Length; column++)
            {
                Vector3 position = bounds.Min + new Vector3(column + 0.5f, 0, row + 0.5f) * texel;
                position.Y = MathF.Max(site.Terrain.HeightAt(position.X, position.Z), site.Place.WaterLevel) + 2 * Terrain.Sink;
                Vector3 slant = texel.Flat() / 4;
                float open = sky[row * LandSize + column];
                float sun = (lighting.Shadows.SunAt(position + slant) + lighting.Shadows.SunAt(position - slant)) / 2;
                float inside = Math.Min(Math.Min(row, column), LandSize - 1 - Math.Max(row, column)) / 40f;
                texels[column] = Pack(Maths.Lerp(Vector3.One, lighting.GroundFactor(position, sun * open, open), inside), 1);
            }
        });
    }

    private static float[] SkyAroundFootprints(Site site, Vector3 corner, Vector3 texel)
    {
        const float Spread = 2.5f;
        var sky = new float[LandSize * LandSize];
        Array.Fill(sky, 1);
        foreach ((Vector3 centre, float radius) in site.Footprints)
        {
            var reach = new Vector3(radius + Spread);
            Vector3 first = (centre - corner - reach) / texel, last = (centre - corner + reach) / texel;
            for (int row = Math.Max(0, (int)first.Z); row < last.Z && row < LandSize; row++)
            {
                for (int column = Math.Max(0, (int)first.X); column < last.X && column < LandSize; column++)
                {
                    float distance = (corner + new Vector3(column + 0.5f, 0, row + 0.5f) * texel - centre).Flat().Length();
                    ref float open = ref sky[row * LandSize + column];
                    open = MathF.Min(open, float.Lerp(0.6f, 1, Maths.SmoothFraction(radius * 0.4f, radius + Spread, distance)));
                }
            }
        }

        return sky;
    }

    private static uint Pack(Vector3 factor, float alpha) => Color.From(new Vector4(factor / Range, alpha)).Packed;

    // Baked at once, so that the texture does not keep the whole site alive.
    private static Texture Bake(int width, int height, bool repeats, Action<int, Span<uint>> fillRow)
    {
        var texture = new Texture(width, height, static _ => { }) { Repeats = repeats };
        SkiaSharp.SKBitmap bitmap = texture.Bitmap;
        Parallel.For(0, height, row => fillRow(row, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(row * width, width)));
        texture.Changed();
        return texture;
    }
}
