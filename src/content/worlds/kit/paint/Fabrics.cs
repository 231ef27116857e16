/*
 * Paints the shared wall, window and crowd pictures, each by a callback that draws one cell of 100
 * by 100 units at a time. Later strokes replace earlier ones, colour and glow alike, while shades
 * only darken, so the order of calls decides what shows. Random variety comes from the easel's own
 * dice, which start from a fixed seed; adding or removing a roll changes all that follow in that
 * picture. Drawing is not clipped to its cell, so shapes have to stay inside it or meet their
 * neighbours at the edge.
 */
namespace Parlune.Content.Worlds;

/// <summary>Building materials and facades that more than one place uses. They are pale, to take a wall's colour.</summary>
internal static class Fabrics
{
    /// <summary>
    /// Static fields are set from top to bottom, so these pigments stand above the finishes that
    /// paint with them. Plaster takes the wall's colour, while the glowing ones keep their own.
    /// </summary>
    public static readonly Pigment Plaster = 0xE6E6E6;
    public static readonly Pigment SkyInGlass = Pigment.Glowing(0x6C93B8);
    public static readonly Pigment DarkGlass = Pigment.Glowing(0x1F2C3D);
    public static readonly Pigment Lamplight = Pigment.Glowing(0xFFD488);

    public static readonly Finish Tiles = Finish.Pictured((0.55f, 1.1f), (8, 4), (128, 128), cell =>
    {
        cell.Fill(Pigment.White * cell.Dice.Range(0.84f, 1f));
        cell.Shade(0, 0, 30, 100, 0.18f);
        cell.Shade(0, 86, 100, 14, 0.16f);
    });

    public static readonly Finish Masonry = Finish.Pictured((2.2f, 1.8f), (4, 4), (256, 256), cell =>
    {
        cell.Fill(Pigment.White * 0.72f);
        // The upper course has its joint at the cell's edge and the lower one at 48 to 52, which
        // staggers them. The lower stones touch the edges, where they meet the halves from the
        // next cells.
        cell.Rect(2, 3, 96, 45, Pigment.White * cell.Dice.Range(0.84f, 1f));
        cell.Rect(0, 53, 48, 45, Pigment.White * cell.Dice.Range(0.84f, 1f));
        cell.Rect(52, 53, 48, 45, Pigment.White * cell.Dice.Range(0.84f, 1f));
    });

    /// <summary>Tall arched windows between pilasters.</summary>
    public static readonly Finish Classical = Finish.Pictured((4.6f, 6.5f), (1, 1), (128, 256), cell =>
    {
        cell.Fill(Plaster);
        // The pilaster covers this up to 9, which leaves a shadow from 9 to 13 beside it.
        cell.Shade(0, 0, 13, 100, 0.14f);
        cell.Rect(0, 0, 9, 100, Pigment.White);
        cell.Rect(91, 0, 9, 100, Pigment.White);
        cell.Rect(0, 0, 100, 7, Pigment.White);
        cell.Overhang(0, 7, 100, 12, 0.32f);
        cell.Arch(50, 17, 52, 68, 0, Pigment.White);
        cell.Arch(50, 20, 40, 62, 0, DarkGlass.Toward(SkyInGlass, 0.3f));
        // Cells here are half as wide as high, so the arch's curve ends at 20 + 20 * 0.5 = 30. The
        // square wash starts at 38, below the curve, and so stays within the opening.
        cell.Wash(30, 38, 40, 44, DarkGlass, DarkGlass.Toward(SkyInGlass, 0.75f));
        cell.Rect(48.5f, 20, 3, 62, Plaster);
        cell.Rect(30, 38, 40, 2, Plaster);
        Balusters(cell, 22, 76, 56, 14, Pigment.White);
    });

    /// <summary>
    /// The dark oval is the gap; the white left between the ovals of neighbouring cells forms the
    /// balusters.
    /// </summary>
    public static readonly Finish Balustrade = Finish.Pictured((0.45f, 1), (1, 1), (32, 64), cell =>
    {
        cell.Fill(Pigment.White);
        cell.Oval(50, 50, 27, 32, Pigment.White * 0.35f);
    });

    /// <summary>An open arcade, dark within.</summary>
    public static readonly Finish Arcade = Finish.Pictured((4, 5), (1, 1), (128, 128), cell =>
    {
        cell.Fill(Pigment.White);
        cell.Arch(50, 12, 82, 88, 0, Plaster * 0.88f);
        cell.Arch(50, 18, 70, 82, 0, 0x3A3238);
        // Set 4 to the right, this arch shares the right edge of the one before, at 85, but starts
        // at 23 instead of 15. The dark strip left over reads as the thickness of the wall.
        cell.Arch(54, 22, 62, 78, 0, 0x6A5C5C);
        cell.Arch(54, 42, 32, 58, 0, Lamplight * 0.5f);
        cell.Rect(53, 44, 2, 56, 0x3A3238);
        cell.Overhang(15, 0, 70, 90, 0.3f);
        cell.Shade(0, 90, 100, 10, 0.14f);
        cell.Rect(0, 46, 17, 4, Plaster * 0.8f);
        cell.Rect(83, 46, 17, 4, Plaster * 0.8f);
    });

    public static readonly Finish Shops = Finish.Pictured((5, 4.4f), (4, 1), (512, 128), cell =>
    {
        // The column picks both paint and name, so this list and ShopNames need an entry for each
        // of the four cells across.
        Pigment paint = Pigment.Glowing(((Pigment[])[0x8A2430, 0x1D4E7B, 0x1F5A45, 0xA8742A])[cell.Column], 0.8f);
        cell.Fill(Plaster);
        cell.Overhang(0, 0, 100, 20, 0.3f);
        cell.Rect(7, 12, 86, 88, paint);
        cell.Text(ShopNames[cell.Column], 50, 22, 14, 76, Font.Bold, Pigment.Glowing(0xF4E6C0));
        cell.Wash(11, 33, 54, 54, DarkGlass, Lamplight * 0.8f);
        cell.Wash(70, 33, 19, 64, DarkGlass, Lamplight * 0.5f);
        cell.Rect(37, 33, 2, 54, paint);
        for (int ware = 0; ware < 4; ware++)
            cell.Rect(15 + ware * 12, cell.Dice.Range(62f, 76f), 7, 12, paint.Toward(Lamplight, cell.Dice.Next()));
    });

    public static readonly Finish GlassWall = Finish.Pictured((3, 3.8f), (8, 8), (256, 256), cell =>
    {
        cell.Fill(Pigment.White * 0.95f);
        // Leaves bare only the left 5 and the top 22; the next cells supply the frame on the other
        // two sides.
        cell.Rect(5, 22, 95, 78, ((Pigment)0x6F97B8).Toward(0xB8D2E4, cell.Dice.Next() * 0.6f));
    });

    /// <summary>Four rows of spectators.</summary>
    public static readonly Finish Crowd = Finish.Pictured((0.95f, 1.1f), (32, 4), (1024, 256), cell =>
    {
        cell.Wash(0, 0, 100, 100, 0x566484, 0x2A3348);
        // About one place in ten stays empty and shows just the background.
        if (cell.Dice.Chance(0.1f))
            return;

        // These ranges keep each figure in its cell: the shirt spans 7 to 93 at the extremes, and
        // a raised arm ends at 58 + 36 + 5 = 99 with its round cap.
        float x = cell.Dice.Range(42f, 58f), top = cell.Dice.Range(6f, 24f);
        Pigment shirt = cell.Dice.Pick<Pigment>(0xF2F2F2, 0xF2F2F2, 0xE0352B, 0xF3C31B, 0x2A8FE0, 0x2E3A59, 0xF07A2A, 0x46B36A);
        Pigment skin = cell.Dice.Pick<Pigment>(0xF2C6A0, 0xE0A97E, 0xB97D52, 0x7C5136);
        // Drawn before the shirt, which then covers the shoulder end of the arm.
        if (cell.Dice.Chance(0.3f))
            cell.Line(x + 28, top + 40, x + 36, top, 10, skin);
        // The height of 72 - top brings the shirt down to 100 whatever the top is.
        cell.Arch(x, top + 28, 70, 72 - top, 0, shirt);
        cell.Oval(x, top + 11, 19, 13, cell.Dice.Pick<Pigment>(0x2B1D16, 0x5A3A22, 0xC9A253, shirt));
        // Sits 6 lower than the oval behind it, which is left showing as hair, or as a hat in the
        // shirt's colour.
        cell.Oval(x, top + 17, 16, 12, skin);
    });

    public static readonly Finish Clock = Finish.Pictured((1, 1), (1, 1), (256, 256), cell =>
    {
        Pigment ink = 0x1E2230;
        cell.Fill(0xE2B54A);
        cell.Rect(4, 4, 92, 92, 0x2A3044);
        cell.Oval(50, 50, 45, 45, 0xE2B54A);
        cell.Oval(50, 50, 41, 41, Pigment.Glowing(0xFFF3D0));
        for (int hour = 0; hour < 12; hour++)
        {
            Vector3 spoke = Sculptor.Spoke(hour, 12);
            cell.Line(50 + spoke.X * 29, 50 + spoke.Z * 29, 50 + spoke.X * 37, 50 + spoke.Z * 37, 3, ink);
        }

        cell.Line(50, 50, 34, 63, 4.5f, ink);
        cell.Line(50, 50, 66, 22, 3, ink);
    });

    /// <summary>
    /// Built anew at each call, so Shops can stand above it without depending on the order of
    /// static fields.
    /// </summary>
    private static string[] ShopNames => ["CAFE", "BOUTIQUE", "HOTEL", "GALLERY"];

    /// <summary>A framed window that mirrors the sky, or is lit from within.</summary>
    public static void Window(Easel cell, float x, float y, float width, float height, Pigment frame, bool lit = false)
    {
        // The position and size are those of the glass. The frame adds 4 all round and the shadow
        // below ends 16 under the glass, so callers must leave that room.
        cell.Rect(x - 4, y - 4, width + 8, height + 8, frame);
        // Rolled for lit windows too, so lighting one does not change the later rolls.
        Pigment reflection = DarkGlass.Toward(SkyInGlass, cell.Dice.Range(0.3f, 0.9f));
        cell.Wash(x, y, width, height, lit ? Lamplight * 0.85f : DarkGlass, lit ? Lamplight : reflection);
        cell.Rect(x + width / 2 - 1.2f, y, 2.4f, height, frame);
        cell.Rect(x, y + height * 0.4f, width, 2.4f, frame);
        cell.Shade(x, y, width, 5, 0.45f);
        // Starts below the strip above, so that the corner is not darkened twice.
        cell.Shade(x, y + 5, 3, height - 5, 0.35f);
        cell.Overhang(x - 5, y + height + 4, width + 10, 12, 0.35f);
    }

    public static void Balusters(Easel cell, float x, float y, float width, float height, Pigment pigment)
    {
        cell.Rect(x, y, width, 2.5f, pigment);
        cell.Rect(x, y + height, width, 3, pigment);
        // Bars stand 6 apart and stop before the right end: the 56 wide row in Classical gets ten,
        // from 22 to 76.
        for (float bar = x; bar < x + width; bar += 6)
            cell.Rect(bar, y, 2.4f, height, pigment);
    }
}
