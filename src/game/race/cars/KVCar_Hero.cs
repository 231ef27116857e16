/*
 * Adds the player's side of a race to the shared car: drifts, nitro burns and crashes are reported
 * to the race manager, sounded, and counted towards the drift charge or the lap record. The motion
 * code calls the drift hooks, and CalculateState measures the distance between them. When the race
 * stops, OnRaceStoped parks the player's driver in savedDriver and hands the car to the computer;
 * Reset puts it back. While savedDriver is set, SetDriver does nothing, so the order of steps in
 * that handover matters.
 */
using static Parlune.Game.Race.StrategyManager;

namespace Parlune.Game.Race;

/// <summary>The player's car. It reports what it does to the race, and the computer drives it on once its race is over.</summary>
public sealed class KVCar_Hero : KVCar_Watched
{
    private const float HeavyLandingTime = 1f;
    private const float FinishApproach = 200f;
    private const float FinishMusicVolume = 0.8f;

    /// <summary>Metres of drift without touching a barrier that earn a cheer.</summary>
    private const float PerfectDriftLength = 150f;

    private const double NitroUnitPrice = 200.0;
    private const float SlipstreamSpeed = 1.05f;
    private const float SlipstreamPull = 1.5f;

    /// <summary>The player's driver, kept while the computer has the car.</summary>
    private AbstractDriver? savedDriver;

    /// <summary>
    /// Flight time as it stood at the end of the previous CalculateState.
    /// </summary>
    private float savedFlyTime;
    private float nearFinishDistance;
    private bool isEnterSectionFinish;
    private float driftStartDistance;

    /// <summary>Where the drift last added to the charge.</summary>
    private float driftDistanceSetp;

    private int crashRoadSideCountOnDrift;

    /// <summary>
    /// Gates the vibration, the lap's crash count and the count that spoils a perfect drift.
    /// </summary>
    protected override bool CountsCrashes => raceMgr.Status == RaceStatus.Racing;

    public override void Setup(int id, VehicleInfo info, RaceManager raceMgr, bool autoDrive)
    {
        base.Setup(id, info, raceMgr, autoDrive);
        SetupCrashFire();
        viewPoint = new Node("ViewPoint", carBody.Parent);
        SetupShadow();
        // On a lap of 3000 m, the finish section begins past 2800 m.
        nearFinishDistance = raceMgr.raceway.RoadLength - FinishApproach;
        stockNitro.Refresh(GameSettings.CountN2O);
    }

    public override void Reset()
    {
        base.Reset();
        if (savedDriver is not null)
        {
            (carDriver, savedDriver, autoDrive) = (savedDriver, null, false);
            // This driver was out of carDriver during the base reset, so it is reset here.
            carDriver.Reset();
        }

        ResetCrashFire();
        isEnterSectionFinish = false;
        savedFlyTime = 0f;
    }

    /// <summary>While the computer has the car, a change of controls cannot take it back.</summary>
    public override void SetDriver(RaceConst.DriverMode mode, PE_IUserInput? input)
    {
        if (savedDriver is null)
            base.SetDriver(mode, input);
    }

    public override void OnKickout()
    {
        base.OnKickout();
        raceMgr.Finished(RaceConst.RACE_FINISHED_OUT);
    }

    public override void OnRaceStoped()
    {
        base.OnRaceStoped();
        sound?.StopToolSound();
        sound?.SetBackgroundMusicVol(sound.backgroundVolume);
        sound?.SetEngineAudioVol(0f);

        // The auto pilot starts out following the road, and would never end a drift that it did not begin.
        StopDrift();
        AbstractDriver? player = carDriver;
        // SetDriver refuses once savedDriver is filled, so the computer must take over before the
        // player's driver is stored.
        SetDriver(RaceConst.DriverMode.AutoMode, null);
        (savedDriver, autoDrive) = (player, true);
    }

    public override void OnFollowChanged(FollowMode mode)
    {
        base.OnFollowChanged(mode);
        KVEngineData engine = register.vehicle.engineData;
        if (mode == FollowMode.BEHIND)
            SetTopSpeed(engine.topSpeed * SlipstreamSpeed, engine.accel100 / SlipstreamPull);
        else
            SetTopSpeed(engine.topSpeed, engine.accel100);
    }

    protected override void CalculateState()
    {
        base.CalculateState();
        // Compares the previous flight time with the present ground contact, so the heavy sound
        // needs more than one second in the air before landing.
        if (savedFlyTime > HeavyLandingTime && isGrounded)
            sound?.PlayToolSound(SoundController.SoundType.AUDIO_CRASHROAD_Heavy);
        savedFlyTime = flyTime;

        // The flag lets this happen once until Reset clears it.
        if (!isEnterSectionFinish && wayKnow.reachCounter >= 0 && wayKnow.lapDistance > nearFinishDistance)
        {
            sound?.SetBackgroundMusicVol(FinishMusicVolume);
            isEnterSectionFinish = true;
        }

        if (driftState)
        {
            // Passes only the metres since the last update: moving from 100 to 103 adds 3, and the
            // marker then moves to 103.
            driftNitro?.RefreshProgressTime(PassDistance - driftDistanceSetp);
            driftDistanceSetp = PassDistance;
        }
    }

    protected override void OnDriftStart()
    {
        base.OnDriftStart();
        CurrentLapRecord.driftCount++;
        crashRoadSideCountOnDrift = 0;
        // Both marks start level; the first stays for the whole drift's length, the second
        // advances with each charge update.
        driftStartDistance = driftDistanceSetp = PassDistance;
        raceMgr.OnHeroEvent(HeroEvent.DriftStart);
        UMengConstant.CheckFirstDrift();
    }

    protected override void OnDriftStop()
    {
        base.OnDriftStop();
        // Exactly 150 m is not enough, and a single counted barrier hit rules the cheer out.
        bool perfect = crashRoadSideCountOnDrift == 0 && PassDistance - driftStartDistance > PerfectDriftLength;
        if (perfect && raceMgr.Status == RaceStatus.Racing)
            sound?.PlayToolSound(SoundController.SoundType.AUDIO_PERFECT);
        raceMgr.OnHeroEvent(HeroEvent.DriftStop);
    }

    /// <summary>Every stock burn is followed by the drift charge, and it is that burn's end that puts out the effects of both.</summary>
    protected override void OnFireNitro(int id, bool fired)
    {
        raceMgr.carCamera.OnHeroNitroFired(fired);
        // Each guarded case must stand before the plain one for the same id, which then handles
        // only the end of that burn.
        switch (id)
        {
            case RaceConst.N2O_ID_BUY when fired:
                PlatformUtil.Instance.UMeng_Use("N2O", 1, NitroUnitPrice);
                raceMgr.OnHeroEvent(HeroEvent.FireNitro);
                TireFireStart();
                sound?.PlayNitroBuy();
                break;
            case RaceConst.N2O_ID_BUY:
                raceMgr.OnHeroEvent(HeroEvent.FireNitroEnd);
                // Chains the drift charge onto the end of the stock burn; the tire fire and sound
                // keep going until the drift case below stops them.
                driftNitro?.FireProp();
                break;
            case RaceConst.N2O_ID_DRIFT when fired && driftNitro?.CouldFire() == true:
                raceMgr.OnHeroEvent(HeroEvent.DriftNitro);
                break;
            // Reached when the charge cannot fire, or there is none; the charge is ended at once
            // without a DriftNitro event.
            case RaceConst.N2O_ID_DRIFT when fired:
                driftNitro?.EndProp();
                break;
            case RaceConst.N2O_ID_DRIFT:
                raceMgr.OnHeroEvent(HeroEvent.DriftNitroEnd);
                TireFireStop();
                sound?.StopNitroBuy();
                break;
            case RaceConst.N2O_ID_PICK when fired:
                sound?.PlayNitroTemp();
                break;
            // Takes the end of a picked-up burn, and any other id.
            default:
                sound?.StopNitroTemp();
                break;
        }
    }

    protected override void OnCrashCar(in Contact contact)
    {
        base.OnCrashCar(contact);
        raceMgr.OnHeroEvent(HeroEvent.CrashAI);
    }

    protected override void OnCrashRoadSide(Vector3 point)
    {
        base.OnCrashRoadSide(point);
        raceMgr.OnHeroEvent(HeroEvent.CrashRoadSide);
        // Counts each reported hit, unlike the lap record in the base class, which merges hits
        // within three seconds.
        if (CountsCrashes && driftState)
            crashRoadSideCountOnDrift++;
    }

    protected override void RotateBodyOnCrash(int layer, float angle, Vector3 point)
    {
        // The base method shows and sounds the hit but ignores the angle, so the turn is made
        // here, about the rear axle.
        YawAbout(rearWheelCenter, angle);
        base.RotateBodyOnCrash(layer, angle, point);
    }

    /// <summary>
    /// A collider without a body is left alone.
    /// </summary>
    protected override void RotateOtherCarOnCrash(Shape collider, float angle) => collider.Body?.Node.Turn(0f, angle, 0f);
}
