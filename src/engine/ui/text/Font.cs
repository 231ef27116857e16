/*
 * Reads one embedded font file for two uses: Skia draws with Typeface, while HarfBuzz, through
 * Shaper, measures single characters and pairs. Both are made on first use and kept. Advance and
 * Kerning return fractions of the text size, so one cached value serves every size.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Parlune.Engine.UI;

/// <summary>A typeface and its measures, which are fractions of the text size. The file is read on first use.</summary>
public sealed class Font
{
    public const float CapHeight = 0.711f;

    public static readonly Font Medium = new("Roboto-Medium.ttf");
    public static readonly Font Bold = new("Roboto-Bold.ttf");
    public static readonly Font BlackItalic = new("Roboto-BlackItalic.ttf");

    /// <summary>
    /// The shaper's scale is set to this and its advances are divided by it, so the two must stay
    /// equal.
    /// </summary>
    private const int UnitsPerEm = 2048;

    private readonly string file;
    private readonly ConcurrentDictionary<(char, char), float> kerning = [];

    private Font(string file) => this.file = file;

    public SKTypeface Typeface => field ??= SKTypeface.FromData(SKData.Create(Open()));

    private HarfBuzzSharp.Font Shaper => field ??= CreateShaper();

    /// <summary>A Skia font for drawing this face into a picture.</summary>
    public SKFont AtSize(float size) => new(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    internal bool Has(char character) => Shaper.TryGetGlyph(character, out _);

    /// <summary>
    /// Every digit takes the width of 0, so a number keeps its width as its digits change. A
    /// character that the font lacks takes none.
    /// </summary>
    internal float Advance(char character) =>
        Shaper.TryGetGlyph(char.IsAsciiDigit(character) ? '0' : character, out uint glyph)
            ? Shaper.GetHorizontalGlyphAdvance(glyph) / (float)UnitsPerEm
            : 0;

    internal float Kerning(char left, char right)
    {
        // Kerning would undo the equal widths of digits.
        if (char.IsAsciiDigit(left) || char.IsAsciiDigit(right))
            return 0;

        if (!kerning.TryGetValue((left, right), out float kern))
        {
            using var pair = new HarfBuzzSharp.Buffer();
            pair.AddUtf16([left, right]);
            pair.GuessSegmentProperties();
            Shaper.Shape(pair);
            // The kern is what shaping the pair adds to the left advance: 1200 alone and 1100 in
            // the pair give -100 / 2048, about -0.05. If the pair does not come out as two glyphs,
            // as with a ligature, it is 0.
            kerning[(left, right)] = kern = pair.Length == 2 ? pair.GlyphPositions[0].XAdvance / (float)UnitsPerEm - Advance(left) : 0;
        }

        return kern;
    }

    private Stream Open() => typeof(Font).Assembly.GetManifestResourceStream(file)!;

    private HarfBuzzSharp.Font CreateShaper()
    {
        var data = SKData.Create(Open());
        // The blob points into the data without copying it, so the data is released by the blob
        // and not here. HarfBuzz counts references, so the font keeps face and blob alive after
        // these handles are disposed.
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        using var face = new Face(blob, 0);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        return shaper;
    }
}
