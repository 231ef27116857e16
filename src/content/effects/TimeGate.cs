/*
 * Builds a checkpoint gate from a trigger box, a mesh of green light and a banner mesh. The meshes
 * are made once for a road 20 wide, and Build stretches the root sideways to fit the current
 * raceway, so KVRaceWay.instance must be set before a gate is made. BuildLight draws half the gate
 * and repeats it after half a turn, and Fade makes its glows from vertex colours alone.
 */
using Parlune.Content.Screens;
using SkiaSharp;

namespace Parlune.Content.Cars;

/// <summary>The gate of a time race: a banner of light over the road, between two beams, above a glowing line.</summary>
public static class TimeGate
{
    private const float HalfSpan = 10;
    private const float RoadLevel = -0.45f;
    private const float BannerHeight = 5.6f;
    /// <summary>
    /// Reaches from RoadLevel to the banner's top edge: 5.6 + 1.25 + 0.45 = 7.3.
    /// </summary>
    private const float PostHeight = BannerHeight + HalfSpan / 8 - RoadLevel;

    /// <summary>
    /// The 8 to 1 picture matches the banner's 20 by 2.5, so lettering is distorted only by the
    /// root's sideways scale.
    /// </summary>
    private static readonly Material Banner = Shaders.Unlit(Texture.Painted(1024, 128, PaintBanner), Blending.Premultiplied);
    private static readonly Material Light = Shaders.Unlit(blending: Blending.Alpha);
    private static readonly Mesh BannerMesh = new(BuildBanner);
    private static readonly Mesh LightMesh = new(BuildLight);

    /// <summary>Its origin floats half a metre above the road, and its z axis points at the oncoming cars.</summary>
    public static void Build(Node root)
    {
        root.Layer = RaceConst.LAYER_CHECKPOINT;
        // A road 14 wide gives 14 / 20 = 0.7; height and depth keep their size.
        root.LocalScale = new Vector3(KVRaceWay.instance.RoadWidth / (2 * HalfSpan), 1, 1);
        root.Add(new BoxShape { Size = new Vector3(3 * HalfSpan, 10, 1), IsTrigger = true });
        root.Add(new MeshView { Mesh = LightMesh, Material = Light });
        root.Add(new MeshView { Mesh = BannerMesh, Material = Banner });
    }

    private static void BuildBanner(MeshBuilder mesh)
    {
        foreach (float side in new[] { -1, 1 })
        {
            // Reversing the across vector turns the second panel to face the other way, so the
            // lettering reads correctly from both sides.
            mesh.Panel(Vector3.UnitY * BannerHeight, Vector3.UnitX * side * HalfSpan * 2, Vector3.UnitY * HalfSpan / 4);
        }
    }

    private static void BuildLight(MeshBuilder mesh)
    {
        // The half turn copies the post from +x to -x and the road glow from +z to -z. The upright
        // glows land where they were, but facing the other way.
        foreach (float yaw in new[] { 0, 180 })
        {
            // Disposed at the end of each pass, so the second placement does not build on the
            // first.
            using var placed = mesh.Placed(Vector3.UnitY * RoadLevel, yaw);
            var edge = new Vector3(HalfSpan, 0, 0);
            mesh.Color = Palette.Green;
            mesh.Box(edge + Vector3.UnitY * PostHeight / 2, new(0.22f, PostHeight, 0.22f));
            Fade(mesh, -edge, edge, Vector3.UnitY * 2.2f, 0.35f);
            Fade(mesh, -edge, edge, Vector3.UnitZ * 5, 0.7f);
            Fade(mesh, edge, edge + Vector3.UnitY * BannerHeight, Vector3.UnitX * -1.4f, 0.5f);
            // Runs downwards, unlike the line before, because its reach is reversed too; together
            // they keep both quads facing the same way.
            Fade(mesh, -edge + Vector3.UnitY * BannerHeight, -edge, Vector3.UnitX * 1.4f, 0.5f);
        }
    }

    /// <summary>Light that dies away from a line.</summary>
    private static void Fade(MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 reach, float strength)
    {
        // Alpha is full on the line and 0 at the far edge, and blending between the corners makes
        // the fade.
        int first = Corner(from, strength);
        mesh.AddQuad(first, Corner(from + reach, 0), Corner(to + reach, 0), Corner(to, strength));

        int Corner(Vector3 point, float alpha) => mesh.AddVertex(point, Vector3.UnitY, Vector2.Zero, Palette.Green.WithAlpha(alpha));
    }

    private static void PaintBanner(SKCanvas canvas)
    {
        using SKFont font = Font.BlackItalic.AtSize(92);
        using var ink = new SKPaint { Color = new SKColor(0xFFB3FE30), IsAntialias = true };
        canvas.Clear(new SKColor(0xE60B1220));
        canvas.DrawRect(0, 0, 1024, 8, ink);
        canvas.DrawRect(0, 120, 1024, 8, ink);
        ink.StrokeWidth = 22;
        for (int x = 44; x < 200; x += 46)
        {
            canvas.DrawLine(x, 124, x + 30, 4, ink);
            // Takes the mirrored position but keeps the same slant: at x = 44 the left stroke
            // spans 44 to 74 and the right one 950 to 980.
            canvas.DrawLine(994 - x, 124, 1024 - x, 4, ink);
        }

        // The ink has been green for the bars and strokes, so it changes only now, before the
        // lettering.
        ink.Color = SKColors.White;
        canvas.DrawText("CHECKPOINT", 512, 97, SKTextAlign.Center, font, ink);
    }
}
