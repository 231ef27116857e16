namespace Parlune.Content.Cars;

/// <summary>How a patch of skin is sunk into the body. Sizes are in metres.</summary>
/// <param name="Floor">What is at the bottom.</param>
/// <param name="Wall">What lines it.</param>
/// <param name="Depth">Negative for a raised patch.</param>
/// <param name="Bevel">How far the walls lean in.</param>
/// <param name="Rounding">The size of its corners.</param>
/// <param name="Ramp">The direction in which it deepens from nothing, or zero for an even depth.</param>
internal sealed record Pocket(Finish Floor, Finish Wall, float Depth, float Bevel = 0, float Rounding = 0, Vector2 Ramp = default)
{
    public static readonly Pocket Mouth = new(Finish.Grille, Finish.Paint, 0.055f, 0.022f, 0.05f);
    public static readonly Pocket Intake = new(Finish.Grille, Finish.Carbon, 0.06f, 0.012f, 0.02f);
    public static readonly Pocket Panel = new(Finish.Piano, Finish.Paint, 0.028f, 0.014f, 0.03f);
    public static readonly Pocket Lamp = new(Finish.Piano, Finish.Piano, 0.008f, 0.003f, 0.03f);
    public static readonly Pocket RedLamp = Lamp with { Floor = Finish.Ruby };
    public static readonly Pocket Valance = new(Finish.Plastic, Finish.Carbon, 0.035f, 0.012f, 0.04f);
    public static readonly Pocket Scoop = new(Finish.Paint, Finish.Void, 0.13f, Ramp: -Vector2.UnitX);
    public static readonly Pocket Gill = new(Finish.Grille, Finish.Paint, 0.025f, 0.012f, 0.02f);
    public static readonly Pocket Outlet = new(Finish.Carbon, Finish.Void, 0.05f, Ramp: -Vector2.UnitY);
}
