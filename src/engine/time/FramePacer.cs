namespace Parlune.Engine;

/// <summary>Turns real time, however it is sliced between pictures, into whole game frames.</summary>
public sealed class FramePacer
{
    // After a stall the game falls behind rather than leaping ahead where the player cannot steer.
    private const double LongestCatchUp = 0.12;

    private double owed;

    /// <summary>How far the moment to be drawn lies from the last but one game frame to the last, 0…1.</summary>
    public float Blend => Maths.Saturate((float)(owed / Clock.UnscaledDelta));

    public void Advance(double realSeconds, Action frame)
    {
        for (owed += Math.Min(realSeconds, LongestCatchUp); owed >= Clock.UnscaledDelta; frame())
            owed -= Clock.UnscaledDelta;
    }
}
