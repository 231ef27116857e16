namespace Parlune.Game.Race;

/// <summary>The charge that drifting builds up. Firing burns all of it, and there is no cool-down.</summary>
public sealed class Prop_NitroDrift(KVCar car, int count, float progressTime, float firstTime, float coolTime, int id)
    : RandomProp(car, count, progressTime, firstTime, coolTime, id)
{
    /// <summary>Metres of drifting for a full charge.</summary>
    public const float TOTAL_PROGRESS_TIEM_NEED = 250f;

    /// <summary>Seconds of burn charged so far.</summary>
    public float totalprogressTime;

    public void RefreshProgressTime(float driftLen)
    {
        float gained = driftLen * RaceConst.N2O_DRIFT_FULLTIME / TOTAL_PROGRESS_TIEM_NEED;
        totalprogressTime = Math.Clamp(totalprogressTime + gained, 0f, RaceConst.N2O_DRIFT_FULLTIME);
    }

    public override bool CouldFire() => totalprogressTime > 0f;

    public override bool NeedBuy() => false;

    /// <summary>The gauge: the burn left while burning, else the charge.</summary>
    public override float GetProgress() => (IsBurning ? currentProgress : totalprogressTime) / progressTime;

    public bool IsFull() => GetProgress() >= 1f;

    public bool IsBeUsed() => CouldFire() && IsBurning;

    public override void FireProp()
    {
        currentProgress = totalprogressTime;
        FirePropImp();
    }

    public override void EndProp()
    {
        totalprogressTime = 0f;
        base.EndProp();
    }

    public override void Reset()
    {
        base.Reset();
        totalprogressTime = 0f;
    }

    protected override void FirePropImp() => Ignite();

    protected override void EndPropImp() => Extinguish();
}
