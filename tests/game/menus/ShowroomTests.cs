/*
 * Tests the car viewer that opens when the car on the main screen or in the garage is tapped. The
 * first test follows the camera: flight in, orbit limits, pinch zoom and the return to its exact
 * menu place. The second steps through the cars with the keyboard after a level with a car class
 * limit was chosen, and checks which car is current on each screen on the way back.
 */
using Parlune.Playtest;
using static Parlune.Playtest.MenuSteps;

namespace Parlune.Tests;

public class ShowroomTests
{
    [Fact]
    public void ATapOnTheCarOpensAViewerThatOrbitsAndZoomsWithinItsLimits() => Sandbox.Run(() =>
    {
        using GameDriver game = GameDriver.Boot(prepareSave: new RaceEntry(0).PrepareSave);
        game.WaitPastPopUps(() => game.Reachable("btnCareer") is not null);
        // The menu place and view are read only after this extra second, because the last two
        // checks compare the camera with them.
        game.Wait(1);
        RotateWithMouse rig = Scenes.Find<RotateWithMouse>()!;
        Camera camera = rig.carCamera;
        (Vector3 menuPlace, float menuView) = (camera.Node.Position, camera.FieldOfView);

        // A tap beside the car must leave the main view as it is.
        game.ClickAt(new Vector2(800, 950));
        game.Wait(1);
        Assert.Equal(UIConst.UIState.MainView, UIConst.nowUIState);

        game.ClickAt(OnTheCar);
        game.WaitUntil(() => RotateWithMouse.stepInCompleate);
        Vector3 flownTo = camera.Node.Position;
        // Once stepInCompleate is set the flight must really be over, so the camera may not move
        // any further.
        game.Wait(0.2f);
        Assert.Equal(0, Vector3.Distance(flownTo, camera.Node.Position), tolerance: 0.001f);

        // Both drags are long enough to run into a limit: 400 up stops at 50 degrees, 400 down at
        // -10.
        foreach (var (drag, limit) in new[] { (-400f, 50f), (400f, -10f) })
        {
            game.Drag(OnTheCar, OnTheCar + Vector2.UnitY * drag);
            game.Wait(1);
            // AngleDelta from 0 gives a signed angle, so a stored 350 would compare as -10.
            Assert.Equal(limit, Maths.AngleDelta(0, rig.cameroRoY.Angles.Z), tolerance: 0.01f);
            Assert.True(camera.Node.Position.Y > 0.2f, "The camera stays above the floor.");
        }

        // Finger 0 stays on the car and finger 1 starts 400 to its right. Closing to 390 changes
        // nothing, 380 widens the view by 3 degrees, and 100 stops at the limit of 45. The steps
        // build on each other, so their order matters.
        Array.ForEach([0, 1], finger => InputFeed.FingerDown(OnTheCar + Vector2.UnitX * 400 * finger, finger));
        foreach (var (spread, view) in new[] { (390, menuView), (380, menuView + 3), (100, 45) })
        {
            // Frames run before and after the move, so the rig meets the old spread first and then
            // the new one.
            game.Frames();
            InputFeed.FingerMove(OnTheCar + Vector2.UnitX * spread, finger: 1);
            game.Frames();
            Assert.Equal(view, camera.FieldOfView, tolerance: 0.01f);
            Assert.Equal(camera.FieldOfView, rig.lightCamera.FieldOfView);
        }

        Array.ForEach([0, 1], InputFeed.FingerUp);
        game.Frames();
        game.Click("btnBack");
        game.Wait(1);
        Assert.Equal((UIConst.UIState.MainView, menuView), (UIConst.nowUIState, camera.FieldOfView));
        Assert.Equal(0, Vector3.Distance(menuPlace, camera.Node.Position), tolerance: 0.001f);
    });

    [Theory]
    [InlineData(LevelInfoData.LEVEL_71, true, "main")]
    [InlineData(LevelInfoData.LEVEL_71, true, "garage")]
    [InlineData(LevelInfoData.LEVEL_L1, false, "main")]
    [InlineData(LevelInfoData.LEVEL_L1, false, "garage")]
    public void TheViewerStepsThroughEveryCarWhateverLevelWasChosenLast(int level, bool raced, string from) => Sandbox.Run(() =>
    {
        const int Tiger = 1;
        int cars = CarInfoData.datas.Length;
        using GameDriver game = MenuPlay.Open(() =>
            Preferences.SetInt(ChapterInfo.UNLOCK_CHAPTER_LEVEL_TAG + ChapterInfoData.CPT_7, 0));
        // Buying the car makes it the player's current one, which the main screen must show again
        // at the end.
        game.Click("btnGarage");
        game.PickCar(Tiger);
        game.Buy("btnPayCar");
        game.BackToMainScreen();

        // Chapter 7 allows no car above class B, and the exam no car above class C. The level is left chosen when the player
        // goes back to look at the cars, and after its race too.
        if (raced)
        {
            game.EnterRace(level);
            Pilot.Create(PilotKind.Steady, game).RaceToResult();
            game.LeaveRace();
        }
        else
        {
            game.ChooseLevel(level);
        }

        game.BackToMainScreen();
        if (from == "garage")
        {
            game.Click("btnGarage");
            game.WaitUntil(() => game.Sees("GarageViewPanel"));
            game.Wait(1);
        }

        game.ClickAt(OnTheCar);
        Assert.Equal(("SeeCarView", Tiger), (game.Screen(), CarInfoManager.GetCurrentCarInfo().Id));
        // The limiting level has to be still selected here, or the walk through the cars would
        // prove nothing.
        Assert.Equal(level, LevelInfoManager.GetSelectedLevelInfo().Id);
        List<int> seen = [];
        // Three presses more than there are cars force a wrap. From car 1 the ids run 2, 3 and so
        // on to the last, then 0, 1, 2, 3 and 4.
        for (int press = 0; press < cars + 3; press++)
        {
            game.Tap(Key.Right);
            seen.Add(CarInfoManager.GetCurrentCarInfo().Id);
        }

        Assert.Equal(Enumerable.Range(Tiger + 1, cars + 3).Select(id => id % cars), seen);
        CarInfo viewed = CarInfoManager.GetCurrentCarInfo();
        // The walk must end on a locked car, since the garage offers it for sale while the main
        // screen falls back to the owned one.
        Assert.True(viewed.IsLocked);

        game.Tap(Key.Escape);
        if (from == "garage")
        {
            Assert.Equal(("GarageView", viewed.CarName, true), (game.Screen(), game.TextOf("txtCarName"), game.Sees("btnPayCar")));
            game.Tap(Key.Escape);
        }

        Assert.Equal(("MainView", Tiger), (game.Screen(), CarInfoManager.GetCurrentCarInfo().Id));
    });
}
