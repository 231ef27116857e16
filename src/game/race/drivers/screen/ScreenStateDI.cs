/*
 * Plans a swing on entry, then carries it out step by step. OnEnter fixes target, limit and rate
 * from the button and angle of that moment. Update adds steps up to the limit, then hands over to
 * DH or DD, while Check can leave earlier.
 */
using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Game.Race;

/// <summary>Raises the drift angle toward the side held. A long swing overshoots and falls back; a short one settles.</summary>
public sealed class ScreenStateDI(DriverScreen driver) : ScreenStateD(driver, DriverState.DI)
{
    private const float Overshoot = 0.5f;
    private const float LongSwing = 30f;
    private const float SlowRampTime = 0.5f;
    private const float SettlingAngleMax = 45f;

    /// <summary>Even the shortest tap swings the car this far.</summary>
    private const float TapAngle = 15f;

    private float angleTarget;
    private float angleMax;
    private float angleStart;
    private int savedSteerPressed;
    private bool firstIncPhase;

    public override void OnEnter(DriverState stateFrom, float first, float second, float third)
    {
        car.StartDrift();
        savedSteerPressed = Pressed;
        firstIncPhase = stateFrom == DriverState.LF;
        angleStart = Angle;
        angleTarget = Pressed * PE_Constant.DRIFT_ANGLE_MAX;

        float swing = angleTarget - angleStart;
        // Were the target 30, a start at 0 gives a swing of 30 and 30 + 15 = 45, which still
        // settles at 30. A start at −10 gives 30 + 20 = 50, which overshoots if the cap allows it.
        angleMax = MathF.Min(RaceConst.DRIFT_ANGLE_MAX, MathF.Abs(angleTarget + swing * Overshoot));
        if (MathF.Abs(swing) > LongSwing)
            SetStepChangedInformation(Pressed * DriverScreen.DRIFT_ANGLE_INC_RATIO, DriverScreen.SMOOTH_STEP_TIME);
        else
            SetStepChangedInformation(Pressed * DriverScreen.DRIFT_ANGLE_HOLD_RATIO, SlowRampTime);
    }

    public override void Update(float moveStep)
    {
        bool settles = angleMax <= SettlingAngleMax;
        float limit = settles ? MathF.Abs(angleTarget) : angleMax;
        if (MathF.Abs(Angle + moveStep) < limit)
            Angle += moveStep;
        else if (settles)
            Switch2State(DriverState.DH);
        else
            Switch2State(DriverState.DD, DriverScreen.DRIFT_ANGLE_DEC_RATIO);
    }

    /// <summary>
    /// In a first swing out of LF, a release is ignored until the angle passes TapAngle, and Update
    /// keeps swinging meanwhile.
    /// </summary>
    public override bool Check(float currentTime) => Pressed == 0
        ? SwitchIf(!firstIncPhase || MathF.Abs(Angle) > TapAngle, DriverState.DD, DriverScreen.DRIFT_ANGLE_HOLD_RATIO)
        : SwitchIf(Pressed * savedSteerPressed < 0, DriverState.DI);
}
