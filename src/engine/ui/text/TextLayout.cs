using System.Runtime.InteropServices;

namespace Parlune.Engine.UI;

/// <summary>A text broken into lines at the largest size that fits its room. It is worked out again only when something changes.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 1;
    private const float Slack = 0.5f;
    private const char Ellipsis = '…';

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private (string Text, TextStyle Style, bool ReadsTags, Vector2 Room) laidOut;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public float FontSize { get; private set; }

    /// <summary>From the top of the first line's capitals to the last line's baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where a letter starts on its baseline, measured from the point that the text is aligned on.</summary>
    public Vector2 OriginOf(Letter letter, Anchor align) => new(
        (letter.X - lineWidths[letter.Line] * align.Fraction().X) * FontSize,
        Size.Y * (1 - align.Fraction().Y) - (Font.CapHeight + letter.Line * laidOut.Style.LineHeight) * FontSize);

    public float OffsetOf(int index)
    {
        foreach (var letter in letters)
        {
            if (letter.Index >= index)
                return letter.X * FontSize;
        }

        return letters.Count == 0 ? 0 : (letters[^1].X + laidOut.Style.Font.Advance(letters[^1].Character)) * FontSize;
    }

    public void Update(string text, TextStyle style, bool readsTags, Vector2 room)
    {
        if (ReferenceEquals(style, laidOut.Style) && (text, readsTags, room) == (laidOut.Text, laidOut.ReadsTags, laidOut.Room))
            return;

        laidOut = (text, style, readsTags, room);
        Markup.Read(text, style, readsTags, letters);
        var limit = new Vector2(room.X > 0 ? room.X + Slack : float.MaxValue, room.Y > 0 ? room.Y + Slack : float.MaxValue);
        FontSize = style.Size;
        while (!Flow(style, limit) && FontSize - ShrinkStep >= style.MinSize)
            FontSize -= ShrinkStep;

        DropLettersPast(limit);
        while (letters.Count > 1 && (Size.X > limit.X || (Size.Y > limit.Y && lineWidths.Count > 1)))
        {
            letters.RemoveAt(letters.Count - 1);
            letters[^1] = letters[^1] with { Character = Ellipsis };
            Flow(style, limit);
        }
    }

    /// <summary>Trying an ellipsis after every letter of a very long text would take seconds, so most of it goes at once.</summary>
    private void DropLettersPast(Vector2 limit)
    {
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].X * FontSize > limit.X && !letters[i].IsBlank)
                letters.RemoveRange(i + 1, letters.Count - i - 1);
        }
    }

    /// <summary>Places the letters at the present size and tells whether they fit.</summary>
    private bool Flow(TextStyle style, Vector2 limit)
    {
        lineWidths.Clear();
        float wrapAt = style.Wrap ? limit.X / FontSize : float.MaxValue;
        float widest = 0;
        int start = 0;
        do
        {
            start = FlowLine(style, start, wrapAt);
            widest = Math.Max(widest, lineWidths[^1]);
        }
        while (start < letters.Count);

        Size = new Vector2(widest, Font.CapHeight + (lineWidths.Count - 1) * style.LineHeight) * FontSize;
        return Size.X <= limit.X && Size.Y <= limit.Y;
    }

    /// <summary>Places one line and returns where the next starts. Spaces at its end do not count towards its width.</summary>
    private int FlowLine(TextStyle style, int start, float wrapAt)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        float pen = 0, width = 0;
        (int Next, float Width) lastBreak = default;
        int i = start;
        for (; i < all.Length; i++)
        {
            char character = all[i].Character;
            if (i > start)
                pen += style.Font.Kerning(all[i - 1].Character, character) + style.Tracking;
            (all[i].X, all[i].Line) = (pen, lineWidths.Count);
            pen += style.Font.Advance(character);

            if (character == '\n')
            {
                i++;
                break;
            }

            if (character == ' ')
            {
                lastBreak = (i + 1, width);
            }
            else if (pen > wrapAt && lastBreak.Width > 0)
            {
                (i, width) = lastBreak;
                break;
            }
            else
            {
                width = pen;
            }
        }

        lineWidths.Add(width);
        return i;
    }
}
