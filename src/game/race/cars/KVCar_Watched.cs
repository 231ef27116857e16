namespace Parlune.Game.Race;

/// <summary>What the player's car and its ghost share: crashes that spark and sound, a projected shadow, and the lap reports.</summary>
public abstract class KVCar_Watched : KVCar, IContactListener
{
    /// <summary>Seconds between reactions to a scrape that goes on.</summary>
    private const float CrashRepeatTime = 0.1f;

    /// <summary>Real seconds within which further hits count as the same crash.</summary>
    private const float CrashCountTime = 3f;

    private const float CrashFireTime = 0.1f;
    private const float CrashFireHeight = 0.5f;
    private const float RoadSideDeflection = 5f;
    private const float CarDeflection = 0.5f;

    /// <summary>A hit nearer than this to the car's centre line is head-on.</summary>
    private const float FrontalHitWidth = 0.75f;

    private const int VibrationMilliseconds = 100;

    /// <summary>Metres into a lap from which the sign over the line shows the next one.</summary>
    private const float LapSignDistance = 600f;

    private Node? crashEmitter;
    private Node? crashEmitterLight;
    private Particles[] crashParticleEmitters = [];
    private float lastCrashRoadSideTime = -CrashCountTime;
    private float crashRoadSideTime;

    public bool IsCrashFireOn
    {
        get => crashParticleEmitters is [{ IsEmitting: true }, ..];
        set
        {
            crashEmitterLight?.Active = value;
            if (value)
                crashEmitter?.Active = true;
            foreach (Particles sparks in crashParticleEmitters)
            {
                if (value)
                    sparks.Play();
                else
                    sparks.Stop();
            }
        }
    }

    /// <summary>False for the ghost of an opponent, which does none of this.</summary>
    protected bool IsPlayers => this == raceMgr.racer;

    protected abstract bool CountsCrashes { get; }

    public override void OnSectionChanged(bool next)
    {
        if (IsPlayers && wayKnow.reachCounter >= 0 && wayKnow.lapDistance > LapSignDistance)
            raceMgr.LapFontShow(wayKnow.currentLap + 1);
    }

    public void OnContactBegin(ReadOnlySpan<Contact> contacts) => ReactTo(contacts);

    public void OnContactStay(ReadOnlySpan<Contact> contacts)
    {
        if (Clock.Now - crashRoadSideTime > CrashRepeatTime)
            ReactTo(contacts);
    }

    /// <summary>Sparks fly from a point in the model's space.</summary>
    public void PlayCrashFire(Vector3 point)
    {
        if (QualityManager.IsFastest() || carSpeedKM <= RaceConst.CRASH_PLAYFIRE_SPEED_MIN)
            return;

        crashEmitter?.LocalPosition = point with { Y = CrashFireHeight };
        IsCrashFireOn = true;
        CancelCalls(StopCrashFire);
        After(CrashFireTime, StopCrashFire);
    }

    public void StopCrashFire() => IsCrashFireOn = false;

    protected override void OnNewLap(bool finished)
    {
        if (IsPlayers && finished)
        {
            raceMgr.Finished(RaceConst.RACE_FINISHED_SUCCESS);
            return;
        }

        if (IsPlayers)
            raceMgr.NewLap(currentLap);
        base.OnNewLap(finished);
    }

    protected virtual void OnCrashCar(in Contact contact)
    {
        float away = carTransform.ToLocalPoint(contact.Point).X < 0f ? 1f : -1f;
        RotateBodyOnCrash(RaceConst.LAYER_CAR, away * CarDeflection, contact.Point);
        RotateOtherCarOnCrash(contact.Other, -away);
    }

    protected virtual void OnCrashRoadSide(Vector3 point)
    {
        if (carSpeedKM > RaceConst.CRASH_ROADSIDE_SPEED_MIN)
            addVelocity *= RaceConst.CRASH_ROADSIDE_SPEED_DECAY;

        float away = wayKnow.posInfo.left < wayKnow.posInfo.right ? 1f : -1f;
        RotateBodyOnCrash(PE_Constant.LAYER_ROADSIDE, away * RoadSideDeflection, point);
        if (!CountsCrashes)
            return;

        PlatformUtil.Instance.Sys_Vibrate(VibrationMilliseconds);
        if (Clock.UnscaledNow - lastCrashRoadSideTime > CrashCountTime)
        {
            CurrentLapRecord.crashRoadSideCount++;
            lastCrashRoadSideTime = Clock.UnscaledNow;
        }
    }

    /// <summary>Shows and sounds a hit. Turning the car by the angle is left to a car that moves by itself.</summary>
    protected virtual void RotateBodyOnCrash(int layer, float angle, Vector3 point)
    {
        crashRoadSideTime = Clock.Now;
        ShowCrash(layer, point);
    }

    protected virtual void RotateOtherCarOnCrash(Shape collider, float angle)
    {
    }

    protected void SetupCrashFire()
    {
        crashEmitter = raceMgr.crashEmitter.Spawn(bodyTransform);
        crashEmitter.LocalAngles = new Vector3(0f, 180f, 0f);
        crashEmitterLight = crashEmitter.FindBelow<PointLight>(includeInactive: true)?.Node;
        crashEmitter.Active = true;
        crashParticleEmitters = crashEmitter.FindAllBelow<Particles>();
        IsCrashFireOn = false;
    }

    protected void ResetCrashFire()
    {
        crashEmitter?.Active = false;
        IsCrashFireOn = false;
        CancelCalls(StopCrashFire);
    }

    /// <summary>Swaps the model's flat shadow for one projected onto the road.</summary>
    protected void SetupShadow()
    {
        shadowTransform?.Active = false;
        CarFacotry.SetupShadow(carBody.Parent!, register.vehicle.carId);
    }

    private void ReactTo(ReadOnlySpan<Contact> contacts)
    {
        for (int i = contacts.Length - 1; i >= 0 && IsPlayers; i--)
        {
            int layer = contacts[i].Other.Node.Layer;
            if (layer == RaceConst.LAYER_CAR)
            {
                OnCrashCar(contacts[i]);
            }
            else if (layer == PE_Constant.LAYER_ROADSIDE)
            {
                OnCrashRoadSide(contacts[i].Point);
                return;
            }
        }
    }

    private void ShowCrash(int layer, Vector3 point)
    {
        Vector3 local = bodyTransform.ToLocalPoint(point);
        PlayCrashFire(local);

        SoundController.SoundType noise = layer == RaceConst.LAYER_CAR ? SoundController.SoundType.AUDIO_CRASHCAR
            : MathF.Abs(local.X) < FrontalHitWidth ? SoundController.SoundType.AUDIO_CRASHROAD_Heavy
            : SoundController.SoundType.AUDIO_CRASHROAD_Light;
        sound?.PlayCrash(noise, 1f);
    }
}
