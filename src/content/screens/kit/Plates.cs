namespace Parlune.Content.Screens;

/// <summary>The surfaces that screens are made of. Large ones have two cut corners; small ones lean like the italics.</summary>
public static class Plates
{
    /// <summary>The lean of the heading font, which every slanted edge shares.</summary>
    public const float Lean = 0.21f;

    public static readonly Plate Panel = new()
    {
        Fill = Palette.Glass.WithAlpha(0.94f),
        FillTo = Palette.Navy.WithAlpha(0.94f),
        Border = Palette.Edge,
        BorderWidth = 1.5f,
        Cut = 24,
    };

    public static readonly Plate SlantedPanel = Panel with { Cut = 0, Slant = Lean };

    /// <summary>The solid panel of a pop-up, with its shadow.</summary>
    public static readonly Plate Window =
        Panel with { Fill = Palette.Glass, FillTo = Palette.Navy, Cut = 32, Glow = Color.Black.WithAlpha(0.6f), GlowWidth = 48 };

    /// <summary>A lighter surface that stands on a panel.</summary>
    public static readonly Plate Card = Panel with { Fill = Color.Hex(0x263859), FillTo = Color.Hex(0x131E34), Cut = 16 };

    /// <summary>One row of a table, which fades into its panel.</summary>
    public static readonly Plate Row = Card with { BorderWidth = 0, Sideways = true, Cut = 12 };

    /// <summary>A darker surface sunk into a panel.</summary>
    public static readonly Plate Well = Panel with
    {
        Fill = Palette.Night.WithAlpha(0.6f),
        FillTo = null,
        Border = Palette.Edge.WithAlpha(0.12f),
        Cut = 12,
    };

    public static readonly Plate SlantedWell = Well with { Cut = 0, Slant = Lean };

    public static readonly Plate Primary = new()
    {
        Fill = Color.Hex(0xFFDF55),
        FillTo = Color.Hex(0xEFAE0C),
        Border = Color.Hex(0xFFF3B8, 0.7f),
        BorderWidth = 1.5f,
        Glow = Palette.Yellow.WithAlpha(0.3f),
        GlowWidth = 20,
        Slant = Lean,
    };

    public static readonly Plate Secondary = SlantedPanel with
    {
        Fill = Palette.Steel.WithAlpha(0.96f),
        FillTo = Palette.Glass.WithAlpha(0.96f),
        Border = Palette.Edge.WithAlpha(0.4f),
    };

    /// <summary>The chosen one of a few options.</summary>
    public static readonly Plate Chosen = new() { Fill = Color.Hex(0x12B4FF), FillTo = Color.Hex(0x0668D6), Slant = Lean };

    /// <summary>A flat colour with slanted ends.</summary>
    public static Plate Slanted(Color color) => new() { Fill = color, Slant = Lean };

    /// <summary>A glowing line around another plate's edge.</summary>
    public static Plate Outline(Plate around, Color color) =>
        around with { Fill = Color.Clear, FillTo = null, Border = color, BorderWidth = 3, Glow = color.WithAlpha(0.45f), GlowWidth = 18 };

    /// <summary>Darkness that fades out towards the side opposite <paramref name="from"/>, to set text off from a picture.</summary>
    public static Plate Shade(Anchor from, float opacity = 0.9f)
    {
        var (dark, clear) = (Palette.Night.WithAlpha(opacity), Color.Clear);
        bool startsDark = from is Anchor.Top or Anchor.Left;
        bool sideways = from is Anchor.Left or Anchor.Right;
        return new Plate { Fill = startsDark ? dark : clear, FillTo = startsDark ? clear : dark, Sideways = sideways, IsShade = true };
    }
}
