/*
 * Builds the finishes for advertising boards, and two patterned ones for arrows and chequers.
 * Board paints the ground, an underline and the name, then hands the easel to an optional emblem
 * that fills the space left of the text. Easel units are a hundredth of the board each way, so on
 * a board one unit across is as long as four down, and the emblems squeeze their widths to match.
 */
namespace Parlune.Content.Worlds;

/// <summary>The boards of the championship and its sponsors, each four times as wide as it is high.</summary>
internal static class Adverts
{
    public const float Aspect = 4;

    public static readonly Finish Championship = Board("PARLUNE RACING", 0x101B33, 0xF3C31B, Stripes);

    /// <summary>
    /// Static fields are set from top to bottom, so Championship has to stay above this list, or
    /// its last entry would be null.
    /// </summary>
    public static readonly Finish[] Sponsors =
    [
        Board("VOLTARA", 0xD8232A, 0xFFFFFF, Bolt),
        Board("GRIPWELL", 0xF6C618, 0x15171F, Ring),
        Board("AZURINE", 0x0B6FD6, 0xFFFFFF, Drop),
        Board("KESTRO OIL", 0x0D8A55, 0xFFF4C8, Drop),
        Board("ORLUNDO", 0xF4F4F0, 0xD8232A, Ring),
        Championship,
    ];

    public static readonly Finish Chevron = Finish.Pictured((1, 1), (1, 1), (128, 128), cell =>
    {
        Pigment ink = Pigment.Glowing(0x14161C);
        cell.Fill(ink);
        cell.Rect(4, 4, 92, 92, Pigment.Glowing(0xFFD21E));
        cell.Shape(ink, (18, 12), (50, 12), (84, 50), (50, 88), (18, 88), (52, 50));
    });

    /// <summary>
    /// Cells (0, 0) and (1, 1) come out white and the other two dark.
    /// </summary>
    public static readonly Finish Chequers =
        Finish.Pictured((1, 1), (2, 2), (64, 64), cell => cell.Fill(cell.Row == cell.Column ? 0xFFFFFF : 0x15171F));

    public static Finish Board(string name, Pigment ground, Pigment ink, Action<Easel, Pigment>? emblem = null) =>
        Finish.Pictured((5, 5 / Aspect), (1, 1), (512, 128), cell =>
        {
            cell.Fill(ground);
            cell.Rect(0, 88, 100, 5, ink);
            // With an emblem the text spans at most 22 to 94, clear of the emblem on its left.
            cell.Text(name, emblem is null ? 50 : 58, 46, 66, emblem is null ? 88 : 72, Font.BlackItalic, ink);
            emblem?.Invoke(cell, ink);
        });

    private static void Stripes(Easel cell, Pigment ink)
    {
        // Gives three stripes, at 4, 8.5 and 13, each leaning right by 3.
        for (float x = 4; x < 15; x += 4.5f)
            cell.Shape(ink, (x + 3, 22), (x + 6, 22), (x + 3, 70), (x, 70));
    }

    private static void Bolt(Easel cell, Pigment ink) => cell.Shape(ink, (15, 12), (6, 52), (11, 52), (8, 82), (18, 38), (13, 38));

    private static void Ring(Easel cell, Pigment ink)
    {
        for (int spoke = 0; spoke < 8; spoke++)
            cell.Oval(11 + Sculptor.Spoke(spoke, 8).X * 5.5f, 46 + Sculptor.Spoke(spoke, 8).Z * 22, 1.7f, 6.8f, ink);
    }

    private static void Drop(Easel cell, Pigment ink)
    {
        cell.Oval(11, 56, 5.5f, 21, ink);
        // The point's base, 6.2 to 15.8, is as wide as the oval is at height 46, so the outline
        // runs on smoothly.
        cell.Shape(ink, (11, 12), (15.8f, 46), (6.2f, 46));
    }
}
