namespace Parlune.Game.Race;

// The field: building the cars, keeping them in order, and knocking them out.
public partial class RaceManager
{
    public const float STANDING_UPDATE_INTERVAL = 0.3f;

    /// <summary>Cars knocked out in each lap of an elimination race.</summary>
    private const int KickoutsPerLap = 2;

    /// <summary>All cars: those still racing, in order of standing, and then those knocked out.</summary>
    public KVCar[] cars = [];

    /// <summary>The cars' results; in order of standing once the race has stopped.</summary>
    public RaceRegister[] registers = [];

    /// <summary>The hero's car, or in a replay its ghost.</summary>
    public KVCar racer = null!;

    private static int playerCount;

    /// <summary>Seconds since the last sort. It starts out overdue, so that the first frame sorts.</summary>
    private float updateInterval = 2f;

    /// <summary>The laps whose elimination has taken place.</summary>
    private int kickoutLaps;

    /// <summary>The cars still in the race.</summary>
    public static int PlayerCount => playerCount;

    private Span<KVCar> RacingCars => cars.AsSpan(0, playerCount);

    public static int GetStartPlayerCount() => levelConfig.GetAICount() + 1;

    /// <summary>The last standing that stays in an elimination race once this many laps are done.</summary>
    public static int LastSafeStanding(int completedLaps) => RaceConst.MAX_PLAYERS - 1 - KickoutsPerLap * completedLaps;

    public KVCar GetWatchCar() => racer;

    public virtual void CreateRacers()
    {
        RestoreField();
        cars = new KVCar[playerCount];
        for (int slot = 0; slot < cars.Length; slot++)
        {
            KVSpawnPointInfo spawn = raceway.GetSpawnPosition(slot);
            VehicleInfo entry = slot == heroPosition ? heroVehicle : levelConfig.AIs[slot < heroPosition ? slot : slot - 1];
            cars[slot] = CreateVehicle(slot, entry, spawn.position, spawn.rotation, isAI: slot != heroPosition, paused: true);
        }

        registers = [.. cars.Select(car => car.register)];
        racer = cars[heroPosition];
        res.soundManager.MoveUnder(racer.carTransform);
        res.soundManager.LocalPosition = Vector3.Zero;
    }

    public virtual KVCar CreateVehicle(int id, VehicleInfo info, Vector3 position, Quaternion rotation, bool isAI, bool paused)
    {
        Node root = CarFacotry.CreateRaceCar(info.nameVehicle, position, rotation, info.paintInfo, isAI)
            ?? throw new InvalidOperationException($"There is no model of the car {info.nameVehicle}.");

        // Opponents often share a model. Each takes its plate from its slot, which its ghost in the replay has too;
        // the player's car keeps the plate it has in the showroom.
        root.FindBelow<NumberPlate>()?.Issue = isAI ? id + 1 : 0;
        KVCar car = root.Add(NewCar(isAI));
        car.Setup(id, info, this, isAI);
        if (paused)
            car.OnPauseGame();
        return car;
    }

    public void UpdateStandings(bool force)
    {
        updateInterval += Clock.Delta;
        if (!force && updateInterval <= STANDING_UPDATE_INTERVAL)
            return;

        // A bubble sort: it is stable, so cars that are level keep their places, and the field is nearly in order already.
        updateInterval = 0f;
        for (int place = playerCount - 1; place >= 0; place--)
        {
            for (int i = 0; i < place; i++)
            {
                if (cars[i].Behind(cars[i + 1]))
                    (cars[i], cars[i + 1]) = (cars[i + 1], cars[i]);
            }

            cars[place].UpdateStanding(place);
        }
    }

    /// <summary>A car has completed a lap. In an elimination race, the car that takes the last safe place knocks out the rest.</summary>
    public void OnPassLap(KVCar car)
    {
        int lap = car.CompletedLaps;
        if (ModeId != ModeInfoData.RACE_LAP || lap <= kickoutLaps)
            return;

        // Counting the cars over the line cannot be fooled by a swap of places at it, as a standing can.
        int through = RacingCars.ToArray().Count(racing => racing.CompletedLaps >= lap);
        if (through <= LastSafeStanding(lap))
            return;

        kickoutLaps = lap;
        UpdateStandings(force: true);
        KickoutRacers(lap, KickoutsPerLap);
    }

    public void KickoutRacers(int lap, int num)
    {
        sound.PlayToolSound(SoundController.SoundType.AUIDO_OUT);
        playerCount -= num;
        (KVCar first, KVCar second) = (cars[playerCount], cars[playerCount + 1]);
        first.OnKickout();
        second.OnKickout();
        uiController.OnKickout(lap, playerCount, first.register.vehicle.namePlayer, second.register.vehicle.namePlayer);
    }

    /// <summary>The player has fired a unit of stock nitro, which some opponents match.</summary>
    public void UpdateAIN2OCount()
    {
        foreach (KVCar car in RacingCars)
            (car as KVCar_AI)?.UpdateN2OCount();
    }

    public void FreezeCars()
    {
        foreach (KVCar car in RacingCars)
            car.Freeze();
    }

    /// <summary>Ends every car's race and gathers the results, in the order in which the cars stand.</summary>
    public void CaptureResults()
    {
        for (int i = 0; i < cars.Length; i++)
        {
            cars[i].OnRaceStoped();
            registers[i] = cars[i].register;
        }
    }

    protected virtual KVCar NewCar(bool isAI) => isAI ? new KVCar_AI() : new KVCar_Hero();

    protected void ReturnCarsToGrid()
    {
        RestoreField();
        foreach (KVCar car in cars)
        {
            KVSpawnPointInfo spawn = raceway.GetSpawnPosition(car.carId);
            car.Enabled = true;
            car.carObject.Active = true;
            car.Restart(spawn.position, spawn.rotation);

            // A car that was knocked out missed the pause, and its clock must not run through the count-down.
            car.OnPauseGame();
        }
    }

    /// <summary>The grid closes up, because the replay file needs its slots numbered without a gap.</summary>
    private static void WithdrawOpponentsWithoutModel()
    {
        VehicleInfo[] ahead = Array.FindAll(levelConfig.AIs[..heroPosition], HasModel);
        levelConfig.AIs = [.. ahead, .. Array.FindAll(levelConfig.AIs[heroPosition..], HasModel)];
        heroPosition = ahead.Length;

        static bool HasModel(VehicleInfo entry) => CarFacotry.LoadCar(entry.nameVehicle, CarFacotry.PATH_VIEW) is not null;
    }

    private void RestoreField()
    {
        playerCount = GetStartPlayerCount();
        kickoutLaps = 0;
    }
}
