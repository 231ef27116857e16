namespace Parlune.Content.Cars;

/// <summary>The manner of a cabin, whatever its size.</summary>
/// <param name="Tumblehome">How far its sides lean in for their height.</param>
/// <param name="Crown">How far the middle of the roof stands above its rails.</param>
/// <param name="Droop">How far the roof falls towards its ends.</param>
/// <param name="Bow">How far the windscreen bulges ahead of its pillars.</param>
/// <param name="Prow">Its width at the windscreen, as a share of its greatest.</param>
/// <param name="Fold">From 0, one sweep, to 1, flat planes.</param>
internal sealed record Glasshouse(float Tumblehome, float Crown, float Droop, float Bow, float Prow, float Fold)
{
    public static readonly Glasshouse Swept = new(0.52f, 0.055f, 0.05f, 0.36f, 0.94f, 0.1f);
    public static readonly Glasshouse Upright = new(0.3f, 0.04f, 0.015f, 0.18f, 0.98f, 0.8f);
    public static readonly Glasshouse Wrapped = new(0.45f, 0.05f, 0.025f, 0.42f, 0.9f, 0.6f);
    public static readonly Glasshouse Planar = new(0.95f, 0.025f, 0.004f, 0.1f, 0.95f, 1);
    public static readonly Glasshouse Bubble = new(0.3f, 0.16f, 0.06f, 0.42f, 0.78f, 0);
}
