namespace Parlune.Game.Race;

/// <summary>Drives by the steering buttons. The drift angle grows by a step that ramps smoothly from one rate to the next.</summary>
public sealed class DriverScreen : PlayerDriver
{
    public const float SMOOTH_STEP_TIME = 0.1f;
    public const float DRIFT_STOP_ANGLE = 10f;
    public const float DRIFT_STOP_TIME = 0.4f;

    // Rates are in degrees per hundredth of a second.
    public const float DRIFT_ANGLE_DEC_RATIO = 0.3f;
    public const float DRIFT_ANGLE_INC_RATIO = 0.8f;
    public const float DRIFT_ANGLE_HOLD_RATIO = 0.5f;

    /// <summary>Degrees added to the drift angle each physics step.</summary>
    private float moveStep;

    private float stepFrom;
    private float stepChanged;
    private float stepChangedDuration;

    public DriverScreen(KVH1 car, KVRaceWayAwareness wayKnow, PE_IUserInput? userInput)
        : base(car, wayKnow, userInput)
    {
        _ = new ScreenStateLF(this);
        _ = new ScreenStateDI(this);
        _ = new ScreenStateDD(this);
        _ = new ScreenStateDH(this);
        _ = new ScreenStateDS(this);
        Switch2State(car.IsDrift ? DriverState.DD : DriverState.LF, DRIFT_ANGLE_HOLD_RATIO);
    }

    public override void Reset()
    {
        base.Reset();
        ResetStepChangedInformation();
    }

    public override void Update()
    {
        ApplyControls();
        currentStateHolder?.Check(currentTime);
    }

    /// <summary>Ramps the step to a new value over the given seconds, counted from the last change of state.</summary>
    public void SetStepChangedInformation(float stepTo, float duration)
    {
        stepFrom = moveStep;
        stepChanged = stepTo - moveStep;
        stepChangedDuration = duration;
    }

    public void ResetStepChangedInformation() => moveStep = 0f;

    protected override void StepDrift()
    {
        if (currentTime <= stepChangedDuration)
            moveStep = stepFrom + stepChanged * currentTime / stepChangedDuration;

        currentStateHolder?.Update(moveStep);
    }
}
