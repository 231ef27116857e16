namespace Parlune.Game.Race;

/// <summary>An opponent's stock nitro. Its flames outlast its boost, so it looks more of a threat than it is.</summary>
public sealed class Prop_NitroAI(KVCar car, int count, float progressTime, float firstTime, float coolTime, int id)
    : Prop_Nitro(car, count, progressTime + Afterglow, firstTime, coolTime - Afterglow, id)
{
    private const float Afterglow = RaceConst.N2O_BUY_EFFECT_DELAY_TIME;

    /// <summary>The burn time left at which the boost ends.</summary>
    private readonly float powerOfftime = progressTime - Afterglow;

    private bool powerNitroActived;

    public override void UpdateStatus(float deltaTime)
    {
        base.UpdateStatus(deltaTime);
        if (powerNitroActived && currentProgress < powerOfftime)
        {
            car.PowerOffNitro(id);
            powerNitroActived = false;
        }
    }

    protected override void FirePropImp()
    {
        base.FirePropImp();
        powerNitroActived = true;
    }

    protected override void EndPropImp()
    {
        base.EndPropImp();
        powerNitroActived = false;
    }
}
