using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Lets the drift angle fall at a given rate, until it is small or a button raises it again.</summary>
public sealed class ScreenStateDD(DriverScreen driver) : ScreenStateD(driver, DriverState.DD)
{
    public override void OnEnter(DriverState stateFrom, float rate, float second, float third) =>
        SetStepChangedInformation(Angle < 0f ? rate : -rate, DriverScreen.SMOOTH_STEP_TIME);

    public override void Update(float moveStep)
    {
        Angle += moveStep;
        SwitchIf(MathF.Abs(Angle) < DriverScreen.DRIFT_STOP_ANGLE, DriverState.DS);
    }

    public override bool Check(float currentTime)
    {
        bool stillOvershot = Pressed * Angle >= PE_Constant.DRIFT_ANGLE_MAX;
        return SwitchIf(Pressed != 0 && !stillOvershot, DriverState.DI);
    }
}
