namespace Parlune.Engine.UI;

/// <summary>Moves its content along one axis by drag and wheel. The content coasts when let go and springs back from the ends.</summary>
public sealed class ScrollView : Widget, IPressTarget, IDragTarget, IWheelTarget
{
    private const float FrictionPerSecond = 4;
    private const float SpringPerSecond = 14;
    private const float GiveBeyondEnds = 0.3f;
    private const float RestingSpeed = 10;

    private float grabOffset;
    private float lastOffset;
    private float velocity;
    private float wheelRest;
    private bool dragging;

    public UiRect Content { get; set; } = null!;
    public bool Vertical { get; set; }

    /// <summary>How far one notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 240;

    private Vector2 Axis => Vertical ? Vector2.UnitY : Vector2.UnitX;

    private float Offset
    {
        get => Vector2.Dot(Content.Position, Axis);
        set => Content.Position += (value - Offset) * Axis;
    }

    /// <summary>Ends any coasting, for code that is about to place the content itself.</summary>
    public void Stop() => velocity = wheelRest = 0;

    void IPressTarget.OnPress(Pointer pointer) => Stop();

    void IPressTarget.OnRelease(Pointer pointer) { }

    void IDragTarget.OnDragStart(Pointer pointer)
    {
        Stop();
        (dragging, lastOffset, grabOffset) = (true, Offset, Offset - Along(pointer.PressPosition));
    }

    void IDragTarget.OnDrag(Pointer pointer)
    {
        float wanted = grabOffset + Along(pointer.Position);
        Offset = float.Lerp(WithinEnds(wanted), wanted, GiveBeyondEnds);
    }

    void IDragTarget.OnDragEnd(Pointer pointer) => dragging = false;

    void IWheelTarget.OnWheel(float notches)
    {
        velocity = 0;
        wheelRest = WithinEnds(Offset + wheelRest + notches * (Vertical ? -WheelStep : WheelStep)) - Offset;
    }

    protected internal override void OnLateFrame()
    {
        float seconds = Clock.UnscaledDelta;
        if (dragging)
        {
            (velocity, lastOffset) = (float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.5f), Offset);
            return;
        }

        float spring = 1 - MathF.Exp(-SpringPerSecond * seconds);
        float wheeled = Math.Abs(wheelRest) < 1 ? wheelRest : wheelRest * spring;
        float offset = Offset + velocity * seconds + wheeled;
        float overshoot = offset - WithinEnds(offset);
        wheelRest -= wheeled;
        velocity *= Math.Abs(velocity) < RestingSpeed ? 0 : overshoot == 0 ? MathF.Exp(-FrictionPerSecond * seconds) : 0.5f;
        Offset = offset - (Math.Abs(overshoot) < 1 ? overshoot : overshoot * spring);
    }

    protected override void OnDisable()
    {
        Stop();
        dragging = false;
    }

    private float Along(Vector2 canvasPoint) => Vector2.Dot(Rect.FromCanvas(canvasPoint), Axis);

    /// <summary>The nearest offset that leaves no gap at either end. Content too short to fill the view rests at its start.</summary>
    private float WithinEnds(float offset)
    {
        var view = Rect.Bounds;
        var content = Content.BoundsIn(view).Transformed(UiRect.Placement(Content.Node, Content, view));
        float highest = Offset + Vector2.Dot(view.Min - content.Min, Axis);
        float lowest = Offset + Vector2.Dot(view.Max - content.Max, Axis);
        return lowest <= highest ? Math.Clamp(offset, lowest, highest) : Vertical ? lowest : highest;
    }
}
