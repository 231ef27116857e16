namespace Parlune.Content.Cars;

/// <summary>The tail pipes of the right half. The nitro's flames leave from them.</summary>
/// <param name="Radius">Of each pipe, in metres.</param>
/// <param name="Up">Their height, as a share of the tail's.</param>
/// <param name="Across">One for each pipe: its place, as a share of the tail's half width.</param>
/// <param name="Stretch">How many times wider than high a pipe is.</param>
/// <param name="Sides">Few make it a polygon.</param>
internal sealed record ExhaustLayout(float Radius, float Up, float[] Across, float Stretch = 1, int Sides = 14)
{
    public IEnumerable<Vector3> Mouths(Hull hull) => Across.Select(across => hull.Tail.At(across, Up) - Vector3.UnitZ * 0.025f);
}
