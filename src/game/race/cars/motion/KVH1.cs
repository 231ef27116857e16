namespace Parlune.Game.Race;

/// <summary>The player's motion: free steering, and drifts that hold the road only when their angle suits the turn.</summary>
public abstract class KVH1 : KVA1
{
    /// <summary>Up to this speed in m/s the car turns on a tight circle.</summary>
    public const float LOWTURN_SPEED_MAX = 10f;

    /// <summary>Degrees of slip for each degree by which the drift angle misses the turn's, at top speed.</summary>
    private const float DriftSlip = 0.12f;

    /// <summary>Slip grows as speed falls; below this many km/h it grows no further, or a stalled drift would fling the car.</summary>
    private const float DriftSlipSpeedMin = 50f;

    /// <summary>The cosine of the widest angle to the track's direction that the player can steer out to.</summary>
    private const float WidestHeading = 0.7f;

    // The rate of turn, in radians a second, rises from a slow car's to a fast car's over this range of top speeds.
    private const float SlowCarTurnRate = 0.7f, FastCarTurnRate = 0.9f;
    private const float SlowCarTopSpeed = 100f, FastCarTopSpeed = 280f;

    private const float WheelBase = 3f;
    private const float LowSpeedLock = 30f;
    private const float LowSpeedRateLimit = 0.14f;

    protected bool autoDrive = true;

    /// <summary>The rate of turn at full steer, in radians a second.</summary>
    public float angleTurnSpeed;

    private float currentMaxSteerAngle;

    /// <summary>The car follows the track as a computer's does.</summary>
    public bool IsAutoDriver
    {
        get => autoDrive;
        set => autoDrive = value;
    }

    public override void SetEngineData(KVEngineData engineData)
    {
        base.SetEngineData(engineData);
        angleTurnSpeed = Maths.Lerp(SlowCarTurnRate, FastCarTurnRate, Maths.Fraction(SlowCarTopSpeed, FastCarTopSpeed, topSpeed));
    }

    /// <summary>The car entered the next section, or went back into the one before.</summary>
    public virtual void OnSectionChanged(bool next)
    {
    }

    public float EvaluateSpeedToTurn(float speed) => Maths.Lerp(maximumTurn, minimumTurn, speed / (topSpeed / 2f));

    protected override void ApplyAction1()
    {
        if (autoDrive)
        {
            base.ApplyAction1();
            return;
        }

        UpdateVelocity();
        if (driftState)
        {
            float missedBy = BodyRotationAngle - wayKnow.CurrentSectionDriftAngle;
            SlideAlongTrack(missedBy * DriftSlip * (topSpeed / MathF.Max(carSpeedKM, DriftSlipSpeedMin)));
            return;
        }

        Vector3 heading = carTransform.Forward.Flat();
        if (IsSteeringOffCourse(heading))
            return;

        Turn();
        SetVelocity(heading * addVelocity);
    }

    /// <summary>Yaws the car about a point given in its own space.</summary>
    protected void YawAbout(Vector3 pivot, float degrees) =>
        carTransform.TurnAround(carTransform.ToWorldPoint(pivot), carTransform.Up, degrees);

    private bool IsSteeringOffCourse(Vector3 heading)
    {
        Vector3 track = wayKnow.posInfo.directionForward;
        return Vector3.Dot(track, heading) < WidestHeading && Vector3.Cross(track, heading).Y * carSteer > 0f;
    }

    private void Turn()
    {
        (Vector3 pivot, float rate) = (rearWheelCenter, angleTurnSpeed);
        if (addVelocity <= LOWTURN_SPEED_MAX)
        {
            currentMaxSteerAngle = EvaluateSpeedToTurn(carSpeedKM);
            float radius = WheelBase / MathF.Cos(LowSpeedLock * carSteer * Maths.ToRadians);
            float limit = LowSpeedRateLimit * currentMaxSteerAngle;
            rate = Maths.Clamp(relativeVelocity.Z / radius, -limit, limit);
            pivot.X += radius * carSteer;
        }

        // The frame's time, although this runs every step: the cars' turning circles are tuned to it.
        YawAbout(pivot, rate * Maths.ToDegrees * Clock.SmoothDelta * carSteer);
    }
}
