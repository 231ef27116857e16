namespace Parlune.Engine.Physics;

/// <summary>Square cells over the ground, each listing the boxes that reach into it.</summary>
internal sealed class CellGrid
{
    private const float CellSize = 4;

    private readonly Vector3 origin;
    private readonly int columns, rows;

    // All lists lie end to end in one array; a cell's runs from its own start to the next cell's.
    private readonly int[] starts;
    private readonly int[] items;

    public CellGrid(Box[] boxes)
    {
        Box bounds = boxes.Aggregate(Box.Empty, (all, box) => all.Including(box.Min).Including(box.Max));
        origin = bounds.Min;
        columns = (int)(bounds.Size.X / CellSize) + 1;
        rows = (int)(bounds.Size.Z / CellSize) + 1;

        starts = new int[columns * rows + 1];
        ForEachOverlap(boxes, (cell, _) => starts[cell]++);
        for (int cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];
        items = new int[starts[^1]];
        ForEachOverlap(boxes, (cell, box) => items[--starts[cell]] = box);
    }

    public ReadOnlySpan<int> this[int column, int row]
    {
        get
        {
            int cell = row * columns + column;
            return items.AsSpan(starts[cell], starts[cell + 1] - starts[cell]);
        }
    }

    /// <summary>The cell under a point, or the nearest one if the point lies outside the grid.</summary>
    public (int Column, int Row) CellOf(Vector3 point) => (Index(point.X - origin.X, columns), Index(point.Z - origin.Z, rows));

    private static int Index(float offset, int count) => Math.Clamp((int)(offset / CellSize), 0, count - 1);

    private void ForEachOverlap(Box[] boxes, Action<int, int> visit)
    {
        for (int box = 0; box < boxes.Length; box++)
        {
            var (first, last) = (CellOf(boxes[box].Min), CellOf(boxes[box].Max));
            for (int row = first.Row; row <= last.Row; row++)
            {
                for (int column = first.Column; column <= last.Column; column++)
                    visit(row * columns + column, box);
            }
        }
    }
}
