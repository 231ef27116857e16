namespace Parlune.Playtest;

// What a player can do: pointer, keys and focus.
public sealed partial class GameDriver
{
    private const int DragFrames = 10;

    private readonly HashSet<Key> heldKeys = [];

    /// <summary>Waits until a widget with this name, or whose path ends so ("MsgCommon/btnOk"), is in reach, and clicks it.</summary>
    public void Click(string name)
    {
        WaitUntil(() => Reachable(name) is not null, what: $"\"{name}\" to be in reach");
        Click(Reachable(name)!);
    }

    /// <summary>Waits until the widget is uncovered and has stopped moving, and clicks its middle.</summary>
    public void Click(Widget widget)
    {
        Vector2? before = null;
        WaitUntil(
            () => UiInput.CanReach(widget) && MiddleOf(widget) == before,
            meanwhile: () => before = MiddleOf(widget),
            what: $"{widget.Node.Path} to rest in reach");
        ClickAt(MiddleOf(widget));
    }

    /// <summary>Clicks a point of the 1920 × 1080 screen, whose origin is at the bottom left.</summary>
    public void ClickAt(Vector2 point)
    {
        InputFeed.FingerDown(point);
        Frames();
        InputFeed.FingerUp();
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.FingerDown(from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Frames();
            InputFeed.FingerMove(Vector2.Lerp(from, to, frame / (float)DragFrames));
        }

        Frames();
        InputFeed.FingerUp();
        Frames();
    }

    /// <summary>Puts a key down or lets it up; the game sees that in its next frame.</summary>
    public void Hold(Key key, bool down = true)
    {
        if (down && heldKeys.Add(key))
            InputFeed.Press(key);
        else if (!down && heldKeys.Remove(key))
            InputFeed.Release(key);
    }

    public void Tap(Key key)
    {
        Hold(key);
        Frames();
        Hold(key, down: false);
        Frames();
    }

    public void ReleaseKeys()
    {
        foreach (Key key in heldKeys)
            InputFeed.Release(key);
        heldKeys.Clear();
    }

    public void Type(string text)
    {
        InputFeed.Type(text);
        Frames();
    }

    /// <summary>Switches to another window and back.</summary>
    public void LookAway()
    {
        heldKeys.Clear();
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Frames();
    }

    private static Vector2 MiddleOf(Widget widget) => widget.Rect.CanvasBounds.Center;
}
