/*
 * Counts the shown children first, because the block's size must be known before it can be
 * aligned, then places each by its running cell number, so hidden ones leave no gap.
 */
namespace Parlune.Engine.UI;

/// <summary>Gives every child one cell of a grid, filled row by row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 Cell { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; } = int.MaxValue;

    public override void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += ShownChild(i) == null ? 0 : 1;

        if (count == 0)
            return;

        int columns = Math.Min(Columns, count);
        var pitch = Cell + Spacing;
        // Rows round up, so 7 children in 3 columns take 3 rows; the spacing after the last cell
        // is taken off.
        var block = pitch * new Vector2(columns, (count + columns - 1) / columns) - Spacing;
        if (FitsContent)
            Rect.Size = block + 2 * Padding;

        var corner = PlaceBlock(block);
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (ShownChild(i) is { } child)
            {
                child.Size = Cell;
                Put(child, corner + pitch * new Vector2(cell % columns, -(cell / columns)));
                cell++;
            }
        }
    }
}
