namespace Parlune.Engine.UI;

/// <summary>A value in a range, shown by how far a picture is filled. The player can drag it when it is interactable.</summary>
public sealed class Slider : Widget, IPressTarget, IDragTarget
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool Interactable { get; set; }
    public Picture? Bar { get; set; }

    /// <summary>An optional child that rides on the end of the bar.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            float fraction = (field - Min) / (Max - Min);
            Bar?.Fill = fraction;
            Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
        }
    }

    void IPressTarget.OnPress(Pointer pointer) => MoveTo(pointer);

    void IPressTarget.OnRelease(Pointer pointer) { }

    void IDragTarget.OnDragStart(Pointer pointer) { }

    void IDragTarget.OnDrag(Pointer pointer) => MoveTo(pointer);

    void IDragTarget.OnDragEnd(Pointer pointer) { }

    private void MoveTo(Pointer pointer)
    {
        if (Interactable)
        {
            Value = float.Lerp(Min, Max, Rect.Bounds.FractionAt(Rect.FromCanvas(pointer.Position)).X);
            Changed?.Invoke(Value);
        }
    }
}
