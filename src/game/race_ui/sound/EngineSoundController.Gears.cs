/*
 * Picks one of four gears from the car's share of its top speed and shapes the engine sound to
 * fit. FollowCar hands over to Pull on the throttle or to Coast off it; both adjust the sound on
 * each call, but change the clip only when the gear or the throttle state has changed. Under
 * throttle, a change into gears 2 to 4 is split in two by a delayed call to playEngineSound. Reset
 * clears the state carried between frames.
 */
using static Parlune.Game.RaceUi.EngineSoundController.EngineSoundType;

namespace Parlune.Game.RaceUi;

// Turns the car's speed into a gear, and the gear into a clip and a pitch.
public sealed partial class EngineSoundController
{
    private const float GEAR_SHIFT_INTERRUPT_TIME = 0.12f;
    private const int TopGear = 4;
    private const float OffThrottleHiss = 0.01f;

    // In top gear the speed hardly changes, so the pitch leads a life of its own between these shares of the car's pitch scale.
    private const float TopGearLowPitch = 0.8f;
    private const float TopGearNitroPitch = 1.2f;
    private const float TopGearCreep = 0.016f;
    private const float TopGearNitroSeconds = 3;

    /// <summary>
    /// Gear n sits at index n - 1, and From must rise with the index, since FollowCar searches down
    /// from the top gear.
    /// </summary>
    private static readonly Gear[] Gears =
    [
        new(From: 0.0f, EAUDIO_ONVERYLOW_3000, Pitch: 0.4f, Turbo: 0.1f, Exhaust: 0.05f, EAUDIO_IDLE_1000, OffPitch: 1.2f),
        new(From: 0.2f, EAUDIO_ONLOW_4000, Pitch: 0.5f, Turbo: 0.2f, Exhaust: 0.06f, EAUDIO_OFFLOW_3000, OffPitch: 0.7f),
        new(From: 0.5f, EAUDIO_ONMID_5000, Pitch: 0.6f, Turbo: 0.3f, Exhaust: 0.07f, EAUDIO_OFFMID_5000, OffPitch: 0.6f),
        new(From: 0.9f, EAUDIO_ONHIGH_7000, Pitch: TopGearLowPitch, Turbo: 0.1f, Exhaust: 0.26f, EAUDIO_OFFHIGH_8000, OffPitch: 0.5f),
    ];

    /// <summary>
    /// 0 means no gear yet, so the first racing frame counts as a change and starts a clip.
    /// </summary>
    private int currentGear;
    private bool brakestate;
    private bool oldbrakestate;
    private bool nitroRaisedPitch;
    private EngineSoundType soundType;

    /// <summary>The second half of a change of gear under throttle, after the short silence of the clutch.</summary>
    public void playEngineSound() => StartEngineClip(soundType);

    private void FollowCar(KVCar car)
    {
        float speedRatio = car.carSpeedKM / car.topSpeed;
        int number = TopGear;
        // A share of 0.6 is below 0.9 but not below 0.5, so it gives gear 3, with 0.1 as the way
        // into the gear.
        while (number > 1 && speedRatio < Gears[number - 1].From)
        {
            number--;
        }

        bool offThrottle = car.carBrake && !car.IsDrift;
        // Both fields still hold earlier frames, brakestate the last and oldbrakestate the one
        // before, so after a longer coast the loops restart one frame after the throttle returns.
        if (!offThrottle && brakestate != oldbrakestate)
        {
            turboAudio.Restart();
            exhaustAudio.Restart();
        }

        bool changed = number != currentGear || offThrottle != brakestate;
        (oldbrakestate, brakestate, currentGear) = (brakestate, offThrottle, number);

        Gear gear = Gears[number - 1];
        if (offThrottle)
        {
            Coast(gear, speedRatio - gear.From, changed);
        }
        else
        {
            Pull(gear, speedRatio - gear.From, changed, car.carNitro);
        }
    }

    private void Pull(Gear gear, float intoGear, bool changed, bool nitro)
    {
        if (changed)
        {
            Engage(gear);
        }

        turboAudio.Volume = gear.Turbo * engineRatio;
        exhaustAudio.Volume = gear.Exhaust * engineRatio;
        if (currentGear == TopGear)
        {
            engineAudio.Pitch = TopGearPitch(engineAudio.Pitch, intoGear, nitro);
            return;
        }

        // Gear 1 spans just 0.2 of the speed range, so its climb is doubled: before scaling it
        // ends at 0.4 + 0.4 = 0.8, as gear 2 does at 0.5 + 0.3.
        float climb = currentGear == 1 ? 2 * intoGear : intoGear;
        engineAudio.Pitch = (gear.Pitch + climb) * carSpeedSpanScale;
        engineAudio.Volume = engineVolume * engineRatio;
    }

    private void Engage(Gear gear)
    {
        if (currentGear == 1)
        {
            StartEngineClip(gear.OnThrottle);
            return;
        }

        engineAudio.Stop();
        // TopGearPitch builds on the source's present pitch, so top gear has to be given its low
        // starting pitch here.
        engineAudio.Pitch = gear.Pitch * carSpeedSpanScale;
        nitroRaisedPitch = false;
        soundType = gear.OnThrottle;
        After(GEAR_SHIFT_INTERRUPT_TIME, playEngineSound);
        PlayGearShifAudio();
    }

    private float TopGearPitch(float pitch, float intoGear, bool nitro)
    {
        float low = TopGearLowPitch * carSpeedSpanScale;
        // At exactly the top speed intoGear is 0.1, so nitro raises the pitch by a thirtieth of
        // the scale per second.
        float step = carSpeedSpanScale * intoGear * Clock.Delta / TopGearNitroSeconds;
        if (nitro)
        {
            nitroRaisedPitch = true;
            return MathF.Min(pitch + step, TopGearNitroPitch * carSpeedSpanScale);
        }

        if (nitroRaisedPitch)
        {
            // The slide after nitro ends when the next step would pass below the low pitch; then
            // the slow creep takes over.
            nitroRaisedPitch = pitch - step >= low;
            return MathF.Max(pitch - step, low);
        }

        // Creeps from 0.8 to 1 times the scale in about 12.5 seconds, then drops back and begins
        // again.
        return pitch < carSpeedSpanScale ? pitch + Clock.Delta * carSpeedSpanScale * TopGearCreep : low;
    }

    private void Coast(Gear gear, float intoGear, bool changed)
    {
        turboAudio.Volume = exhaustAudio.Volume = OffThrottleHiss * engineRatio;
        engineAudio.Pitch = gear.OffPitch + intoGear;
        if (!changed)
        {
            return;
        }

        StartEngineClip(gear.OffThrottle);
        if (currentGear != TopGear)
        {
            PlayGearShifAudio();
        }
    }

    /// <param name="From">The share of the top speed at which the gear begins.</param>
    private sealed record Gear(
        float From, EngineSoundType OnThrottle, float Pitch, float Turbo, float Exhaust, EngineSoundType OffThrottle, float OffPitch);
}
