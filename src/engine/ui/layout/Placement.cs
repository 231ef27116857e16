namespace Parlune.Engine.UI;

/// <summary>Places widgets in one chained call each, so that a layout reads like the screen. Offsets are y up.</summary>
public static class Placement
{
    /// <summary>Ties the widget's <paramref name="anchor"/> point to the same point of its parent, moved by (x, y).</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget
    {
        var rect = widget.Rect;
        rect.LowAnchor = rect.HighAnchor = rect.Pivot = anchor.Fraction();
        rect.Position = new Vector2(x, y);
        return widget;
    }

    public static T At<T>(this T widget, Anchor anchor, float x, float y, float width, float height) where T : Widget =>
        widget.At(anchor, x, y).Sized(width, height);

    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Rect.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Chooses the point that the position names, and that the widget turns and scales about.</summary>
    public static T Pivoted<T>(this T widget, Anchor pivot) where T : Widget
    {
        widget.Rect.Pivot = pivot.Fraction();
        return widget;
    }

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static T Stretch<T>(this T widget, float margin = 0) where T : Widget => widget.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T widget, float left, float top, float right, float bottom) where T : Widget
    {
        var rect = widget.Rect;
        (rect.LowAnchor, rect.HighAnchor, rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        rect.Size = -new Vector2(left + right, top + bottom);
        rect.Position = new Vector2(left - right, bottom - top) / 2;
        return widget;
    }

    /// <summary>Runs the parent's whole width, less a margin at each end, at its top, centre or bottom, moved by y.</summary>
    public static T Across<T>(this T widget, Anchor edge, float y, float height, float margin = 0) where T : Widget
    {
        var rect = widget.Rect;
        float level = edge.Fraction().Y;
        (rect.LowAnchor, rect.HighAnchor, rect.Pivot) = (new Vector2(0, level), new Vector2(1, level), new Vector2(0.5f, level));
        rect.Size = new Vector2(-2 * margin, height);
        rect.Position = new Vector2(0, y);
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Shown = false;
        return widget;
    }
}
