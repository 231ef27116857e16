/*
 * Plays one whole session from outside: keys and clicks go in through the virtual screen, and
 * progress is read from screenshots, log lines and the saved preferences. A windowless run first
 * supplies the positions of two buttons. Each stage then waits for proof of the one before, and
 * some screenshots are the baseline for a later comparison, so the order of the stages is fixed.
 * The exit code, the errors and the final records are checked once the process has ended.
 */
using Parlune.Content.Screens;
using Parlune.Playtest;

namespace Parlune.Tests;

/// <summary>Plays the executable with real keys and clicks. It sees what a player can: the picture, the log and the data folder.</summary>
public sealed class RealWindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private const int ManyColors = 2000;
    /// <summary>
    /// Brightness limits, mainly for the career button: above 0.4 it is in full view, below 0.25 it
    /// is dimmed by the exit question. The gap keeps one picture from passing for both.
    /// </summary>
    private const float Lit = 0.4f;
    private const float Veiled = 0.25f;

    [Fact]
    public void FromAFirstLaunchThroughARaceToItsResultAndOut()
    {
        (Area careerButton, Area exitButton) = SurveyTheMainScreen();
        using Command game = screen.StartGame();

        // The click and the key are each made once, and are over between two pictures: neither may be lost.
        game.WaitUntil(() => Logged(VirtualScreen.MainScreenShown) == 1, "the menus");
        Screenshot welcome = LookUntil("the welcome card", now => now.ShareOf(Palette.Yellow) > 0.002f && now.ColorCount > ManyColors);
        screen.Click(VirtualScreen.WholeScreen.Center);
        LookUntil("the daily gift", now => now.ChangeSince(welcome) > 0.1f);
        screen.Do("key --delay 0 Return");
        game.WaitUntil(() => Saved(Constant.KEY_SIGNIN_DATE_TIME) is string, "the gift to be taken");
        Screenshot main = LookUntil("the main screen", now => now.BrightnessOf(careerButton) > Lit);

        // Enter leads through the menus and the lessons, and the car finds its way round along the barriers.
        Press("Return", "the start", () => Logged("Run_Start") > 0);
        Screenshot grid = LookUntil("the track", now => now.ChangeSince(main) > 0.5f && now.ColorCount > ManyColors);
        object? nitro = Saved(Constant.KEY_COUNT_N2O);
        // Saved returns boxed values, so Equals is needed to compare them; != would compare
        // references and be true at once.
        Press("Return Up", "a nitro to be fired", () => !Equals(Saved(Constant.KEY_COUNT_N2O), nitro));
        Press("Return", "the scenery to pass", () =>
            screen.Look() is var now && now.BrightnessOf(VirtualScreen.WholeScreen) > Lit && now.ChangeSince(grid) > 0.5f);
        Press("Return", "the end of the race", () => Logged("failed Level-0") + Logged("finished Level-0") > 0);
        Screenshot result = LookUntil("the player's row of the result", now => now.ShareOf(Palette.Yellow) > 0.025f);

        Press("Return", "the way out of the race", () => screen.Look().ShareOf(Palette.Yellow) < result.ShareOf(Palette.Yellow) / 2);
        // The first showing was logged at the launch, so only a second line proves the return.
        Press("Escape", "the main screen again", () => Logged(VirtualScreen.MainScreenShown) > 1);
        LookUntil("the main screen to slide in", now => now.BrightnessOf(careerButton) > Lit);
        game.KeepTrying(() => screen.Click(exitButton.Center), "the exit question",
            () => screen.Look().BrightnessOf(careerButton) < Veiled);
        screen.Do("key Return");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("[Error]", StringComparison.Ordinal));
        Assert.InRange(Assert.IsType<float>(Saved("LevelRecordTime0")), 30, 300);
        Assert.Contains("END", File.ReadAllText(Path.Combine(screen.DataFolder, "recode.bin"))[^Playback.FPS_BUFFER_END_LENGTH..]);

        int Logged(string text) => game.Output.Count(line => line.Contains(text, StringComparison.Ordinal));

        void Press(string keys, string what, Func<bool> isThere) => game.KeepTrying(() => screen.Do($"key {keys}"), what, isThere);

        Screenshot LookUntil(string what, Func<Screenshot, bool> shows)
        {
            Screenshot? seen = null;
            // The picture is stored before it is judged, so the one returned is the very one that
            // passed. WaitUntil must call the condition at least once, or seen would still be
            // null.
            game.WaitUntil(() => shows(seen = screen.Look()), what);
            return seen!;
        }
    }

    /// <summary>Asks a game without a window where the two buttons are, so that the layout is free to change.</summary>
    private static (Area Career, Area Exit) SurveyTheMainScreen()
    {
        List<Vector2> corners = [];
        Sandbox.Run(() =>
        {
            using GameDriver game = GameDriver.Boot();
            game.WaitPastPopUps(() => game.Reachable("btnCareer") is not null);
            game.Wait(1);
            foreach (string name in (string[])["btnCareer", "btnClose"])
                corners.AddRange(game.Reachable(name)!.Rect.CanvasBounds.Min, game.Reachable(name)!.Rect.CanvasBounds.Max);
        });
        // Each button added its Min and then its Max, in the order of the names, so 0 and 1 belong
        // to the career button, 2 and 3 to the exit button.
        return (new Area(corners[0], corners[1]), new Area(corners[2], corners[3]));
    }

    /// <summary>
    /// Opens the file anew at each call, so it follows what the running game has written. An absent
    /// key gives null.
    /// </summary>
    private object? Saved(string key)
    {
        using FileStream save = File.OpenRead(Path.Combine(screen.DataFolder, PreferencesFile.FileName));
        return PreferencesJson.Read(save)!.GetValueOrDefault(key);
    }
}
