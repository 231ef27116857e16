using Parlune.Content.Tracks;

namespace Parlune.Content.Worlds;

/// <summary>How traffic has marked one cross-section of the road: a rubbered racing line, skid marks in the turns, and repairs.</summary>
internal readonly struct RoadWear
{
    private const float Chord = 70;

    private readonly float distance;
    private readonly float line;
    private readonly float strain;

    public RoadWear(Circuit circuit, float distance)
    {
        this.distance = distance;

        // How far the road bows away from a long chord: its curvature, without the jumps between sections.
        RoadPoint here = circuit.At(distance);
        float bow = here.SideOf(circuit.At(distance - Chord).Position) + here.SideOf(circuit.At(distance + Chord).Position);
        float curvature = bow / (Chord * Chord);
        line = Maths.Clamp(curvature * 75, -1, 1) * (circuit.Width / 2 - 5);
        strain = Maths.Saturate(MathF.Abs(curvature) * 90);
    }

    /// <summary>The brightness of the surface so far right of the centre line.</summary>
    public float At(float right)
    {
        float rubber = Maths.SmoothFraction(4, 0.5f, MathF.Abs(right - line));
        float streaks = Noise.Layered((right - line) * 1.7f, distance / 45, 1);
        float patches = Noise.Layered(right / 7, distance / 30, 2);
        float skids = strain * Maths.SmoothFraction(0.5f, 0.8f, streaks);
        return 1.04f - rubber * (0.1f + skids * 0.3f) + (streaks - 0.5f) * 0.07f + (patches - 0.5f) * 0.16f;
    }
}
