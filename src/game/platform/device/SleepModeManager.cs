namespace Parlune.Game.Platform;

/// <summary>Keeps the screen awake for the whole run, which leaves nothing to do when a race starts or stops.</summary>
public sealed class SleepModeManager : Component
{
    public static SleepModeManager? instance { get; private set; }

    public void ScreenNeverSleep() { }

    public void RestoreSleepMode() { }

    public void OnGameDestroyed() { }

    protected override void OnCreate()
    {
        instance = this;
        Node.OutlivesScene = true;
        Display.KeepAwake = true;
    }

    protected override void OnTearDown() => Display.KeepAwake = false;
}
