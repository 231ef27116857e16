namespace Parlune.Engine.UI;

/// <summary>Searches the shown widgets from the front to the back.</summary>
internal static class HitTest
{
    /// <summary>The front-most node that takes the pointer at a point. <paramref name="solid"/> counts as having no holes.</summary>
    public static Node? NodeAt(Vector2 point, Node? solid = null)
    {
        // Lists run on under the window's bars, where they are not seen and no pop-up covers them.
        if (!new Area(Vector2.Zero, Display.Size).Contains(point))
            return null;

        var canvases = UiCanvas.InOrder;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Node, UiCanvas.Screen, point - Display.Size / 2, solid) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The front-most widget bound to an action that a finger could press.</summary>
    public static KeyBinding? BoundTo(GameAction action)
    {
        var canvases = UiCanvas.InOrder;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (SearchBinding(canvases[i].Node, action) is { } binding)
                return binding;
        }

        return null;
    }

    /// <summary>Whether a finger on the middle of the widget would land on it.</summary>
    public static bool IsReachable(Widget widget)
    {
        var middle = widget.Rect.CanvasBounds.Center;
        return NodeAt(middle, widget.Node)?.IsWithin(widget.Node) == true && Answers(widget.Node);
    }

    /// <summary>The nearest running component of a kind on the node or above it, unless a group keeps input from the node.</summary>
    public static T? Target<T>(Node? hit) where T : class
    {
        for (var node = hit != null && Answers(hit) ? hit : null; node != null; node = node.Parent)
        {
            if (Running<T>(node) is { } target)
                return target;
        }

        return null;
    }

    private static bool Answers(Node? node) => node == null || (node.Find<UiGroup>()?.IsUsable != false && Answers(node.Parent));

    private static T? Running<T>(Node node) where T : class
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T match)
                return match;
        }

        return null;
    }

    private static Node? Search(Node node, Area bounds, Vector2 point, Node? solid)
    {
        bool inside = bounds.Contains(point);
        if (!inside && Running<ClipArea>(node) != null)
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (!UiCanvas.SharesParentCanvas(child))
                continue;

            var rect = child.Find<UiRect>();
            if (Matrix3x2.Invert(UiRect.Placement(child, rect, bounds), out var inverse)
                && Search(child, rect?.BoundsIn(bounds) ?? bounds, Vector2.Transform(point, inverse), solid) is { } hit)
                return hit;
        }

        if (!inside)
            return null;

        var graphic = Running<Graphic>(node);
        bool takesPointer = graphic?.BlocksPointer == true || Running<IPointerTarget>(node) != null;
        return takesPointer && (node == solid || graphic?.IsSolidAt(point, bounds) != false) ? node : null;
    }

    private static KeyBinding? SearchBinding(Node node, GameAction action)
    {
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (UiCanvas.SharesParentCanvas(node.Children[i]) && SearchBinding(node.Children[i], action) is { } found)
                return found;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is KeyBinding { IsRunning: true } binding && binding.Action == action && IsReachable(binding))
                return node.Find<Button>()?.IsUsable == false ? null : binding;
        }

        return null;
    }
}
