/*
 * Plays one car's engine according to the state of the race. Init has to come first, since it sets
 * the clips and the car; without a car the update made each frame returns at once. The update runs
 * the starter while the race is Ready, resets and silences the engine at WaitPB, and follows the
 * car's gears while Racing. The flag waitForStart links these steps: it holds the gear sounds back
 * until the starter, WaitPB or Play clears it, and Stop sets it again.
 */
namespace Parlune.Game.RaceUi;

/// <summary>The watched car's engine: a loop for each gear on and off the throttle, with turbo, exhaust and gear changes.</summary>
public sealed partial class EngineSoundController : Component
{
    private const float RunningVolume = 0.64f;
    private const float ReplayRatio = 0.2f;
    private const float GearShiftVolume = 0.4f;
    private const float StarterDelay = 1.5f;
    private const float SlowestPitchScale = 0.8f;
    private const float PitchScaleSpan = 0.3f;

    private readonly SoundSource engineAudio = new() { Loops = true };
    private readonly SoundSource turboAudio = new() { Loops = true, Volume = 0 };
    private readonly SoundSource exhaustAudio = new() { Loops = true, Volume = 0 };
    private readonly SoundSource gearShiftAudio = new();
    private KVCar? kvCar;
    private bool waitForStart;
    private float valtomuTime;
    private float carSpeedSpanScale;
    private float engineRatio = 1;
    /// <summary>
    /// The engineVolume found by Init, kept because RunStarter and WaitPB overwrite that property
    /// with RunningVolume.
    /// </summary>
    private float starterVolume;

    public enum EngineSoundType
    {
        EAUDIO_IDLE_1000,
        EAUDIO_EXHAUST_4000,
        EAUDIO_ONVERYLOW_3000,
        EAUDIO_ONLOW_4000,
        EAUDIO_ONMID_5000,
        EAUDIO_ONHIGH_7000,
        EAUDIO_OFFLOW_3000,
        EAUDIO_OFFMID_5000,
        EAUDIO_OFFHIGH_8000,
        EAUDIO_GEAR_SHIFT,
        EAUDIO_GEAR_SHIFT_DOWN,
        EAUDIO_TURBO_LOOP,
        EAUDIO_TURBO_OFF,
        EAUDIO_VALTOMU,
        /// <summary>
        /// Not a sound but the number of them, so it has to stay last.
        /// </summary>
        EAUDIO_COUNT,
    }

    /// <summary>In <see cref="EngineSoundType"/> order.</summary>
    public required SoundClip?[] engineSounds { get; init; }

    public float engineVolume { get; set; } = 1;

    public void Init(RaceResource res, KVCar car)
    {
        kvCar = car;
        Node.Add(engineAudio).Clip = GetEngineAudio(EngineSoundType.EAUDIO_IDLE_1000);
        Node.Add(turboAudio).Clip = GetEngineAudio(EngineSoundType.EAUDIO_TURBO_LOOP);
        Node.Add(exhaustAudio).Clip = GetEngineAudio(EngineSoundType.EAUDIO_EXHAUST_4000);
        Node.Add(gearShiftAudio).Clip = GetGearShiftAudio();
        engineAudio.Volume = starterVolume = engineVolume;
        Reset();
    }

    /// <summary>
    /// Leaves the pitch scale as it was; the next Reset works it out for the new car.
    /// </summary>
    public void SetWatchCar(KVCar car) => kvCar = car;

    public void Reset()
    {
        currentGear = 0;
        waitForStart = true;
        valtomuTime = 0;
        brakestate = oldbrakestate = nitroRaisedPitch = false;

        // The car races at a scaled top speed, so the table's bounds are scaled alike.
        UpgradeInfo[][] cars = UpgradeInfoData.datas;
        float slowest = KVCar_EngineData.RacingTopSpeed(cars[0][0].MaxSpeed);
        // The last car is read at the first car's last upgrade step, so its row must be at least
        // as long.
        float fastest = KVCar_EngineData.RacingTopSpeed(cars[^1][cars[0].Length - 1].MaxSpeed);
        // Runs from 0.8 for the slowest car to 1.1 for the fastest, with 0.95 halfway; having no
        // car counts as the slowest. The two bounds must differ, or this divides by zero.
        carSpeedSpanScale = ((kvCar?.topSpeed ?? slowest) - slowest) / (fastest - slowest) * PitchScaleSpan + SlowestPitchScale;
    }

    public void engineSoundUpdate()
    {
        if (kvCar is null)
        {
            return;
        }

        // Outside normal play the engine drops to a fifth: the running volume goes from 0.64 to
        // 0.128.
        engineRatio = RaceManager.IsNormal ? 1 : ReplayRatio;
        switch (RaceManager.instance?.Status)
        {
            case RaceStatus.Ready:
                RunStarter();
                break;
            case RaceStatus.WaitPB:
                Reset();
                // Must follow Reset, which sets the flag; otherwise the Racing case would be
                // skipped.
                waitForStart = false;
                engineVolume = RunningVolume;
                engineAudio.Volume = engineVolume * engineRatio;
                engineAudio.Stop();
                break;
            case RaceStatus.Racing when !waitForStart:
                FollowCar(kvCar);
                break;
        }
    }

    public void PlayGearShifAudio()
    {
        gearShiftAudio.Volume = GearShiftVolume * engineRatio;
        gearShiftAudio.Clip = GetGearShiftAudio();
        gearShiftAudio.Restart();
    }

    public SoundClip? GetEngineAudio(EngineSoundType t) => engineSounds[(int)t];

    public SoundClip? GetGearShiftAudio() =>
        GetEngineAudio(kvCar is { carBrake: true } ? EngineSoundType.EAUDIO_GEAR_SHIFT_DOWN : EngineSoundType.EAUDIO_GEAR_SHIFT);

    public void SetEngineAudioVol(float v) => engineAudio.Volume = v;

    public void Pause()
    {
        engineAudio.Pause();
        gearShiftAudio.Pause();
        turboAudio.Pause();
        exhaustAudio.Pause();
    }

    public void Play()
    {
        // With the sound switched on in mid-race no count-down is coming, and the engine would drone at one pitch.
        waitForStart = false;
        engineAudio.Play();
        turboAudio.Play();
        exhaustAudio.Play();
    }

    public void Stop()
    {
        // A gear change may still be waiting out its pause, and its call would start the engine
        // again after the stop.
        CancelCalls();
        engineAudio.Stop();
        gearShiftAudio.Stop();
        turboAudio.Stop();
        exhaustAudio.Stop();
        waitForStart = true;
        valtomuTime = 0;
        currentGear = 0;
    }

    protected override void OnFrame() => engineSoundUpdate();

    private void RunStarter()
    {
        engineVolume = RunningVolume;
        // Unscaled time, so the 1.5 seconds do not stretch or shrink with the game's speed.
        valtomuTime += Clock.UnscaledDelta;
        if (!waitForStart)
        {
            engineAudio.Pitch = carSpeedSpanScale;
        }
        else if (valtomuTime >= StarterDelay && AudioUtil.IsSoundOn)
        {
            waitForStart = false;
            valtomuTime = 0;

            // The last race left the source at its running volume, or silenced it as the hero stopped.
            engineAudio.Volume = starterVolume;
            StartEngineClip(EngineSoundType.EAUDIO_VALTOMU);
        }
    }

    /// <summary>
    /// Sets neither volume nor pitch, so the new clip takes over what the source already has.
    /// </summary>
    private void StartEngineClip(EngineSoundType type)
    {
        engineAudio.Clip = GetEngineAudio(type);
        engineAudio.Restart();
    }
}
