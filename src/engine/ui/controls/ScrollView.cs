namespace Parlune.Engine.UI;

/// <summary>
/// Moves its content sideways by drag and wheel. The content coasts when let go and springs back from the ends; with a
/// <see cref="SnapStep"/> it glides instead to the step nearest to where the coast would have ended.
/// </summary>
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

    /// <summary>If set, the content comes to rest only at whole steps from its start, as a strip of cards with one in the middle.</summary>
    public float? SnapStep { get; set; }

    /// <summary>The content's x once the glide under way has ended.</summary>
    public float Destination => Offset + glide;

    private float Offset
    {
        get => Content.Position.X;
        set => Content.Position = Content.Position with { X = value };
    }

    /// <summary>Lets the content glide to an x, or as near to it as its ends allow.</summary>
    public void ScrollTo(float offset) => (velocity, glide) = (0, WithinEnds(Snapped(offset)) - Offset);

    void IPressTarget.OnPress(Pointer pointer) => Stop();

    // A touch that stopped a glide, and was no drag, must not leave the content between two steps.
    void IPressTarget.OnRelease(Pointer pointer)
    {
        if (!dragging)
            Settle();
    }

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

    void IDragTarget.OnDragEnd(Pointer pointer)
    {
        dragging = false;
        Settle();
    }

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

        // A glide ends within the ends by itself: pulled back from beyond them as well, it would overshoot into the content.
        float overshoot = glide == 0 ? offset - WithinEnds(offset) : 0;
        glide -= glided;
        velocity *= Math.Abs(velocity) < RestingSpeed ? 0 : overshoot == 0 ? MathF.Exp(-FrictionPerSecond * seconds) : 0.5f;
        Offset = offset - (Math.Abs(overshoot) < 1 ? overshoot : overshoot * spring);
    }

    protected override void OnSwitchOff()
    {
        if (SnapStep is not null)
            Offset = WithinEnds(Snapped(Destination));
        Stop();
        dragging = false;
    }

    private void Stop() => velocity = glide = 0;

    /// <summary>Turns a coast into a glide to the step nearest to its end; the coast slows at a rate of <see cref="FrictionPerSecond"/>.</summary>
    private void Settle()
    {
        if (SnapStep is not null)
            ScrollTo(Destination + velocity / FrictionPerSecond);
    }

    private float Snapped(float offset) => SnapStep is { } step ? MathF.Round(offset / step) * step : offset;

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
