namespace Parlune.Game.Race;

// Skid marks, tyre smoke and the screech of a drift. All cars share one mark renderer and one smoke system.
public abstract partial class KVCar
{
    private const float SkidmarkInterval = 0.02f;
    private const float SkidIntensityPerDegree = 0.1f;
    private const float SmokeScatter = 0.1f;

    // The shares of the body's and of the wheel's velocity that a puff carries away.
    private const float SmokeBodyDrag = 0.1f;
    private const float SmokeWheelDrag = 0.05f;

    /// <summary>Seconds since each wheel laid its last piece of mark.</summary>
    private readonly float[] skidmarkTime = new float[WheelCount];

    private SkidMarks skidmarks = null!;
    private Particles skidSmoke = null!;

    protected virtual bool IsSkidding => driftState && isGrounded;

    protected override void OnWheelGrounded(Wheel wheel, int index, in RayHit hit)
    {
        if (!IsSkidding)
        {
            wheel.lastSkidmark = Wheel.NoSkidmark;
            sound?.PlaySkid(false, 0f);
            return;
        }

        bool markIsOpen = wheel.lastSkidmark != Wheel.NoSkidmark;
        if (markIsOpen && skidmarkTime[index] < SkidmarkInterval)
        {
            skidmarkTime[index] += Clock.Delta;
            return;
        }

        skidmarkTime[index] = 0f;
        float intensity = MathF.Abs(ModelYaw) * SkidIntensityPerDegree;
        if (autoDrive || !markIsOpen)
            EmitSmoke(wheel, wheel.steerColumn.Position, intensity);
        else
            SpreadSmoke(wheel, intensity);

        skidSmoke.Play();
        wheel.lastEmitPosition = hit.Point;
        wheel.lastEmitTime = Clock.Now;
        wheel.lastSkidmark = skidmarks.Add(hit.Point, hit.Normal, intensity, wheel.lastSkidmark);
        sound?.PlaySkid(true, Maths.Saturate(intensity));
    }

    private void SetupSkidmarks()
    {
        Node shared = Scenes.Roots.FirstOrDefault(root => root.Name == raceMgr.hSkidMarks.Name) ?? raceMgr.hSkidMarks.Spawn();
        skidmarks = shared.Get<SkidMarks>();
        skidSmoke = shared.FindAllBelow<Particles>()[0];
    }

    /// <summary>Fills the path since the last piece of mark with evenly timed puffs, so that the player's smoke has no gaps.</summary>
    private void SpreadSmoke(Wheel wheel, float intensity)
    {
        int puffsPerSecond = Dice.Effects.Range(40, 50);
        (float from, float to) = (wheel.lastEmitTime * puffsPerSecond, Clock.Now * puffsPerSecond);
        for (int puff = (int)MathF.Ceiling(from); puff <= MathF.Ceiling(to); puff++)
            EmitSmoke(wheel, Maths.Lerp(wheel.lastEmitPosition, wheel.steerColumn.Position, Maths.Fraction(from, to, puff)), intensity);
    }

    private void EmitSmoke(Wheel wheel, Vector3 position, float intensity)
    {
        Dice dice = Dice.Effects;
        Vector3 scatter = new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f)) * SmokeScatter;
        Vector3 drift = carTransform.ToWorldDirection(carRigidbody.Velocity) * SmokeBodyDrag + wheel.wheelVelo * SmokeWheelDrag;
        float size = dice.Range(1f, 2f) * Maths.Clamp(intensity, 0.8f, 1f);
        float lifetime = dice.Range(0.2f, 0.5f);
        skidSmoke.Emit(position + scatter, drift, size, lifetime, Color.White);
    }
}
