/*
 * Describes the driving controls as data: a corner, an offset, a size, an icon and a key for each.
 * A caller picks a control, calls AddPlace for its empty rectangle, and can then put the icon and
 * the key cap on it. Glass and Lit are two looks for the round face. Action is only carried along
 * here, and Key is only the text on the cap, so neither binds anything by itself.
 */
namespace Parlune.Content.Screens;

/// <summary>One driving control: where it stands, what it shows, and the key that presses it.</summary>
/// <param name="Side">The bottom corner that <paramref name="X"/> is measured in from.</param>
public sealed record ControlPad(string Name, Anchor Side, float X, float Y, float Size, string Icon, GameAction Action, string Key)
{
    private const Anchor Left = Anchor.BottomLeft;
    private const Anchor Right = Anchor.BottomRight;

    /// <summary>
    /// Left and right versions of a control share an action and mirror each other by having the
    /// same X. The two NewTurn controls both stand on the left, where NewTurnLeft overlaps
    /// BrakeLeft.
    /// </summary>
    public static readonly ControlPad
        TurnLeft     = new("btnTurnLeft",      Left,  304, 144, 152, RaceSprites.SteerLeft,  GameAction.SteerLeft,  "←"),
        TurnRight    = new("btnTurnRight",     Right, 304, 144, 152, RaceSprites.SteerRight, GameAction.SteerRight, "→"),
        NewTurnLeft  = new("btnNewTurnLeft",   Left,  144, 160, 184, RaceSprites.SteerLeft,  GameAction.SteerLeft,  "←"),
        NewTurnRight = new("btnNewTurnRight",  Left,  376, 160, 184, RaceSprites.SteerRight, GameAction.SteerRight, "→"),
        BrakeLeft    = new("btnBrakeLeft",     Left,  120, 136, 136, RaceSprites.Brake,      GameAction.Brake,      "↓"),
        BrakeRight   = new("btnBrakeRight",    Right, 120, 136, 136, RaceSprites.Brake,      GameAction.Brake,      "↓"),
        NitroLeft    = new("btnNitroUseLeft",  Left,  120, 368, 136, Icons.N2O,              GameAction.Nitro,      "↑"),
        NitroRight   = new("btnNitroUseRight", Right, 120, 368, 136, Icons.N2O,              GameAction.Nitro,      "↑");

    public static readonly Plate Glass = Plate.Circle with
    {
        Fill = Palette.Navy.WithAlpha(0.38f),
        Border = Color.White.WithAlpha(0.4f),
        BorderWidth = 2,
    };

    /// <summary>
    /// The same circle as Glass, so one can stand over the other.
    /// </summary>
    public static readonly Plate Lit = Plates.Outline(Plate.Circle, Color.White) with
    {
        Fill = Palette.Blue.WithAlpha(0.7f),
        Glow = Palette.Blue.WithAlpha(0.5f),
    };

    /// <summary>An empty rectangle where the control stands.</summary>
    public UiRect AddPlace(Widget parent) => parent.AddRect(Name).At(Side, Side == Left ? X : -X, Y, Size, Size).Pivoted(Anchor.Center);

    /// <summary>
    /// The icon grows with the control: a size of 136 gives about 76.
    /// </summary>
    public Picture AddIcon(Widget face) => face.AddIcon(Icon, Size * 0.56f);

    /// <summary>
    /// Centred on the bottom edge of the place, so half of the cap hangs below it.
    /// </summary>
    public Picture AddKey(Widget place) => place.AddKeyCap(Key).At(Anchor.Bottom).Pivoted(Anchor.Center);
}
