namespace Parlune.Engine.UI;

/// <summary>Recolours the graphic on its own node while it is enabled.</summary>
public abstract class GraphicEffect : Widget
{
    /// <summary>The premultiplied colour to multiply by at a point, given as fractions of the rectangle.</summary>
    internal abstract Vector4 TintAt(Vector2 fraction);
}
