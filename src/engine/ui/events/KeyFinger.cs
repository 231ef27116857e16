namespace Parlune.Engine.UI;

/// <summary>The finger that an action's keys put on the widget bound to it.</summary>
internal sealed class KeyFinger(GameAction action)
{
    private readonly Finger finger = new();
    private KeyBinding? held;

    public void Update(bool keysAreFree)
    {
        bool down = keysAreFree && Input.IsHeld(action);
        if (held != null && !(down && held.IsRunning && HitTest.IsReachable(held)))
        {
            held = null;
            finger.Lift(over: null);
        }

        if (!down || held != null || HitTest.BoundTo(action) is not { } binding)
            return;

        // A key clicks as it goes down. One that was down already may take up a hold, but must not click the next screen's button.
        var click = binding.Node.Find<IClickTarget>();
        if (click != null && !Input.WasPressed(action))
            return;

        held = binding;
        Input.Spend(action);
        finger.Land(binding.Node, binding.Rect.CanvasBounds.Center, click: null, drag: null);
        click?.OnClick();
    }
}
