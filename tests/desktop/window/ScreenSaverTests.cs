using System.Diagnostics;

namespace Parlune.Tests;

/// <summary>Leaves the game alone in a real window, as does a player who drives with a gamepad, which the X server never hears of.</summary>
public sealed class ScreenSaverTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private const int SaverSeconds = 5;
    private const int TimeoutsWatched = 3;
    private const float Dark = 0.02f;

    [Fact]
    public void TheScreenSaverWaitsWhileTheGameIsInFrontAndComesWhenItIsNot()
    {
        using Command game = screen.StartGame();
        game.WaitUntil(() => game.Output.Any(line => line.Contains(VirtualScreen.MainScreenShown, StringComparison.Ordinal)), "the menus");
        game.WaitUntil(() => !IsDark(), "the welcome card");

        screen.SetScreenSaver(SaverSeconds);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(TimeoutsWatched * SaverSeconds); Thread.Sleep(100))
            Assert.False(IsDark(), $"The screen saver came on after {watch.Elapsed.TotalSeconds:0.0} s with the game in front.");

        // The desktop behind takes the focus, as when the player turns to another program.
        screen.Do("search --maxdepth 0 .* windowfocus");
        game.WaitUntil(IsDark, "the screen saver, with the game in the background");
        screen.Do("search --name Parlune windowfocus");
        game.WaitUntil(() => !IsDark(), "the game to wake the screen on its return to the front");
    }

    private bool IsDark() => screen.Look().BrightnessOf(VirtualScreen.WholeScreen) < Dark;
}
