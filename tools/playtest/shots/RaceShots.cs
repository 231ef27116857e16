/*
 * Plays races with an automatic driver and photographs their screens, one public method for each
 * set of pictures. Each method builds a RaceShots, whose constructor boots the game, starts the
 * level and creates the pilot. SnapWhen lets the pilot race until a condition holds, while
 * SnapAfter only lets time pass. The steps in a method follow the course of the race, so a picture
 * asked for too late waits for a moment that has gone.
 */
namespace Parlune.Playtest;

/// <summary>The screens of a race, from the first lesson to the result, over all three modes and control layouts.</summary>
public sealed class RaceShots
{
    private const int FirstTimeRace = 6;
    private const int EliminationRace = 13;
    private const float ResultEntrance = 5.2f;
    private const float RankUpToast = 3.9f;

    private readonly Photographer photographer;
    private readonly GameDriver game;
    private readonly Pilot pilot;

    /// <summary>
    /// The order matters: the save is prepared during the boot, the level and control layout are
    /// set before StartRace so that the race begins with them, and the pilot is created once there
    /// is a race to drive.
    /// </summary>
    private RaceShots(
        Photographer photographer, RaceEntry entry, GameSettings.ControlWayEnum way = GameSettings.ControlWayEnum.KEY, string storeAddress = "")
    {
        this.photographer = photographer;
        game = photographer.Boot(entry.PrepareSave, storeAddress: storeAddress);
        game.ChooseLevel(entry.Level);
        GameSettings.ControlWay = (int)way;
        game.StartRace();
        pilot = Pilot.Create(PilotKind.Steady, game);
    }

    private static RaceManager Race => RaceManager.instance;

    private static GameUIController Screen => Race.uiController;

    public static void FirstRace(Photographer photographer)
    {
        var shots = new RaceShots(photographer, new RaceEntry(0));
        shots.SnapAfter(0.5f, "control-choice");
        shots.game.Tap(Key.Enter);
        shots.SnapAfter(1.8f, "race-goal");
        shots.SnapAfter(1.7f, "count-3");
        shots.SnapAfter(1, "count-2");
        shots.SnapAfter(1, "count-1");
        shots.SnapWhen(() => Pilot.IsDriving, "race-start", delay: 1.2f);
        shots.SnapLessons("lesson");
        shots.SnapWhen(() => Race.racer.PassDistance > Race.raceway.RoadLength - 45, "race-finish");
        shots.SnapWhen(() => !RaceManager.IsNormal, "replay", delay: 1.5f);
        EnvCameraManager director = RaceGhostManager.envCameraManager!;
        // One camera of each type is enough here. Each wait ends when that camera is switched on,
        // so the pictures follow the order of the list.
        foreach (EnvCamera camera in director.envCameras.DistinctBy(camera => camera.type))
        {
            shots.SnapWhen(() => camera.mainCamera.Enabled, $"replay-camera-{camera.CameraId}", delay: 1);
        }

        shots.game.Tap(Key.Enter);
        shots.SnapAfter(ResultEntrance, "result-won");
    }

    public static void DriftLessons(Photographer photographer) =>
        new RaceShots(photographer, new RaceEntry(2), GameSettings.ControlWayEnum.GRAVITY).SnapLessons("lesson-tilt");

    public static void TimeRace(Photographer photographer)
    {
        var shots = new RaceShots(photographer, new RaceEntry(FirstTimeRace) { Nitro = 0 }, GameSettings.ControlWayEnum.KEY2);
        shots.SnapWhen(() => Screen.label10sCountDown.Shown, "race-gate", delay: 0.4f);
        shots.game.Tap(Key.Escape);
        shots.SnapAfter(0.5f, "pause");
        shots.game.WaitPastPopUps(() => shots.game.Reachable("btnResume") is not null);
        shots.game.Tap(Key.Enter);
        shots.SnapAfter(1.5f, "resume");

        // Down stays held while WaitUntil runs the game without the pilot, so the clock gets down
        // to its last seconds. The label is compared as text, and the picture follows half a
        // second after it reads 5.
        shots.game.Hold(Key.Down);
        shots.game.WaitUntil(() => Screen.label10sCountDown.labelSec.Text == "5", seconds: 60);
        shots.SnapAfter(0.5f, "race-last-seconds");
        shots.SnapResult("result-lost");
    }

    public static void Elimination(Photographer photographer)
    {
        var shots = new RaceShots(photographer, new RaceEntry(EliminationRace), storeAddress: GameOptions.ExampleStorePage);
        shots.SnapWhen(() => Race.racer.stockNitro.GetProgress() is > 0 and < 0.7f, "race-nitro");
        shots.SnapWhen(() => Screen.panelOut.Node.Active && Screen.panelOut.Rect.Position.X > 820, "race-elimination");
        shots.SnapResult("rating");
        shots.game.Click("btnClose");
        shots.game.Click("btnRePlay");

        GameSettings.DriveView = (int)GameSettings.DriveViewEnum.OVERLOOK;
        Screen.UpdateCameraView();
        shots.game.WaitUntil(() => Screen.outNotice.Active, seconds: 120);
        shots.SnapAfter(0.1f, "race-warning");
    }

    public static void Exam(Photographer photographer) =>
        new RaceShots(photographer, new RaceEntry(LevelInfoData.LEVEL_L1) { Rank = 0 }).SnapResult("result-exam", delay: RankUpToast);

    /// <summary>The paths that the camera flies behind the result when there is no replay to show.</summary>
    public static void FlyBys(Photographer photographer)
    {
        var shots = new RaceShots(photographer, new RaceEntry(EliminationRace));
        // Turned off before the race ends, so that the result comes up without a replay and the
        // camera flies its paths instead.
        RaceGhostManager.NeedPlayBack = false;
        shots.pilot.RaceUntil(() => Pilot.SeesResult);
        // Takes one picture a second for the summed length of the paths. A sum of 7.5 gives eight,
        // numbered 00 to 07, the first after one second and the last after eight.
        for (int second = 0; second < Race.carCamera.carObserver.finishedPaths.Sum(path => path.duration); second++)
        {
            shots.game.Wait(1);
            photographer.Snap($"screen-fly-by-{second:00}", withUi: false);
        }
    }

    private void SnapAfter(float seconds, string name)
    {
        game.Wait(seconds);
        photographer.Snap("screen-" + name);
    }

    private void SnapWhen(Func<bool> condition, string name, float delay = 0)
    {
        pilot.RaceUntil(condition);
        SnapAfter(delay, name);
    }

    private void SnapLessons(string prefix)
    {
        while (Screen.tutorial is { } tutorial)
        {
            // Screen.tutorial can turn null while the pilot drives, so the wait also ends on that,
            // and the test is repeated before the picture. The local variable keeps the object
            // whose message box is watched.
            pilot.RaceUntil(() => Screen.tutorial is null || tutorial.objMsgBox.Active);
            if (Screen.tutorial is not null)
            {
                SnapAfter(1.1f, $"{prefix}-{tutorial.viewIndex}");
                game.Tap(Key.Enter);
            }
        }
    }

    private void SnapResult(string name, float delay = ResultEntrance)
    {
        // Three seconds of the replay pass before Enter leaves it. With the default delay the
        // picture comes 8.2 seconds after the replay began (3 + 5.2); Exam passes a shorter delay
        // and gets 6.9.
        pilot.RaceUntil(() => !RaceManager.IsNormal);
        game.Wait(3);
        game.Tap(Key.Enter);
        SnapAfter(delay, name);
    }
}
