namespace Parlune.Content.Cars;

/// <summary>The shape of a nose or a tail.</summary>
/// <param name="Overhang">From the axle to the tip.</param>
/// <param name="Sweep">How far the corners curve back from the tip.</param>
/// <param name="Taper">Its width as a share of the car's.</param>
/// <param name="Setback">How far it lies behind the tip, at even steps from bottom to top.</param>
/// <param name="Rounding">The size of its edge.</param>
/// <param name="Prow">How far the corners run back in a straight V.</param>
internal sealed record EndShape(float Overhang, float Sweep, float Taper, float[] Setback, float Rounding = 0.035f, float Prow = 0);
