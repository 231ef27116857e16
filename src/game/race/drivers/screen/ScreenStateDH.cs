using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Holds the drift angle for as long as the same button is held.</summary>
public sealed class ScreenStateDH(DriverScreen driver) : ScreenStateD(driver, DriverState.DH)
{
    public override void OnEnter(DriverState stateFrom, float first, float second, float third) =>
        SetStepChangedInformation(0f, DriverScreen.SMOOTH_STEP_TIME);

    public override void Update(float moveStep) => Angle += moveStep;

    public override bool Check(float currentTime) =>
        SwitchIf(Pressed == 0, DriverState.DD, DriverScreen.DRIFT_ANGLE_HOLD_RATIO) || SwitchIf(Pressed * Angle < 0f, DriverState.DI);
}
