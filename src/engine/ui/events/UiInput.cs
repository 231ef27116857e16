namespace Parlune.Engine.UI;

/// <summary>Turns the frame's touches, wheel and keys into events on widgets.</summary>
public static class UiInput
{
    private static readonly Dictionary<int, Finger> fingers = [];
    private static readonly KeyFinger[] keys = [.. Enum.GetValues<GameAction>().Select(action => new KeyFinger(action))];

    /// <summary>The button under the mouse, as of the last picture drawn.</summary>
    internal static Button? Hovered { get; private set; }

    /// <summary>Whether a widget takes the pointer at this point of the screen.</summary>
    public static bool Covers(Vector2 point) => HitTest.NodeAt(point) != null;

    /// <summary>Whether a finger on the middle of the widget would land on it, rather than on something over it.</summary>
    public static bool CanReach(Widget widget) => widget.Node.IsActiveInScene && HitTest.IsReachable(widget);

    internal static void Dispatch()
    {
        foreach (var touch in Input.Touches)
            Log.Guard(touch, Follow);

        if (Input.Wheel != 0)
            Log.Guard(static () => HitTest.Target<IWheelTarget>(HitTest.NodeAt(Input.PointerPosition))?.OnWheel(Input.Wheel));

        bool keysAreFree = TextField.Focused == null;
        TextField.Focused?.Edit();
        foreach (var key in keys)
            Log.Guard((key, keysAreFree), static state => state.key.Update(state.keysAreFree));
    }

    internal static void FindHovered() => Hovered = HitTest.Target<Button>(HitTest.NodeAt(Input.PointerPosition));

    private static void Follow(Touch touch)
    {
        if (!fingers.TryGetValue(touch.Finger, out var finger))
            fingers[touch.Finger] = finger = new Finger();

        switch (touch.Stage)
        {
            case TouchStage.Began:
                var node = HitTest.NodeAt(touch.Position);
                TextField.Focused?.EndEditing();
                finger.Land(node, touch.Position, HitTest.Target<IClickTarget>(node), FreeDragTarget(node));
                break;
            case TouchStage.Moved:
                finger.MoveTo(touch.Position);
                break;
            case TouchStage.Ended:
                finger.MoveTo(touch.Position);
                finger.Lift(HitTest.Target<IClickTarget>(HitTest.NodeAt(touch.Position)));
                break;
            case TouchStage.Cancelled:
                finger.Lift(over: null);
                break;
        }
    }

    private static IDragTarget? FreeDragTarget(Node? node)
    {
        var target = HitTest.Target<IDragTarget>(node);
        foreach (var finger in fingers.Values)
        {
            if (finger.MayDrag(target))
                return null;
        }

        return target;
    }
}
