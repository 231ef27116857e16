namespace Parlune.Playtest;

/// <summary>
/// Plays at random, in bouts. Chance alone would seldom start a race and never finish one, so between bouts it behaves for a while:
/// it shops, heads for the grid, lets a pilot drive, or goes back to the main screen. Whichever of those cannot be done is an error.
/// </summary>
public sealed partial class Monkey
{
    private const int MovesRemembered = 40;
    private const int LongestBout = 80;
    private const int FramesToSettle = 10;
    private const float SecondsToFindTheWay = 120;

    private readonly GameDriver game;
    private readonly Dice dice;
    private readonly Queue<string> lastMoves = [];

    public Monkey(GameDriver game, int seed)
    {
        this.game = game;
        dice = new Dice(seed);
        Sightings = new Sightings(game);
        game.FrameRan += CheckWallet;
    }

    public Sightings Sightings { get; }

    public IEnumerable<string> LastMoves => lastMoves;

    private static bool IsOnTrack => RaceManager.instance.Exists();

    /// <summary>Starts the game with the host's screens, a calendar that the monkey can turn, and the seed's own save.</summary>
    public static GameDriver Boot(GameOptions options)
    {
        Clock.Calendar = new LooseCalendar();
        return GameDriver.Boot(options with { HasHostScreens = true, StoreAddress = GameOptions.ExampleStorePage }, () => RandomSave.Prepare(new Dice(~options.Seed)));
    }

    /// <summary>Plays for that long and then goes back to the main screen. Stops at the first error.</summary>
    public void Play(float seconds) => Log.Guard(() =>
    {
        // The menus soon fill any wallet, so a race with an empty one has to come first.
        if (dice.Chance(0.5f))
            GoRacing();

        while (game.PlayedSeconds < seconds && game.Errors.Count == 0)
        {
            for (int moves = dice.Range(1, LongestBout); moves > 0 && game.Errors.Count == 0; moves--)
                MakeAMove();

            if (game.Errors.Count == 0)
                Behave();
        }

        if (game.Errors.Count == 0)
            GoHome();
    });

    private static void CheckWallet()
    {
        if (GameSettings.isLoaded && (GameSettings.CountCoin < 0 || GameSettings.CountN2O < 0))
            Log.Error($"The wallet holds {GameSettings.CountCoin} coins and {GameSettings.CountN2O} N2O.");
    }

    private void Behave()
    {
        LetGo();
        if (dice.Chance(0.15f))
            GoHome();
        else if (IsOnTrack)
            Drive();
        else if (dice.Chance(0.4f))
            GoRacing();
        else if (dice.Chance(0.3f))
            GoShopping();
    }

    /// <summary>Asks for a car or an upgrade, and leaves any question about the coins to the next bout.</summary>
    private void GoShopping()
    {
        GoHome();
        int car = dice.Range(0, CarInfoData._ID_MAX);
        Note($"shop for car {car}");
        game.Click("btnGarage");
        game.PickCar(car);
        ClickIfInReach("btnPayCar");
        ClickIfInReach("btnSpeedUp");
    }

    private void GoHome()
    {
        Note("go home");
        LetGo();
        FindTheWay("the main screen", () => game.Reachable("btnCareer") is not null, () =>
        {
            if (!ClickIfInReach("btnQuit"))
                game.Tap(Key.Escape);
        });

        if (Sightings.MenusShown is not 1 and int screens)
            Log.Error($"{screens} screens of the menus are shown at once.");
        if (Clock.Scale != 1)
            Log.Error($"Time runs at {Clock.Scale} on the main screen.");
    }

    private void GoRacing()
    {
        GoHome();
        LevelInfo level = dice.Pick<LevelInfo>([.. LevelInfoData.datas.Where(IsOpen)]);
        Note($"race level {level.Id}");
        game.ChooseLevel(level.Id);
        FindTheWay("the grid", () => IsOnTrack, () =>
        {
            game.TakeCoinOffers();
            ClickIfInReach("btnPlay");
        });

        static bool IsOpen(LevelInfo level) => level.ChapterId == ChapterInfoData.CPT_EXAM
            ? LevelInfoManager.IsExamBuyed(level.Id)
            : !LevelInfoManager.IsLevelLocked(level.ChapterId, level.Id);
    }

    /// <summary>Has a pilot drive for a stretch, or up to one of the moments at which the race changes hands.</summary>
    private void Drive()
    {
        double until = game.PlayedSeconds + dice.Range(1f, 40f);
        // Out of nitro, a player still reaches for it now and then: the only way into the race's own shop.
        int kind = GameSettings.CountN2O == 0 && dice.Chance(0.5f) ? 0 : dice.Range(0, 6);
        (string Name, PilotKind Pilot, Func<bool> IsOver) stint = kind switch
        {
            0 => ("drive wildly", PilotKind.Wild, () => game.PlayedSeconds > until || RaceManager.instance.IsSuspended()),
            1 => ("drive a while", PilotKind.Steady, () => game.PlayedSeconds > until),
            2 => ("drive to the result", PilotKind.Steady, () => false),
            3 => ("drive to the replay", PilotKind.Steady, () => !RaceManager.IsNormal),
            _ => ("drive to the finish", PilotKind.Steady, () => RaceGhostManager.ReplayLock),
        };

        Note(stint.Name);
        FindTheWay("the race to go on", () => !IsOnTrack || Pilot.IsDriving || !RaceManager.IsNormal, () => game.Tap(Key.Enter));
        Pilot.Create(stint.Pilot, game, dice.Range(0, int.MaxValue)).RaceUntil(() => !IsOnTrack || Pilot.SeesResult || stint.IsOver());
    }

    private void FindTheWay(string goal, Func<bool> isThere, Action step) =>
        game.WaitUntil(isThere, SecondsToFindTheWay, what: goal, meanwhile: () =>
        {
            if (dice.Chance(0.5f))
                game.DismissPopUp();
            else
                step();
            game.Wait(dice.Range(0.1f, 0.8f));
        });

    private bool ClickIfInReach(string name)
    {
        if (game.Reachable(name) is not { } button)
            return false;

        game.ClickAt(button.Rect.CanvasBounds.Center);
        return true;
    }

    private void Note(string move)
    {
        Sightings.Look();
        lastMoves.Enqueue($"{game.PlayedSeconds,8:0.00} s, {Scenes.Current} {RaceManager.instance?.Status}: {move}");
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }
}
