namespace Parlune.Game.Race;

/// <summary>Nitro from a picked bottle or from the stock. Each burn is counted in the car's lap record.</summary>
public class Prop_Nitro(KVCar car, int count, float progressTime, float firstTime, float coolTime, int id)
    : RandomProp(car, count, progressTime, firstTime, coolTime, id)
{
    protected override void FirePropImp()
    {
        if (id == RaceConst.N2O_ID_PICK)
            car.CurrentLapRecord.n2oPickCount++;
        else if (id == RaceConst.N2O_ID_BUY)
            car.CurrentLapRecord.n2oFireCount++;

        Ignite();
    }

    protected override void EndPropImp() => Extinguish();
}
