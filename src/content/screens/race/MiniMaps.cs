/*
 * Draws a small map for each circuit and provides the markers for it. Fit samples the centre line,
 * finds a scale that makes the longer side 288 units, and stores both the picture and the world
 * bounds it covers in the RaceResource. Bounds and picture come from the same padded min and max,
 * so a position worked out from the bounds falls on the drawn road. Paint does the drawing in
 * screen units.
 */
using Parlune.Content.Tracks;
using SkiaSharp;

namespace Parlune.Content.Screens;

/// <summary>The race screen's maps, drawn from the circuits, and the markers that move on them.</summary>
public static class MiniMaps
{
    /// <summary>The longer side of a map, in screen units.</summary>
    private const float Side = 288;

    /// <summary>Screen units kept free around the centre line, for the road's width and the markers.</summary>
    private const float Padding = 20;

    private const float Cut = 20;
    private const float Border = MiniMapScript.BORDER_PIXELS / 2;

    public static readonly Template OpponentMarker = Marker("OpponentMarker", Palette.Red, size: 17);
    public static readonly Template HeroMarker = Marker("HeroMarker", Palette.Yellow, size: 24);

    /// <summary>Gives a track scene its map, and the part of the world that the map covers.</summary>
    public static void Fit(RaceResource resource, Circuit circuit)
    {
        // Seen from above: Plan drops the height, and the world's Z becomes the map's Y.
        Vector2[] line = [.. circuit.Walk(spacing: 10).Select(point => Plan(point.Position))];
        Vector2 min = line.Aggregate(Vector2.Min);
        Vector2 max = line.Aggregate(Vector2.Max);
        // Must be worked out before min and max grow. The longer extent then takes 288 - 2 *
        // (Border + 20), and the padding and borders added later bring it back to 288. The extent
        // is a divisor, so the circuit needs some length in X or Z.
        float scale = (Side - 2 * (Border + Padding)) / MathF.Max(max.X - min.X, max.Y - min.Y);
        min -= new Vector2(Padding / scale);
        max += new Vector2(Padding / scale);

        (resource.leftOffset, resource.rightOffset, resource.topOffset) = (-min.X, max.X, max.Y);
        Vector2 size = (max - min) * scale + new Vector2(2 * Border);
        resource.mapTexture = Sprite.Painted($"map_{circuit.SceneName}", size / MiniMapScript.Magnification, canvas =>
        {
            // The picture is smaller than the map by Magnification, and this scale lets Paint go
            // on working in full screen units.
            canvas.Scale(1 / MiniMapScript.Magnification);
            Paint(canvas, size, [.. line.Select(OnMap)], startLine: OnMap(Plan(circuit.At(0).Position)));
        });

        // Y is turned over, because Z grows up the map while canvas y grows downwards.
        SKPoint OnMap(Vector2 point) => new(Border + (point.X - min.X) * scale, Border + (max.Y - point.Y) * scale);
    }

    private static Vector2 Plan(Vector3 position) => new(position.X, position.Z);

    private static void Paint(SKCanvas canvas, Vector2 size, SKPoint[] line, SKPoint startLine)
    {
        using var glass = new SKPaint { IsAntialias = true, Color = new SKColor(0xC00B1220) };
        (float w, float h) = (size.X, size.Y);
        using SKPath panel = Loop([new(Cut, 0), new(w, 0), new(w, h - Cut), new(w - Cut, h), new(0, h), new(0, Cut)]);
        canvas.DrawPath(panel, glass);

        using SKPath road = Loop(line);
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

        (pen.Color, pen.StrokeWidth) = (new SKColor(0xFF2C4068), 15);
        canvas.DrawPath(road, pen);
        (pen.Color, pen.StrokeWidth) = (SKColors.White, 5);
        canvas.DrawPath(road, pen);
        pen.Color = new SKColor(0xFF03B9FF);
        canvas.DrawLine(startLine.X - 11, startLine.Y, startLine.X + 11, startLine.Y, pen);
    }

    /// <summary>
    /// The caller owns the path and must dispose of it. Closing it joins the last sample to the
    /// first.
    /// </summary>
    private static SKPath Loop(SKPoint[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners, close: true);
        return outline.Detach();
    }

    private static Template Marker(string name, Color color, float size) => new(name, root =>
    {
        // Pivoted at its centre and measured from the map's lower left corner, so a position puts
        // the middle of the dot there.
        var dot = UiRect.Of(root).At(Anchor.BottomLeft, 0, 0, size, size).Pivoted(Anchor.Center).With<Picture>();
        dot.Plate = Plate.Circle with { Fill = color, Border = Palette.Navy, BorderWidth = 2.5f };
    });
}
