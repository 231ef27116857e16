namespace Parlune.Engine.UI;

/// <summary>A widget that draws something in its rectangle.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Keeps the pointer from whatever lies under this graphic. Controls do that by themselves.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Paint(UiPainter painter, Area bounds);

    internal virtual bool IsSolidAt(Vector2 point, Area bounds) => true;
}
