namespace Parlune.Engine.UI;

/// <summary>Places the shown children of its node, in order, every frame.</summary>
public abstract class Layout : Widget
{
    /// <summary>Where the block of children stands in this rectangle.</summary>
    public Anchor Align { get; set; } = Anchor.TopLeft;

    /// <summary>The room kept free on either side (x) and above and below (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Resizes this rectangle to hold its children, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; set; }

    public abstract void Arrange();

    protected internal override void OnLateFrame() => Arrange();

    protected UiRect? ShownChild(int index) => Node.Children[index] is { Active: true } child ? child.Find<UiRect>() : null;

    /// <summary>Aligns a block of the given size and returns its top-left corner, measured from this rectangle's.</summary>
    protected Vector2 PlaceBlock(Vector2 block)
    {
        var spare = Rect.Bounds.Size - block - 2 * Padding;
        var align = Align.Fraction();
        return new Vector2(Padding.X + spare.X * align.X, -Padding.Y - spare.Y * (1 - align.Y));
    }

    protected static void Put(UiRect child, Vector2 topLeft)
    {
        child.LowAnchor = child.HighAnchor = Anchor.TopLeft.Fraction();
        child.Position = topLeft + child.Size * (child.Pivot - Vector2.UnitY);
    }
}
