namespace Parlune.Content.Cars;

/// <summary>The manner of a body's cross-section. Sizes are in metres.</summary>
/// <param name="Drop">How far the shoulder lies below the top of the wings.</param>
/// <param name="Lean">How far the top of the wings lies inside the shoulder.</param>
/// <param name="Tuck">How far the sill lies inside it.</param>
/// <param name="Scallop">How deep the doors are hollowed.</param>
/// <param name="Edge">How sharply the shoulder and the wings are creased, from 0 to 1.</param>
/// <param name="Fold">From 0, poured, to 1, flat planes.</param>
internal sealed record SectionShape(
    (float Front, float Rear) Drop, (float Front, float Rear) Lean, float Tuck, float Scallop, float Edge, float Fold = 0)
{
    public static readonly SectionShape Muscled = new((0.075f, 0.125f), (0.15f, 0.19f), 0.05f, 0.055f, 0.55f);
    public static readonly SectionShape Slab = new((0.045f, 0.05f), (0.075f, 0.085f), 0.04f, 0.012f, 0.6f, Fold: 0.6f);
    public static readonly SectionShape Barrel = new((0.17f, 0.22f), (0.21f, 0.23f), 0.13f, -0.015f, 0);
    public static readonly SectionShape Pontoon = new((0.16f, 0.18f), (0.18f, 0.19f), 0.06f, 0.03f, 0);
    public static readonly SectionShape Chined = new((0.07f, 0.24f), (0.13f, 0.3f), 0.17f, 0.02f, 1, Fold: 1);
}
