/*
 * Checks which camera shows the race and whether its view is sound, from the count-down through
 * nitro to the finish and the replay. Control of the picture passes between the car camera of the
 * race manager and the cameras placed along the track. AssertClear finds the one now showing and
 * is hooked to FrameRan, so it tests each frame that runs while a test waits.
 */
using Parlune.Content.Tracks;
using Parlune.Playtest;

namespace Parlune.Tests;

public class CameraTests
{
    [Fact]
    public void TheCountDownShowsEachNumeralForASecondAndHandsTheCameraBack() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        race.Manager.uiController.RestartRace();
        race.Game.WaitUntil(() => race.Game.Sees("THREE"));
        float start = Clock.UnscaledNow;
        // The game clock stands still during the count-down, so its length has to be measured in
        // unscaled time.
        Assert.Equal(0, Clock.Scale);

        race.Game.WaitUntil(() => race.Game.Sees("TWO") && !race.Game.Sees("THREE"));
        race.Game.WaitUntil(() => race.Game.Sees("ONE"));
        race.WaitFor(RaceStatus.Racing);
        // Three numerals at one second each.
        Assert.Equal(3, Clock.UnscaledNow - start, tolerance: 0.1f);
        Assert.True(race.Manager.carCamera.Enabled && race.Game.Sees("GO") && !race.Game.Sees("ONE"));
    });

    [Fact]
    public void NitroWidensTheViewWithoutAJumpAndASecondBurnLengthensTheBlur() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        CarCamera camera = race.Manager.carCamera;
        race.Hero.carNitro = true;
        race.Game.Wait(0.1f);
        float partWay = camera.mainCamera.FieldOfView;
        // A tenth of a second must leave the view between its limits, since a jump would already
        // be at the maximum.
        Assert.InRange(partWay, camera.fieldOfViewMin + 1, camera.fieldOfViewMax - 1);

        race.Hero.carNitro = false;
        race.Game.Wait(0.1f);
        // The view keeps its width for a moment after the nitro ends. The check is exact, so it
        // must not have begun to narrow yet.
        Assert.Equal(partWay, camera.mainCamera.FieldOfView);
        race.Game.Wait(1);
        Assert.Equal(camera.fieldOfViewMin, camera.mainCamera.FieldOfView, tolerance: 0.01f);

        // Two burns are reported with no frame between them, so the second meets the blur of the
        // first still running.
        camera.OnHeroNitroFired(true);
        camera.OnHeroNitroFired(true);
        Assert.Equal(0.7f, camera.radialBlur.SampleDist);
    });

    [Fact]
    public void WithoutAReplayTheFinishPathsLoopBehindTheResult() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        // Must be set before the win, or the finish would lead into a replay.
        RaceGhostManager.NeedPlayBack = false;
        race.Win();
        race.Game.WaitUntil(() => Pilot.SeesResult);
        // The handler is never removed, so it also watches the frames of the retry below.
        race.Game.FrameRan += () => AssertClear(race, Circuits.Monaco);
        race.Game.Wait(40);
        Assert.True(race.Manager.carCamera.carObserver.Enabled);

        race.Game.Click("btnRePlay");
        race.WaitFor(RaceStatus.Racing);
        Assert.True(race.Manager.carCamera.Enabled);
    });

    /// <summary>The first level of each track in each direction; no level runs Monaco in reverse.</summary>
    public static TheoryData<int> EveryCourse => [0, 1, 4, 2, 5, 9, 19, 15, 20, 18, 32, 24, 40];

    [Theory]
    [MemberData(nameof(EveryCourse))]
    public void AReplayCutsThroughEveryCameraInTurnAndNoneIsInAWallOrACar(int level) => Sandbox.Run(() =>
    {
        using var race = new TestRace(level);
        Circuit circuit = Circuits.All[RaceManager.levelConfig.info.TrackInfo.Id];
        bool reversed = RaceManager.levelConfig.IsRacingReverse();
        EnvCameraManager director = RaceGhostManager.envCameraManager!;
        // A camera has one type for each direction, and the course must offer seven different ones
        // in the direction driven.
        Assert.Equal(7, director.envCameras.Select(camera => reversed ? camera.rType : camera.type).Distinct().Count());

        race.Game.FrameRan += () => AssertClear(race, circuit);
        // Drives nearly the whole lap so that the replay passes the cameras along it, stopping 20
        // short unless the race leaves its normal state sooner.
        Pilot.Create(PilotKind.Steady, race.Game).RaceUntil(() => race.Hero.PassDistance > race.Lap - 20 || !RaceManager.IsNormal);
        if (RaceManager.IsNormal)
        {
            race.Win(afterSeconds: 0);
            race.WaitForReplay();
        }

        List<int> shown = [];
        race.Game.WaitUntil(() => shown.Count == director.GetCameraNums(), seconds: 200, meanwhile: () =>
        {
            // An id is noted only when it differs from the last one noted, and negative ids are
            // passed over.
            if (director.GetCurrentCameraId() is var id and >= 0 && id != shown.LastOrDefault(-1))
            {
                shown.Add(id);
            }
        });
        // With no id twice in a row, a sorted list has no repeats, so as many entries as there are
        // cameras means that each was shown once. A return such as 0, 1, 0 would fail.
        Assert.Equal(reversed ? shown.OrderDescending() : shown.Order(), shown);
    });

    private static void AssertClear(TestRace race, Circuit circuit)
    {
        CarCamera showing = race.Manager.carCamera.Node.Active
            ? race.Manager.carCamera
            : RaceGhostManager.envCameraManager!.envCameras.Single(camera => camera.mainCamera.Enabled);
        Vector3 eye = showing.Node.Position;
        RoadPoint road = circuit.Nearest(eye);
        Assert.True(MathF.Abs(road.SideOf(eye)) < circuit.Width / 2 && eye.Y > road.Position.Y + 0.5f, $"{showing.Node} is off the road");
        foreach (KVCar car in race.Manager.cars)
        {
            // In the car's own axes a plain box will do: 1 to either side, 1.3 up or down and 2.25
            // to the front or back.
            Vector3 fromCar = Vector3.Abs(car.bodyTransform.ToLocalPoint(eye));
            Assert.False(fromCar is { X: < 1, Y: < 1.3f, Z: < 2.25f }, $"{showing.Node} is inside a car");
        }
    }
}
