namespace Parlune.Game.Race;

/// <summary>An opponent. Its row of the roster says how it drifts, how much nitro it has and when it fires it.</summary>
public sealed class KVCar_AI : KVCar
{
    /// <summary>The nitro allowance of a car that gets a unit whenever the player fires one.</summary>
    private const int MatchesPlayer = -1;

    /// <summary>Drift handling runs up to 10, which loses no more speed than the player does.</summary>
    private const float HandlingCeiling = 11f;

    public RhythmType rhythmType;
    public int sideCrash, frontBlock;

    private int followEscape;
    private int savedN2OCount;
    private float distance13, distance23;
    private float turnDecay;

    /// <summary>When the car fires its stock nitro.</summary>
    public enum RhythmType
    {
        /// <summary>As soon as it can.</summary>
        Lead,

        /// <summary>When it trails the player.</summary>
        Stale,

        /// <summary>Never in the first third of the race, when trailing in the second, and freely in the last.</summary>
        Surpass,
    }

    private bool TrailsPlayer => raceMgr.racer.PassDistance - PassDistance > RaceConst.N2O_STALE_BEHIND_DISTANCE;

    public override void Setup(int id, VehicleInfo info, RaceManager raceMgr, bool autoDrive)
    {
        base.Setup(id, info, raceMgr, autoDrive);
        AIInfo row = info.aiInfo ?? throw new ArgumentException("An opponent needs a row of the roster.", nameof(info));
        rhythmType = row.AIRhythmType switch
        {
            nameof(RhythmType.Lead) => RhythmType.Lead,
            nameof(RhythmType.Stale) => RhythmType.Stale,
            _ => RhythmType.Surpass,
        };
        distance13 = raceMgr.RaceDistance / 3f;
        distance23 = distance13 * 2f;
        sideCrash = row.AICrush;
        frontBlock = row.AIBlock;
        followEscape = row.AIUnfollow;
        turnDecay = row.AIRotate;
        driftDecay *= HandlingCeiling - turnDecay;
        carType = (CarType)row.AIGroup;
        savedN2OCount = row.AIN2OAmount;
        stockNitro.Refresh(savedN2OCount);
    }

    public override void Reset()
    {
        base.Reset();
        stockNitro?.Refresh(savedN2OCount);
    }

    public override void AutoN2O()
    {
        bool wanted = rhythmType switch
        {
            RhythmType.Lead => true,
            RhythmType.Stale => TrailsPlayer,
            _ => PassDistance > distance23 || (PassDistance > distance13 && TrailsPlayer),
        };
        if (wanted && !isRaceFinished)
            stockNitro.FireProp();
    }

    /// <summary>The player has fired a unit of stock nitro.</summary>
    public void UpdateN2OCount()
    {
        if (savedN2OCount == MatchesPlayer)
            stockNitro.Add(1);
    }

    public override void OnBeFollowed(KVCar? other)
    {
        base.OnBeFollowed(other);
        if (followEscape == 1)
            (carDriver as DriverAuto)?.EscapeFollow(other);
    }

    public override void HitCar(KVCar other) => (carDriver as DriverAuto)?.HitCar(other);

    public override void BlockCar(KVCar other) => (carDriver as DriverAuto)?.FrontBlock(other);
}
