namespace Parlune.Content.Screens;

/// <summary>The type scale: black italic for headings and numbers, medium for what is read.</summary>
public static class TypeStyles
{
    public static readonly TextStyle Display    = Racing(96);
    public static readonly TextStyle Title      = Racing(56);
    public static readonly TextStyle Heading    = Racing(40);
    public static readonly TextStyle Subheading = Racing(32);
    public static readonly TextStyle Tag        = Racing(24) with { Tracking = 0.04f };

    /// <summary>For figures and names, which keep their own case.</summary>
    public static readonly TextStyle Number = new(Font.BlackItalic, 32) { TagColor = Legible };

    /// <summary>One line of plain text.</summary>
    public static readonly TextStyle Line = new(Font.Medium, 28) { Color = Palette.Silver, TagColor = Legible };

    public static readonly TextStyle Body = Line with { Wrap = true };

    /// <summary>The small, quiet capitals that name a value.</summary>
    public static readonly TextStyle Caption = new(Font.Bold, 24) { Color = Palette.Mist, Capitals = true, Tracking = 0.08f };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    /// <summary>With a soft shadow, for text that stands on a picture or over the road.</summary>
    public static TextStyle Shadowed(this TextStyle style) =>
        style with { Shadow = Palette.Night.WithAlpha(0.8f), ShadowBlur = 4 + style.Size / 16, ShadowOffset = new Vector2(0, -2) };

    private static TextStyle Racing(float size) =>
        new(Font.BlackItalic, size) { Capitals = true, Tracking = 0.015f, LineHeight = 1.1f, TagColor = Legible };

    /// <summary>The text table's pure red and middle grey are too dark for a navy panel.</summary>
    private static Color Legible(Color tagged) =>
        tagged == Color.Hex(0xFF0000) ? Color.Hex(0xFF8577)
        : tagged == Color.Hex(0x949494) ? Palette.Silver
        : tagged;
}
