namespace Parlune.Content.Cars;

/// <summary>The sixteen cars: road coupés, grand tourers, mid-engined wedges and winged hypercars, in that order.</summary>
/// <remarks>
/// The first design names its figures, and is the one to copy. To see a change, run <c>playtest shots --set cars</c>.
/// </remarks>
internal static partial class CarDesigns
{
    public static IReadOnlyList<CarDesign> All { get; } = [.. Coupes(), .. Tourers(), .. Wedges(), .. Hypercars()];

    // Side views of noses and tails: metres behind the tip, at even steps from the bottom to the top.
    private static float[] SharkNose => [0.03f, 0.045f, 0.035f, 0.005f, 0.01f];

    private static float[] RoundNose => [0.05f, 0.02f, 0, 0.01f, 0.06f];

    private static float[] ChiselNose => [0.07f, 0.09f, 0.07f, 0.025f, 0];

    private static float[] BluffNose => [0.02f, 0.01f, 0, 0.015f, 0.04f];

    private static float[] SheerTail => [0.06f, 0.01f, 0, 0.015f, 0.04f];

    private static float[] RakedTail => [0.3f, 0.22f, 0.15f, 0.07f, 0];

    private static float[] BumperTail => [0.11f, 0.03f, 0, 0.035f, 0.07f, 0.035f];

    private static float[] RoundTail => [0.14f, 0.04f, 0, 0.02f, 0.06f, 0.08f];

    private static float[] UndercutTail => [0.14f, 0.07f, 0.06f, 0.07f, 0.045f, 0];
}
