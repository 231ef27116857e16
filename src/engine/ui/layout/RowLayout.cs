/*
 * Arrange passes over the shown children twice: first to add up the size of the whole block, then
 * to put each child at a corner that moves on by the child's size and the spacing. Rows and
 * columns share the arithmetic, as along and across each mask out one axis.
 */
namespace Parlune.Engine.UI;

/// <summary>Lines children up at their own sizes, left to right or top to bottom. A label without a width takes its text's.</summary>
public sealed class RowLayout : Layout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    public override void Arrange()
    {
        var along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        // Starting one spacing below zero leaves gaps only between children: widths 30 and 50 with
        // spacing 10 give -10 + 40 + 60 = 90.
        var block = -Spacing * along;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (ShownChild(i) is { } child)
            {
                var size = SizeOf(child);
                block = Vector2.Max(block + (size + new Vector2(Spacing)) * along, size * across);
            }
        }

        if (FitsContent)
            Rect.Size = Rect.Size * across + (block + 2 * Padding) * along;

        var corner = PlaceBlock(block);
        var align = Align.Fraction();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (ShownChild(i) is { } child)
            {
                var size = SizeOf(child);
                var inset = (block - size) * across * new Vector2(align.X, align.Y - 1);
                // The last term is zero except for a label without a width: centred text 80 wide
                // puts its zero-width rectangle 40 further right.
                Put(child, corner + inset + (size - child.Size) * new Vector2(TextAlign(child), 0));
                corner += (size + new Vector2(Spacing)) * along * new Vector2(1, -1);
            }
        }
    }

    private static Vector2 SizeOf(UiRect child) =>
        child.Size.X == 0 && child.Node.Find<Label>() is { } label ? child.Size with { X = label.TextSize.X } : child.Size;

    private static float TextAlign(UiRect child) => child.Node.Find<Label>()?.Align.Fraction().X ?? 0;
}
