namespace Parlune.Engine.UI;

/// <summary>Moves its content sideways by drag and wheel. The content coasts when let go and springs back from the ends.</summary>
public sealed class ScrollView : Widget, IPressTarget, IDragTarget, IWheelTarget
{
    private const float FrictionPerSecond = 4;
    private const float SpringPerSecond = 14;
    private const float GiveBeyondEnds = 0.3f;
    private const float RestingSpeed = 10;

    private float grabOffset;
    private float lastOffset;
    private float velocity;
    private float glide;
    private bool dragging;

    public UiRect Content { get; set; } = null!;

    /// <summary>How far one notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 240;

    /// <summary>The content's x once the glide under way has ended.</summary>
    public float Destination => Offset + glide;

    private float Offset
    {
        get => Content.Position.X;
        set => Content.Position = Content.Position with { X = value };
    }

    /// <summary>Lets the content glide to an x, or as near to it as its ends allow.</summary>
    public void ScrollTo(float offset) => (velocity, glide) = (0, WithinEnds(offset) - Offset);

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

    void IWheelTarget.OnWheel(float notches) => ScrollTo(Destination + notches * WheelStep);

    protected internal override void OnLateFrame()
    {
        float seconds = Clock.UnscaledDelta;
        if (dragging)
        {
            (velocity, lastOffset) = (float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.5f), Offset);
            return;
        }

        float spring = 1 - MathF.Exp(-SpringPerSecond * seconds);
        float glided = Math.Abs(glide) < 1 ? glide : glide * spring;
        float offset = Offset + velocity * seconds + glided;
        float overshoot = offset - WithinEnds(offset);
        glide -= glided;
        velocity *= Math.Abs(velocity) < RestingSpeed ? 0 : overshoot == 0 ? MathF.Exp(-FrictionPerSecond * seconds) : 0.5f;
        Offset = offset - (Math.Abs(overshoot) < 1 ? overshoot : overshoot * spring);
    }

    protected override void OnSwitchOff()
    {
        Stop();
        dragging = false;
    }

    private void Stop() => velocity = glide = 0;

    private float Along(Vector2 canvasPoint) => Rect.FromCanvas(canvasPoint).X;

    /// <summary>The nearest offset that leaves no gap at either end. Content too short to fill the view rests at its start.</summary>
    private float WithinEnds(float offset)
    {
        var view = Rect.Bounds;
        var content = Content.BoundsIn(view).Transformed(UiRect.Placement(Content.Node, Content, view));
        float highest = Offset + view.Min.X - content.Min.X;
        float lowest = Offset + view.Max.X - content.Max.X;
        return lowest <= highest ? Math.Clamp(offset, lowest, highest) : highest;
    }
}
