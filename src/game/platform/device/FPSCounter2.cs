namespace Parlune.Game.Platform;

/// <summary>Measures the rate of drawing a second at a time. The statistics are shared, and start again with each new counter.</summary>
public sealed class FPSCounter2 : Component
{
    private const float updateInterval = 1;
    private const float NoMinimum = 200;
    private const float NoMaximum = 1;

    private float accum;
    private int frames;
    private float timeleft = updateInterval;
    private float fps = 15;
    private int gotIntervals;

    public static float averageFPS { get; private set; }
    public static float minimumFPS { get; private set; } = NoMinimum;
    public static float maximumFPS { get; private set; } = NoMaximum;
    public static int totalSamples { get; private set; }

    public float GetFPS() => fps;

    public bool HasFPS() => gotIntervals > 2;

    protected override void OnCreate() => (averageFPS, minimumFPS, maximumFPS, totalSamples) = (0, NoMinimum, NoMaximum, 0);

    protected override void OnFrame()
    {
        // A picture that took no measurable time says nothing of the rate, and would make it infinite for good.
        if ((Display.PictureSeconds ?? Clock.UnscaledDelta) is > 0 and float seconds)
        {
            frames++;
            accum += 1 / seconds;
        }

        timeleft -= Clock.UnscaledDelta;
        if (timeleft > 0 || frames == 0)
            return;

        fps = accum / frames;
        totalSamples++;
        averageFPS += (fps - averageFPS) / totalSamples;
        minimumFPS = Math.Min(minimumFPS, fps);
        maximumFPS = Math.Max(maximumFPS, fps);

        gotIntervals++;
        (timeleft, accum, frames) = (updateInterval, 0, 0);
    }
}
