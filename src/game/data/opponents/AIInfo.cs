namespace Parlune.Game.Data;

/// <summary>One opponent of one level: who drives, in what, and how hard.</summary>
public class AIInfo(
    int id, int gid, int levelId, int roleInfoId, int aiLevel, int carId, int carPaintId, int aiGroup, int aiCompensate, int aiRotate,
    int ain2oAmount, string aiRhythmType, int aiCrush, int aiBlock, int aiUnfollow, int maxSpeed, int accele)
{
    public AIInfo()
        : this(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, "", 0, 0, 0, 0, 0)
    {
    }

    public int ID => id;
    public int GID => gid;
    public int LevelId => levelId;
    public virtual RoleInfo RoleInfo => RoleInfoData.datas[roleInfoId];
    public int AILevel => aiLevel;
    public CarInfo CarInfo => CarInfoData.datas[carId];
    public PaintInfo PaintInfo => PaintInfoManager.GetPaintInfoById(carPaintId)!;

    /// <summary>Top speed in km/h.</summary>
    public int MaxSpeed => maxSpeed;

    /// <summary>Seconds from 0 to 100 km/h.</summary>
    public float RealAccele => UpgradeInfo.SecondsTo100(accele);

    /// <summary>The pacing group: 0 low, 1 mid, 2 hard.</summary>
    public int AIGroup => aiGroup;

    /// <summary>Drift handling, up to 10: the lower, the more speed a drift costs.</summary>
    public int AIRotate => aiRotate;

    /// <summary>-1 when the opponent eases off for a weaker hero car, else 0.</summary>
    public int AICompensate => aiCompensate;

    /// <summary>Units of nitro at the start; -1 earns one whenever the hero burns one.</summary>
    public int AIN2OAmount => ain2oAmount;

    /// <summary>When it burns nitro: "Lead" at once, "Stale" when behind the hero, "Surpass" late in the race.</summary>
    public string AIRhythmType => aiRhythmType;

    public int AICrush => aiCrush;
    public int AIBlock => aiBlock;
    public int AIUnfollow => aiUnfollow;
}
