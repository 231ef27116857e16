using System.Diagnostics;
using Raylib_cs;

namespace Parlune.Desktop;

/// <summary>Runs as many game frames as real time has earned, then draws once, until the window is closed.</summary>
internal sealed class GameLoop(GameWindow window, Action frame)
{
    private const int FallbackRefreshRate = 60;
    private const int BackgroundNapMilliseconds = 100;
    private const int NapsPerBackgroundPicture = 10;

    private readonly WindowInput input = new();
    private readonly FramePacer pacer = new();

    // A hair under the display's period: with vertical sync it never bites, and without it the game does not spin.
    private readonly TimeSpan shortestPicture = TimeSpan.FromSeconds(
        0.9 / (Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and int rate ? rate : FallbackRefreshRate));

    public void Run(CancellationToken stop)
    {
        using var awake = new ScreenAwake();
        long last = Stopwatch.GetTimestamp();
        int naps = 0;
        while (!Raylib.WindowShouldClose() && !Runtime.WantsToQuit && !stop.IsCancellationRequested)
        {
            input.Poll(report: !Runtime.IsPaused);
            bool isMinimised = Raylib.IsWindowMinimized();
            Runtime.SetPaused(isMinimised || !Raylib.IsWindowFocused());

            // As on a phone, the wish holds only while the game is in front.
            awake.Follow(Display.KeepAwake && !Runtime.IsPaused);

            long now = Stopwatch.GetTimestamp();
            double seconds = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            Display.PictureSeconds = (float)seconds;
            if (!Runtime.IsPaused)
                pacer.Advance(seconds, frame);
            last = now;

            // In the background the picture stands still, and is only drawn again in case another window has wiped it.
            naps = Runtime.IsPaused && !Raylib.IsWindowResized() ? naps + 1 : 0;
            if (!isMinimised && naps % NapsPerBackgroundPicture == 0)
                window.Draw(pacer.Blend);

            TimeSpan spare = shortestPicture - Stopwatch.GetElapsedTime(now);
            Thread.Sleep(Runtime.IsPaused ? BackgroundNapMilliseconds : Math.Max(0, (int)spare.TotalMilliseconds));
        }
    }
}
