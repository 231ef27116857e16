namespace Parlune.Engine.UI;

/// <summary>Follows one finger, or one key acting as a finger, from landing to lifting, and tells the widgets under it.</summary>
internal sealed class Finger
{
    private const float DragThreshold = 12;

    // How many fingers are on each pressed widget.
    private static readonly Dictionary<IPressTarget, int> holds = [];

    private Pointer pointer;
    private IPressTarget? pressed;
    private IClickTarget? clickable;
    private IDragTarget? draggable;
    private bool dragging;

    public void Land(Node? node, Vector2 position, IClickTarget? click, IDragTarget? drag)
    {
        pointer = new Pointer(position, position);
        (pressed, clickable, draggable) = (HitTest.Target<IPressTarget>(node), click, drag);
        if (pressed != null && (holds[pressed] = holds.GetValueOrDefault(pressed) + 1) == 1)
            pressed.OnPress(pointer);
    }

    public bool MayDrag(IDragTarget? target) => draggable == target;

    public void MoveTo(Vector2 position)
    {
        pointer = pointer with { Position = position };
        if (draggable is not Component { IsRunning: true })
            return;

        if (!dragging && Vector2.Distance(position, pointer.PressPosition) > DragThreshold)
        {
            (dragging, clickable) = (true, null);
            if (!ReferenceEquals(pressed, draggable))
                LetGo();
            draggable.OnDragStart(pointer);
        }

        if (dragging)
            draggable.OnDrag(pointer);
    }

    /// <summary>Ends the touch; it is a click if <paramref name="over"/> is the widget that it began on.</summary>
    public void Lift(IClickTarget? over)
    {
        var (click, drag) = (clickable == over ? over : null, dragging ? draggable : null);
        (clickable, draggable, dragging) = (null, null, false);
        LetGo();
        if (drag is Component { IsDestroyed: false })
            drag.OnDragEnd(pointer);
        click?.OnClick();
    }

    // A widget that was hidden meanwhile still hears of it, or it would come back held down.
    private void LetGo()
    {
        var target = pressed;
        pressed = null;
        if (target == null || --holds[target] > 0)
            return;

        holds.Remove(target);
        if (target is Component { IsDestroyed: false })
            target.OnRelease(pointer);
    }
}
