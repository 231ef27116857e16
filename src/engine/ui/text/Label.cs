namespace Parlune.Engine.UI;

/// <summary>Text, with &lt;color=#RRGGBB&gt; tags. It keeps within its rectangle; a side of length 0 sets no limit.</summary>
public sealed class Label : Graphic
{
    private static readonly TextStyle PlainStyle = new(Font.Medium, 32);

    private TextLayout? layout;
    private RasterScale rasterScale;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public TextStyle Style { get; set; } = PlainStyle;
    public Anchor Align { get; set; } = Anchor.Left;

    /// <summary>Turn this off for text that the player typed, so that it is shown as it stands.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The room that the text takes up as it is drawn.</summary>
    public Vector2 TextSize => LayoutIn(Rect.Bounds).Size;

    /// <summary>Makes text safe to put between tags: none of its own are read.</summary>
    public static string Literal(string text) => text.Replace("<", "<" + Markup.TagBreaker);

    /// <summary>How far along its line the character at an index of the text starts.</summary>
    internal float OffsetOf(int index) => LayoutIn(Rect.Bounds).OffsetOf(index);

    internal override void Paint(UiPainter painter, Area bounds)
    {
        if (Text.Length > 0)
            TextPainter.Paint(painter, LayoutIn(bounds), this, bounds, rasterScale.Follow(painter.Scale));
    }

    private TextLayout LayoutIn(Area bounds)
    {
        layout ??= new TextLayout();
        layout.Update(Text, Style, ReadsTags, bounds.Size);
        return layout;
    }
}
