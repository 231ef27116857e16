/*
 * Builds the card that shows a racer's place and name. The tags are painted side by side into one
 * texture, and each place has its own mesh that shows one cell of it. All of them use one
 * material, so a change of place needs only another mesh from Positions, which RaceRig hands to
 * the race manager.
 */
using Parlune.Content.Screens;
using SkiaSharp;

namespace Parlune.Content.Cars;

/// <summary>The card above a racer: its place on a slanted tag, and its name. The race turns its z axis to the camera.</summary>
public static class RacerCard
{
    private const int Places = RaceConst.MAX_PLAYERS;
    /// <summary>
    /// The outline and the number in PaintTags are drawn in pixels of a 128 cell, so they must be
    /// changed along with this.
    /// </summary>
    private const int Cell = 128;
    private const float TagSize = 0.7f;

    private static readonly Material Tags = Shaders.Unlit(Texture.Painted(Cell * Places, Cell, PaintTags), Blending.Premultiplied);

    /// <summary>The tag of each place, first place first.</summary>
    public static Mesh[] Positions { get; } = [.. Enumerable.Range(0, Places).Select(TagMesh)];

    public static void Build(Node root)
    {
        root.Add(new MeshView { Mesh = Positions[0], Material = Tags });
        // It scales the root, so the name below shrinks together with the tag.
        root.Add<ShrinkNearCamera>();
        Node holder = root.AddChild("Name", Vector3.UnitY * 0.3f);
        // Half a turn points the label's x axis along negative x, the way TagMesh lays out its
        // cells.
        holder.LocalAngles = new Vector3(0, 180, 0);
        holder.AddChild("Label").Add(new WorldLabel
        {
            Style = TypeStyles.Heading with { Outline = Palette.Navy, OutlineWidth = 5 },
            Material = Shaders.Unlit(blending: Blending.Premultiplied),
            Size = 0.27f,
        });
    }

    private static Mesh TagMesh(int place) => new(mesh =>
    {
        var across = new Vector3(-TagSize / 2, 0, 0);
        var foot = new Vector3(0, 0.16f - TagSize, 0);
        var head = new Vector3(0, 0.16f, 0);
        // Without the cast the first division would be between integers and give 0 for each place.
        mesh.Quad(foot - across, head - across, head + across, foot + across, new(place / (float)Places, 0), new((place + 1f) / Places, 1));
    });

    private static void PaintTags(SKCanvas canvas)
    {
        using SKFont font = Font.BlackItalic.AtSize(72);
        using SKPath tag = SKPath.ParseSvgPathData("M26 12H118L102 88H74L60 108L52 88H10Z");
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 4 };
        for (int place = 0; place < Places; place++)
        {
            // One paint serves fill, outline and number, so style and colour are set again before
            // each. Index 0 gets a gold tag with dark figures; 1 and 2 get a dark tag with a gold
            // outline; the rest get a blue outline.
            bool leads = place == 0;
            (paint.IsStroke, paint.Color) = (false, new SKColor(leads ? 0xFFF3C31B : 0xD90B1220));
            canvas.DrawPath(tag, paint);
            (paint.IsStroke, paint.Color) = (true, new SKColor(place < 3 ? 0xFFF3C31B : 0xFF03B9FF));
            canvas.DrawPath(tag, paint);
            (paint.IsStroke, paint.Color) = (false, new SKColor(leads ? 0xFF0B1220 : 0xFFFFFFFF));
            canvas.DrawText($"{place + 1}", 62, 76, SKTextAlign.Center, font, paint);
            // The shifts add up, so the third tag starts at 256.
            canvas.Translate(Cell, 0);
        }
    }
}
