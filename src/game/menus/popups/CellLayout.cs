namespace Parlune.Game.Menus;

/// <summary>How one cell of a table is laid out.</summary>
public sealed record CellLayout(CellLayout.CellType type, CellLayout.CellAlign align, float width, int iconWidth, int iconHeight)
{
    public CellLayout(CellLayout other) => (type, align, width, iconWidth, iconHeight) = other;

    public enum CellType
    {
        STR,
        ICON,
        BOTH,
        BUTTON,
    }

    public enum CellAlign
    {
        CENTER,
        LEFT,
        RIGHT,
    }
}
