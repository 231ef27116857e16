namespace Parlune.Engine.UI;

/// <summary>Something to click. Its subtree lights up under the mouse, sinks while pressed and dims while switched off.</summary>
public sealed class Button : Widget, IPressTarget, IClickTarget
{
    private const float ResponsePerSecond = 12;

    private float hover;
    private float press;

    public event Action? Clicked;

    public bool IsUsable { get; set; } = true;
    public Color DisabledTint { get; set; } = new(0.5f, 0.53f, 0.6f, 0.75f);
    public float PressedScale { get; set; } = 0.96f;

    /// <summary>Plates light up by themselves; a button that is only a sprite should grow a little instead.</summary>
    public float HoverScale { get; set; } = 1;

    public bool IsPressed { get; private set; }

    /// <summary>The picture on the button's own node, if it has one.</summary>
    public Picture? Face => Node.Find<Picture>();

    internal float Highlight => hover * (1 - press / 2);

    internal float Scale => float.Lerp(float.Lerp(1, HoverScale, hover), PressedScale, press);

    public void ClearClicked() => Clicked = null;

    void IPressTarget.OnPress(Pointer pointer) => IsPressed = true;

    void IPressTarget.OnRelease(Pointer pointer) => IsPressed = false;

    void IClickTarget.OnClick()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    /// <summary>Runs only while the button is drawn, so a game without a window pays nothing for it.</summary>
    internal void Animate(float seconds)
    {
        float step = ResponsePerSecond * seconds;
        hover += Math.Clamp((IsUsable && (IsPressed || UiInput.Hovered == this) ? 1 : 0) - hover, -step, step);
        press += Math.Clamp((IsUsable && IsPressed ? 1 : 0) - press, -step, 2 * step);
    }

    protected override void OnSwitchOff() => (hover, press, IsPressed) = (0, 0, false);
}
