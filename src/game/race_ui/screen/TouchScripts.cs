namespace Parlune.Game.RaceUi;

/// <summary>A driving button. It is held rather than clicked, and the race screen polls it once a frame.</summary>
public sealed class TouchScripts : Widget, IPressTarget
{
    private static readonly Vector3 pressedScale = new(1.3f);
    private static Vector3 releasedScale = Vector3.One;

    public Picture spriteTarget = null!;

    private bool isClick;
    private bool isHasDo;
    private Action<TouchScripts>? _onPointerDown;
    private Action<TouchScripts, bool>? _onPointerUp;
    private bool enablePressScale = true;

    /// <summary>Seconds of game time for which the button has been held.</summary>
    public float presstime { get; private set; }

    public bool IsHeld => isClick;

    public bool EnablePressScale
    {
        get => enablePressScale;
        set
        {
            if (enablePressScale && !value)
            {
                ShowPressed(false);
            }

            enablePressScale = value;
        }
    }

    /// <param name="onPointerDown">Called every frame while the button is held.</param>
    /// <param name="onPointerUp">Called with true when a press begins, and with false when it ends.</param>
    public void SignEvent(Action<TouchScripts> onPointerDown, Action<TouchScripts, bool> onPointerUp)
    {
        _onPointerDown = onPointerDown;
        _onPointerUp = onPointerUp;
    }

    public bool TestTouch()
    {
        if (!isClick)
        {
            if (isHasDo)
            {
                ReleaseTouch();
            }

            return false;
        }

        if (!isHasDo)
        {
            isHasDo = true;
            Report(press: true);
        }

        presstime += Clock.Delta;
        _onPointerDown?.Invoke(this);
        return true;
    }

    public void ReleaseTouch()
    {
        isHasDo = false;
        presstime = 0;
        Report(press: false);
    }

    public void Reset() => ReleaseTouch();

    public void ResetPressTime() => presstime = 0;

    public void ShowPressed(bool pressed) => spriteTarget.Node.LocalScale = pressed ? pressedScale : releasedScale;

    public void SetActive(bool active)
    {
        if (Shown != active)
        {
            Shown = spriteTarget.Shown = active;
            presstime = 0;
        }
    }

    public void Show() => SetActive(true);

    void IPressTarget.OnPress(Pointer pointer) => isClick = true;

    void IPressTarget.OnRelease(Pointer pointer) => isClick = false;

    protected override void OnCreate() => releasedScale = spriteTarget.Node.LocalScale;

    // The finger may lift while the button is hidden behind a pause or the shop.
    protected override void OnSwitchOff() => isClick = false;

    private void Report(bool press)
    {
        if (_onPointerUp is not null && enablePressScale)
        {
            ShowPressed(press);
        }

        _onPointerUp?.Invoke(this, press);
    }
}
