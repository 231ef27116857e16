namespace Parlune.Game.Menus;

/// <summary>Turns a swipe, or a notch of the wheel, into paging. The actions are named after where the view goes, not the finger.</summary>
public sealed class DragScript : Component, IDragTarget, IWheelTarget
{
    private Action? dragToLeft;
    private Action? dragToRight;
    private float startDragPoint;
    private float endDragPoint;

    public void Init(Action? dragToLeftEvent, Action? dragToRightEvent) => (dragToLeft, dragToRight) = (dragToLeftEvent, dragToRightEvent);

    public void OnDragStart(Pointer pointer)
    {
        startDragPoint = pointer.PressPosition.X;
        Log.Info(Utils.Format("Drag starts at {0}", startDragPoint));
    }

    public void OnDrag(Pointer pointer) => Log.Info($"=========={Node.Name}===========");

    public void OnDragEnd(Pointer pointer)
    {
        endDragPoint = pointer.Position.X;
        Log.Info(Utils.Format("Drag ends at {0}", endDragPoint));
        Page(startDragPoint - endDragPoint);
    }

    public void OnWheel(float notches) => Page(-notches);

    private void Page(float direction) => (direction > 0 ? dragToRight : direction < 0 ? dragToLeft : null)?.Invoke();
}
