namespace Parlune.Engine;

/// <summary>Game time. Every frame lasts exactly 1 ÷ the frame-rate target, so that the same inputs always give the same game.</summary>
public static class Clock
{
    // Frame and step lengths are floats, so sums of them miss round moments by a hair.
    private const double Tolerance = 1e-5;
    private const float Smoothing = 0.2f;

    private static float frameDelta;
    private static float smoothedFrameLength = 0.02f;
    private static double steppedUpTo;

    /// <summary>How fast game time runs against real time; 0 stops it. Takes effect with the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Frames a second. 0 or less means no preference, and leaves the frame length as it is.</summary>
    public static int FrameRateTarget
    {
        get;
        set
        {
            field = value;
            if (value > 0)
                UnscaledDelta = 1f / value;
        }
    } = 50;

    /// <summary>The length of a physics step, in game time.</summary>
    public static float PhysicsStep { get; set; } = 0.02f;

    /// <summary>The game time that this frame covers, or inside a physics step that step's.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledDelta { get; private set; } = 0.02f;

    /// <summary>The frame's game time, evened out over the last few frames; the same inside a physics step.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>Game time since the start, or inside a physics step up to that step.</summary>
    public static float Now => (float)(InPhysicsStep ? steppedUpTo : Elapsed);

    /// <summary>Time since the start regardless of <see cref="Scale"/>: what the game knows as real time.</summary>
    public static float UnscaledNow => (float)UnscaledElapsed;

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The source of the date and the time of day.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime LocalDate => Calendar.GetLocalNow().DateTime;

    internal static double Elapsed { get; private set; }

    internal static double UnscaledElapsed { get; private set; }

    internal static bool HasReached(double moment) => Elapsed + Tolerance >= moment;

    internal static bool HasReachedUnscaled(double moment) => UnscaledElapsed + Tolerance >= moment;

    internal static void BeginFrame()
    {
        Frame++;
        frameDelta = UnscaledDelta * Scale;
        smoothedFrameLength += (UnscaledDelta - smoothedFrameLength) * Smoothing;
        SmoothDelta = smoothedFrameLength * Scale;
        Elapsed += frameDelta;
        UnscaledElapsed += UnscaledDelta;
    }

    /// <summary>Enters the next physics step if game time has earned one, and otherwise leaves the last.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = frameDelta > 0 && HasReached(steppedUpTo + PhysicsStep);
        if (InPhysicsStep)
            steppedUpTo = Math.Min(steppedUpTo + PhysicsStep, Elapsed);
        return InPhysicsStep;
    }
}
