using System.Text;

namespace Parlune.Engine.UI;

/// <summary>Reads a label's text into letters: follows its colour tags, and replaces characters that the font lacks.</summary>
internal static class Markup
{
    /// <summary>An invisible character. After a "&lt;" it keeps what follows from being a tag.</summary>
    public const char TagBreaker = '\u200B';

    private const string Opening = "<color=";
    private const string Closing = "</color>";

    private static readonly Stack<Color> colors = [];

    public static void Read(string text, TextStyle style, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        colors.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            if (readsTags && text[i] == '<' && ReadTag(text.AsSpan(i), style) is > 0 and int length)
            {
                i += length - 1;
                continue;
            }

            Color? color = colors.Count > 0 ? colors.Peek() : null;
            char character = style.Capitals ? char.ToUpperInvariant(text[i]) : text[i];
            if (character == '\n' || (character != TagBreaker && !char.IsControl(character) && style.Font.Has(character)))
            {
                letters.Add(new Letter(character, i, color));
                continue;
            }

            foreach (char standIn in StandInFor(character))
                letters.Add(new Letter(style.Font.Has(standIn) ? standIn : '?', i, color));
        }
    }

    /// <summary>Applies the tag that the text starts with and returns its length, or 0 if it is no tag.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, TextStyle style)
    {
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
        {
            colors.TryPop(out _);
            return Closing.Length;
        }

        int end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase)
            || !Color.TryParse(text[Opening.Length..end], out var color))
            return 0;

        colors.Push(style.TagColor?.Invoke(color) ?? color);
        return end + 1;
    }

    private static string StandInFor(char character) => character switch
    {
        // Full-width punctuation carries its own gap, which the narrow forms need after them.
        '。' => ". ",
        '，' or '、' => ", ",
        '：' => ": ",
        '\t' => " ",
        _ when character == TagBreaker || char.IsControl(character) || char.IsLowSurrogate(character) => "",
        _ when char.IsHighSurrogate(character) || character >= '\uFFFE' => "?",
        _ => character.ToString().Normalize(NormalizationForm.FormKC),
    };
}
