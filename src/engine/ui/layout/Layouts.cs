/*
 * Builds layout and scrolling rectangles under a parent widget and returns the component that
 * governs them, so that the caller can set it up further.
 */
namespace Parlune.Engine.UI;

/// <summary>Adds rectangles that arrange their children.</summary>
public static class Layouts
{
    public static RowLayout AddRow(this Widget parent, string name, float spacing, Anchor align = Anchor.Left)
    {
        var row = parent.AddRect(name).With<RowLayout>();
        (row.Spacing, row.Align) = (spacing, align);
        return row;
    }

    public static RowLayout AddColumn(this Widget parent, string name, float spacing, Anchor align = Anchor.Top)
    {
        // A column is a RowLayout turned vertical, so both share one type.
        var column = parent.AddRow(name, spacing, align);
        column.Vertical = true;
        return column;
    }

    public static GridLayout AddGrid(this Widget parent, string name, int columns, Vector2 cell, Vector2 spacing)
    {
        // The column count is an upper bound: with 2 shown children and 5 columns, Arrange aligns
        // a block 2 cells wide.
        var grid = parent.AddRect(name).With<GridLayout>();
        (grid.Columns, grid.Cell, grid.Spacing) = (columns, cell, spacing);
        return grid;
    }

    /// <summary>Adds a clipped window onto <paramref name="content"/>, a child that it makes and that the player moves.</summary>
    public static ScrollView AddScrollView(this Widget parent, string name, out UiRect content)
    {
        var view = parent.AddRect(name).With<ClipArea>().With<ScrollView>();
        // The content must hang below the view for the clip area to cut it off.
        view.Content = content = view.AddRect("Content").At(Anchor.Left);
        return view;
    }
}
