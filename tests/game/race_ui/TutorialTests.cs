/*
 * Plays the driving lessons from a new player's save and checks that they come in order and then
 * stay away. EnterAsNewPlayer starts the level, ReachNextLesson lets a pilot drive until a
 * lesson's box opens or the tutorial is gone, and AnswerLesson closes the box after checking that
 * the race was held. The last two must alternate, since a box left open already meets the
 * condition that ReachNextLesson waits for.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class TutorialTests
{
    private static TutorialScript? Tutorial => RaceManager.instance.uiController.tutorial;

    [Theory]
    [InlineData(0, Key.Enter, "Turn PickNitro Buttons UseNitro")]
    [InlineData(0, Key.Left, "Turn PickNitro Buttons UseNitro")]
    [InlineData(0, Key.Right, "Turn PickNitro Buttons UseNitro")]
    [InlineData(2, Key.Enter, "Drift Drift Drift TurnAdvance1 TurnAdvance2")]
    public void ANewPlayerWhoFollowsTheLessonsNeverSeesThemAgain(int level, Key choice, string firstLessons) => Sandbox.Run(() =>
    {
        using GameDriver game = EnterAsNewPlayer(level);
        // Only this level first asks how the player wants to steer, and the race stays Idle until
        // that is answered.
        if (level == TutorialScript.DrivingLevel)
        {
            game.Wait(3);
            Assert.Equal(RaceStatus.Idle, RaceManager.instance.Status);

            // The second press falls into the flash, and must not count as another step.
            game.Tap(choice);
            game.Tap(choice);
            game.Wait(1);
            Assert.Equal(RaceStatus.Ready, RaceManager.instance.Status);
            // Enter alone takes the middle choice, 1, while Left and Right take 0 and 2.
            Assert.Equal(choice switch { Key.Left => 0, Key.Enter => 1, _ => 2 }, GameSettings.ControlWay);
        }

        List<string> seen = [];
        // The loop ends when no lesson is left, as ReachNextLesson then returns null.
        while (ReachNextLesson(game) is { } lesson)
        {
            seen.Add(lesson.Node.Name["Tutorial_".Length..]);
            AnswerLesson(game);
        }

        Assert.StartsWith(firstLessons, string.Join(' ', seen));
        Assert.False(RaceConst.IsNewGuideLevel);
        // The lessons must run out during the race, not because it has ended.
        Assert.False(RaceManager.instance.racer.RaceFinished);

        game.Tap(Key.Escape);
        game.Click("btnRestart");
        Assert.Null(Tutorial);
        Assert.Equal(RaceStatus.Ready, RaceManager.instance.Status);
    });

    [Fact]
    public void ACleanDriftIntoTheTurnEndsTheDriftLessons() => Sandbox.Run(() =>
    {
        using GameDriver game = EnterAsNewPlayer(TutorialScript.DriftLevel);
        ReachNextLesson(game);
        Assert.Contains("Right Arrow</color>", Tutorial!.labelTip1.Text);
        AnswerLesson(game);

        KVCar hero = RaceManager.instance.racer;
        game.Hold(Key.Right);
        game.Hold(Key.Down);
        // The drift has to be seen inside the turn; one on the straight before it would not end
        // the wait.
        game.WaitUntil(() => hero.WayAwareness.current is KVSectionTurn && hero.IsDrift, seconds: 3);
        game.ReleaseKeys();
        game.WaitUntil(() => !hero.IsDrift);

        // One clean drift is enough, where a player who never drifts is shown the Drift lesson
        // three times.
        Assert.False(RaceConst.IsNewGuideLevel);
        Assert.IsType<TurnAdvance1Script>(ReachNextLesson(game));
    });

    private static GameDriver EnterAsNewPlayer(int level)
    {
        GameDriver game = GameDriver.Boot(prepareSave: new RaceEntry(level) { Car = 0, Upgrades = 0, Nitro = 0 }.PrepareSave);
        game.EnterRace(level);
        return game;
    }

    private static AbstractTutorialScript? ReachNextLesson(GameDriver game)
    {
        // True for an open box and also for no tutorial at all, because null != false holds.
        // Without the second case the pilot would drive on after the last lesson.
        Pilot.Create(PilotKind.Steady, game).RaceUntil(() => Tutorial?.objMsgBox.Active != false);
        return Tutorial?.GetCurrentView();
    }

    /// <summary>The race stands still meanwhile, whatever else the player does, and too hasty an answer is ignored.</summary>
    private static void AnswerLesson(GameDriver game)
    {
        // This press comes too early and must be ignored: the distance taken next has to be
        // unchanged a second later, despite Escape and looking away. Only the second Enter closes
        // the box and lets the clock run again.
        game.Tap(Key.Enter);
        float distance = RaceManager.instance.racer.PassDistance;
        game.Tap(Key.Escape);
        game.LookAway();
        game.Wait(1);
        Assert.Equal((RaceStatus.Racing, distance), (RaceManager.instance.Status, RaceManager.instance.racer.PassDistance));
        game.Tap(Key.Enter);
        Assert.Equal(1, Clock.Scale);
    }
}
