namespace Parlune.Engine.UI;

/// <summary>
/// A rectangle anchored in its parent's, in canvas units with y up. The node's local position, its turn about z and its scale
/// apply on top, around the pivot.
/// </summary>
public sealed class UiRect : Widget
{
    /// <summary>The span of the parent that this rectangle is tied to, as fractions. Equal corners tie it to a point.</summary>
    public Vector2 LowAnchor { get; set; } = new(0.5f);

    public Vector2 HighAnchor { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Where the pivot stands, measured from the anchor.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond the anchors' span, and so the whole size of a rectangle that is tied to a point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Area Bounds => BoundsIn(BoundsOf(Node.Parent));

    /// <summary>Maps this rectangle's own space to the canvas, whose origin is the screen's bottom-left corner.</summary>
    public Matrix3x2 ToCanvas => MatrixOf(Node);

    public Area CanvasBounds => Bounds.Transformed(ToCanvas);

    /// <summary>Makes a new node that holds a rectangle.</summary>
    public static UiRect Create(string name, Node? parent = null) => new Node(name, parent).Add<UiRect>();

    /// <summary>The node's rectangle, which it gets now if it has none: where a template's layout starts.</summary>
    public static UiRect Of(Node node) => node.Find<UiRect>() ?? node.Add<UiRect>();

    public Vector2 FromCanvas(Vector2 point) => Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : default;

    internal Area BoundsIn(Area parent)
    {
        var size = parent.Size * (HighAnchor - LowAnchor) + Size;
        return new Area(-size * Pivot, size * (Vector2.One - Pivot));
    }

    /// <summary>Maps a node's space to its parent's. A node without a rectangle shares its parent's bounds.</summary>
    internal static Matrix3x2 Placement(Node node, UiRect? rect, Area parent)
    {
        var matrix = Matrix3x2.CreateScale(node.LocalScale.X, node.LocalScale.Y);
        if (!node.LocalRotation.IsIdentity)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(node.LocalRotation.Z, node.LocalRotation.W));

        matrix.Translation = new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
        if (rect != null)
            matrix.Translation += parent.PointAt(rect.LowAnchor + (rect.HighAnchor - rect.LowAnchor) * rect.Pivot) + rect.Position;

        return matrix;
    }

    private static Area BoundsOf(Node? node) =>
        node == null || node.Find<UiCanvas>() != null ? UiCanvas.Screen : node.Find<UiRect>()?.Bounds ?? BoundsOf(node.Parent);

    private static Matrix3x2 MatrixOf(Node? node) =>
        node == null || node.Find<UiCanvas>() != null
            ? UiCanvas.Origin
            : Placement(node, node.Find<UiRect>(), BoundsOf(node.Parent)) * MatrixOf(node.Parent);
}
