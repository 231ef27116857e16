namespace Parlune.Engine.UI;

/// <summary>The root of a tree of widgets. It always spans the screen; canvases of a higher order are drawn over lower ones.</summary>
public sealed class UiCanvas : Widget
{
    internal static readonly Area Screen = Area.Around(Vector2.Zero, Display.Size);
    internal static readonly Matrix3x2 Origin = Matrix3x2.CreateTranslation(Display.Size / 2);

    private static readonly List<UiCanvas> Live = [];

    public int SortOrder { get; set; }

    /// <summary>The shown canvases, back to front.</summary>
    internal static List<UiCanvas> InOrder
    {
        get
        {
            // An insertion sort keeps equal orders as they came, and has nothing to do in a steady frame.
            for (int i = 1; i < Live.Count; i++)
            {
                for (int j = i; j > 0 && Live[j - 1].SortOrder > Live[j].SortOrder; j--)
                    (Live[j - 1], Live[j]) = (Live[j], Live[j - 1]);
            }

            return Live;
        }
    }

    public static UiCanvas Create(string name, int sortOrder = 0, Node? parent = null) => Of(new Node(name, parent), sortOrder);

    /// <summary>Makes a canvas of a node that exists already, such as a template's root.</summary>
    public static UiCanvas Of(Node node, int sortOrder)
    {
        var canvas = UiRect.Of(node).Stretch().With<UiCanvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>Whether a child is drawn and touched with its parent: a canvas inside a canvas keeps its own place in the order.</summary>
    internal static bool SharesParentCanvas(Node child) => child.Active && child.Find<UiCanvas>() == null;

    protected override void OnSwitchOn() => Live.Add(this);

    protected override void OnSwitchOff() => Live.Remove(this);
}
