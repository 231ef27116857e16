namespace Parlune.Game.Race;

/// <summary>Something a car holds and fires: it burns for a while, then cools down before it can be fired again.</summary>
public class RandomProp(KVCar car, int count, float progressTime, float firstTime, float coolTime, int id)
{
    public readonly KVCar car = car;
    public readonly int id = id;

    /// <summary>Seconds of a full burn.</summary>
    public readonly float progressTime = progressTime;

    /// <summary>Seconds of cool-down at the start of a race.</summary>
    public readonly float firstTime = firstTime;

    /// <summary>Seconds of cool-down after a burn.</summary>
    public readonly float coolTime = coolTime;

    public int count = count;

    /// <summary>Seconds of burn left.</summary>
    public float currentProgress;

    /// <summary>Seconds of cool-down left.</summary>
    public float currentCoolTime = firstTime;

    public bool IsBurning => currentProgress > 0f;

    private bool IsIdle => !IsBurning && currentCoolTime <= 0f;

    public virtual bool CouldFire() => count > 0 && IsIdle;

    public virtual bool NeedBuy() => count == 0 && IsIdle;

    public virtual float GetProgress() => currentProgress / progressTime;

    public float GetCoolTimeProgress() => currentCoolTime / RaceConst.N2O_BUY_COOLTIME;

    public void Refresh(int newCount) => count = Math.Max(0, newCount);

    /// <summary>Adds charges after a random delay, so that cars given one together do not fire together.</summary>
    public void Add(int addCount)
    {
        int delay = Dice.Game.Range(RaceConst.N2O_ADD_COOLTIME_MIN, RaceConst.N2O_ADD_COOLTIME_MAX);
        count += addCount;
        if (!IsBurning)
            currentCoolTime = MathF.Max(currentCoolTime, delay);
    }

    public virtual void FireProp()
    {
        if (CouldFire())
        {
            count--;
            currentProgress = progressTime;
            FirePropImp();
        }
    }

    public virtual void EndProp()
    {
        currentProgress = 0f;
        currentCoolTime = coolTime;
        EndPropImp();
    }

    public virtual void Reset()
    {
        if (IsBurning)
            EndProp();

        currentCoolTime = firstTime;
    }

    public virtual void UpdateStatus(float deltaTime)
    {
        if (IsBurning)
        {
            currentProgress -= deltaTime;
            if (!IsBurning)
                EndProp();
        }

        currentCoolTime = currentCoolTime > 0f ? currentCoolTime - deltaTime : 0f;
    }

    /// <summary>Cuts a burn short, with no cool-down and no end effect.</summary>
    public virtual void Interrupted() => currentProgress = 0f;

    protected virtual void FirePropImp() => Log.Info("FirePropImp");

    protected virtual void EndPropImp() => Log.Info("StopPropImp");

    protected void Ignite()
    {
        car.PowerNitro(id);
        car.FireNitro(id);
    }

    protected void Extinguish()
    {
        car.PowerOffNitro(id);
        car.StopNitro(id);
    }
}
