/*
 * Draws a PNG plan of one circuit. Save walks the road for its outline, sizes a bitmap to fit, and
 * sets a transform on the canvas that turns world X and Z into pixels. After that all drawing is
 * in world units, and height is ignored. The road goes down first; the race way and the cameras
 * then call back through IMarkerView, so their markers land on top of it.
 */
using Parlune.Content.Cameras;
using Parlune.Content.Tracks;
using SkiaSharp;

namespace Parlune.Playtest;

/// <summary>A picture of a track from above: the road as it was laid out, under the markers that the track model draws.</summary>
internal sealed class TrackPlan(SKCanvas canvas) : IMarkerView
{
    private const float PixelsPerMetre = 1.5f;
    private const float Margin = 120;
    private const float LineWidth = 0.7f;
    private const float IconRadius = 2;

    private static readonly Dictionary<string, SKColor> IconColors = new()
    {
        ["icon_waypoint.tif"] = SKColors.Black,
        ["icon_startpoint.tif"] = SKColors.Magenta,
        ["icon_spawnpoint.tif"] = SKColors.DarkOrange,
        ["icon_distancepoint.tif"] = SKColors.Teal,
        ["icon_camera.tif"] = SKColors.Purple,
    };

    public static void Save(Circuit circuit, KVRaceWay way, string file)
    {
        Vector3[] line = [.. circuit.Walk(spacing: 2).Select(point => point.Position)];
        Box bounds = line.Aggregate(Box.Empty, (box, point) => box.Including(point));
        // The margin counts once for each side: a track 100 wide gives (100 + 240) × 1.5 = 510
        // pixels.
        Vector3 size = (bounds.Size + new Vector3(2 * Margin)) * PixelsPerMetre;

        using var bitmap = new SKBitmap((int)size.X, (int)size.Z);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Scale(PixelsPerMetre, -PixelsPerMetre);
        // Points are translated first and scaled second. The lowest X lands at 120 × 1.5 = 180
        // pixels from the left, and the highest Z, at -120 × -1.5, 180 pixels from the top, so Z
        // grows upwards.
        canvas.Translate(Margin - bounds.Min.X, -Margin - bounds.Max.Z);

        var plan = new TrackPlan(canvas);
        foreach (Vector3 point in line)
            plan.Dot(point, circuit.Width / 2, SKColors.LightGray);
        way.DrawMarkers(plan);
        foreach (EnvCamera camera in TrackCameras.Build(circuit, reversed: false).Get<EnvCameraManager>().envCameras)
            camera.DrawMarkers(plan);

        using FileStream stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>
    /// A name that is missing from IconColors throws, so a new marker icon needs an entry there.
    /// </summary>
    public void Icon(string name, Vector3 position) => Dot(position, IconRadius, IconColors[name]);

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        using SKPaint pen = Pen(color);
        canvas.DrawLine(from.X, from.Z, to.X, to.Z, pen);
    }

    public void Circle(Vector3 centre, float radius, Color color)
    {
        using SKPaint pen = Pen(color);
        canvas.DrawCircle(centre.X, centre.Z, radius, pen);
    }

    /// <summary>
    /// The caller disposes the paint. The canvas scale applies to the stroke too, and the colour's
    /// alpha is dropped.
    /// </summary>
    private static SKPaint Pen(Color color) =>
        new() { ColorF = new SKColorF(color.R, color.G, color.B), IsStroke = true, StrokeWidth = LineWidth, IsAntialias = true };

    private void Dot(Vector3 centre, float radius, SKColor color)
    {
        using var brush = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(centre.X, centre.Z, radius, brush);
    }
}
