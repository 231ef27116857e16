namespace Parlune.Engine.UI;

/// <summary>Takes triangles in a widget's own space and adds them to the draw list, placed, tinted and clipped.</summary>
internal sealed class UiPainter
{
    private UiDrawList list = null!;
    private Matrix3x2 toCanvas, fromCanvas;
    private Vector4 tint;
    private Area bounds, clip;
    private GraphicEffect? effect;

    /// <summary>Window pixels for each canvas unit.</summary>
    public float PixelScale => list.PixelScale;

    /// <summary>Window pixels for each unit of the widget's own space.</summary>
    public float Scale { get; private set; }

    public bool IsUpright => toCanvas is { M12: 0, M21: 0 };

    /// <summary>How much the button that this graphic is part of is lit, 0 to 1.</summary>
    public float Highlight { get; private set; }

    /// <summary>An effect that is no straight gradient needs quads cut into strips to show.</summary>
    public bool NeedsStrips => effect is RevealEffect { Factor: < 1 };

    public void Begin(UiDrawList target) => list = target;

    public void Paint(Graphic graphic, Area area, in PaintState state, GraphicEffect? graphicEffect)
    {
        if (!Matrix3x2.Invert(state.ToCanvas, out fromCanvas))
            return;

        (toCanvas, tint, clip, Highlight) = (state.ToCanvas, state.Tint, state.Clip, state.Highlight);
        (bounds, effect) = (area, graphicEffect);
        Scale = PixelScale * Math.Max(float.Hypot(toCanvas.M11, toCanvas.M12), float.Hypot(toCanvas.M21, toCanvas.M22));
        if (graphic is Picture { IsSolid: true } && FillsScreen())
        {
            list.Begin(PixelScale);
            list.CoversScene = true;
        }

        graphic.Paint(this, area);
    }

    /// <summary>The nearest point that falls on a corner between pixels.</summary>
    public Vector2 Snap(Vector2 point) => IsUpright
        ? Vector2.Transform(Vector2.Round(Vector2.Transform(point, toCanvas) * PixelScale) / PixelScale, fromCanvas)
        : point;

    /// <summary>Lines an area up with the pixels. Its size does not depend on where it is, and is at least one pixel.</summary>
    public Area Snap(Area area)
    {
        var min = Snap(area.Min);
        return new Area(min, min + Vector2.Max(Vector2.Round(area.Size * Scale), Vector2.One) / Scale);
    }

    public void Use(Texture texture) => list.Use(texture, new Vector4(clip.Min, clip.Max.X, clip.Max.Y));

    public int Vertex(Vector2 point, Vector2 uv, Vector4 color)
    {
        color *= effect == null ? tint : tint * effect.TintAt(bounds.FractionAt(point));
        return list.AddVertex(Vector2.Transform(point, toCanvas), uv, Color.From(color));
    }

    public void Triangle(int a, int b, int c) => list.AddTriangle(a, b, c);

    /// <summary>Joins the edge a–b to the edge c–d that runs alongside it.</summary>
    public void Bridge(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(c, b, d);
    }

    /// <summary><paramref name="uv"/> holds the texture coordinates of the bottom-left and top-right corners.</summary>
    public void Quad(Texture texture, Area area, Area uv, Vector4 color)
    {
        const int Strips = 24;

        Use(texture);
        int strips = NeedsStrips ? Strips : 1;
        int lastBottom = 0, lastTop = 0;
        for (int i = 0; i <= strips; i++)
        {
            Vector2 low = new((float)i / strips, 0), high = low with { Y = 1 };
            int bottom = Vertex(area.PointAt(low), uv.PointAt(low), color);
            int top = Vertex(area.PointAt(high), uv.PointAt(high), color);
            if (i > 0)
                Bridge(lastBottom, lastTop, bottom, top);
            (lastBottom, lastTop) = (bottom, top);
        }
    }

    private bool FillsScreen() =>
        tint.W >= 1 && effect == null && IsUpright && bounds.Transformed(toCanvas).Overlap(clip).Size == Display.Size;
}
