/*
 * Gathers a racer's driver, car, paint and engine figures through one private constructor, which
 * both public ones run first. The player's figures are the car's current ones, while an opponent's
 * come from OpponentEngine, which may weaken them to suit the hero's car. Each entry has an engine
 * object of its own, which AdjustSpeedByGlobalRatio later rescales in place.
 */
namespace Parlune.Game.Race;

/// <summary>One racer's entry: who drives, in which car and paint, with what engine.</summary>
public sealed class VehicleInfo
{
    /// <summary>
    /// With any other AICompensate value the row's own figures stand.
    /// </summary>
    private const int AdaptsToHero = -1;

    public bool isHero;
    public string namePlayer;
    public string nameVehicle;
    public int carId;
    public string carName;
    public string imgHead;
    public PaintInfo paintInfo;
    public KVCar_EngineData engineData;
    public CarInfo carInfo;
    /// <summary>
    /// Null in the player's entry.
    /// </summary>
    public AIInfo? aiInfo;

    /// <summary>The player's entry, with the car as upgraded and painted now.</summary>
    public VehicleInfo(bool isHero, string namePlayer, string imgHead, CarInfo info)
        : this(namePlayer, info, info.GetCurrentSelectedPaint(), new KVCar_EngineData(info.CurrentMaxSpeed, info.CurrentRealAccele))
    {
        this.isHero = isHero;
        this.imgHead = imgHead;
    }

    /// <summary>An opponent's entry. Rows that adapt are pulled down toward a weaker hero car.</summary>
    public VehicleInfo(AIInfo ai, VehicleInfo hero)
        : this(ai.RoleInfo.Name, ai.CarInfo, ai.PaintInfo, OpponentEngine(ai, hero.carInfo))
    {
        aiInfo = ai;
    }

    private VehicleInfo(string driver, CarInfo car, PaintInfo paint, KVCar_EngineData engine)
    {
        namePlayer = driver;
        imgHead = "";
        carInfo = car;
        carId = car.Id;
        carName = car.CarName;
        nameVehicle = car.Alias;
        paintInfo = paint;
        engineData = engine;
    }

    private static KVCar_EngineData OpponentEngine(AIInfo ai, CarInfo heroCar)
    {
        float topSpeed = ai.MaxSpeed;
        float timeTo100 = ai.RealAccele;
        if (ai.AICompensate == AdaptsToHero)
        {
            if (heroCar.CurrentMaxSpeed < topSpeed)
            {
                // The floor is 80% of the base speed: 200 against a hero's 100 is pulled to 120,
                // but a base of 190 holds it at 152.
                float slowest = ai.CarInfo.BaseMaxSpeed * RaceConst.COMPENSTATE_DOWN_LIMIT;
                topSpeed = MathF.Max(PullToward(topSpeed, heroCar.CurrentMaxSpeed), slowest);
            }

            if (heroCar.CurrentRealAccele > timeTo100)
            {
                // A longer time means a slower car, so the limit is a ceiling here: 4 s against 6
                // s gives 5.6, and a base of 4 caps it at 5.
                float longest = ai.CarInfo.BaseRealAccele / RaceConst.COMPENSTATE_DOWN_LIMIT;
                timeTo100 = MathF.Min(PullToward(timeTo100, heroCar.CurrentRealAccele), longest);
            }
        }

        return new KVCar_EngineData(topSpeed, timeTo100);
    }

    private static float PullToward(float own, float hero) => own - (own - hero) * RaceConst.COMPENSTATE_DOWN_RATIO;
}
