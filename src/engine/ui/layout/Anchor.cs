namespace Parlune.Engine.UI;

/// <summary>One of the nine notable points of a rectangle.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

/// <summary>Turns an <see cref="Anchor"/> into coordinates.</summary>
public static class AnchorExtensions
{
    /// <summary>The point as fractions of a rectangle's size, from its bottom-left corner.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
