namespace Parlune.Game.Race;

/// <summary>One racer's engine figures: catalogue values at first, scaled to racing speed when its car is first built.</summary>
public sealed class KVCar_EngineData : KVEngineData
{
    // Keeps a car that runs flat out from showing one km/h short of its catalogue speed.
    private const float TopSpeedMargin = 0.1f;

    public bool isAdjusted;

    public KVCar_EngineData(float topSpeed, float accel)
    {
        this.topSpeed = topSpeed + TopSpeedMargin;
        accel100 = accel;
    }

    /// <summary>The top speed in km/h at which a car of this catalogue top speed races.</summary>
    public static float RacingTopSpeed(float catalogueSpeed) => ToRacingScale(catalogueSpeed + TopSpeedMargin);

    /// <summary>Scales the figures once, however often a restart or a replay rebuilds the car.</summary>
    public void AdjustSpeedByGlobalRatio(bool autoDrive)
    {
        if (isAdjusted)
            return;

        isAdjusted = true;
        float catalogueSpeed = topSpeed;
        topSpeed = ToRacingScale(topSpeed);
        accel100 *= RaceConst.GLOBAL_ACCEL_RATIO_DIV;
        if (!autoDrive)
            RaceConst.GLOBAL_SPEED_RATIO_DIV = catalogueSpeed / topSpeed;
    }

    private static float ToRacingScale(float speed) =>
        RaceConst.GLOBAL_SPEED_BASE + (speed - RaceConst.GLOBAL_SPEED_BASE) * RaceConst.GLOBAL_SPEED_RATIO;
}
