using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>A drift state of the button driver. Its update is given the angle step, not a time.</summary>
public abstract class ScreenStateD : AbstractDriverState
{
    private const float HundredthsPerSecond = 100f;

    private readonly DriverScreen screenDriver;

    /// <summary>Turns a rate into a step, so that a drift feels the same at any physics step length.</summary>
    private readonly float deltaTimeRatio = Clock.PhysicsStep * HundredthsPerSecond;

    protected ScreenStateD(DriverScreen driver, DriverState slot)
        : base(driver, slot)
    {
        screenDriver = driver;
        Log.Info($"deltaTimeRatio: {deltaTimeRatio}");
    }

    /// <summary>The steering button held: −1 left, 1 right, 0 none.</summary>
    protected int Pressed => userInput?.CarSteerPressed ?? 0;

    protected void SetStepChangedInformation(float stepTo, float duration) =>
        screenDriver.SetStepChangedInformation(deltaTimeRatio * stepTo, duration);

    protected void ResetStepChangedInformation() => screenDriver.ResetStepChangedInformation();
}
