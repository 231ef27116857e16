/*
 * Paints the backgrounds of the shop's three gift pages and registers them as sprites under the
 * names the shop asks for. Install gives Register a name, a background and a lettering method;
 * Register wraps them in a delegate that clips the page, draws the background, calls the method
 * and strokes the edge. The lettering methods build on Headline and Line, which share one text
 * column. Positions are canvas units, with y growing downwards from the top of the page.
 */
using SkiaSharp;

namespace Parlune.Content.Screens;

/// <summary>The posters of the shop's gifts: a drawn background, with the contents lettered on it from the catalogue.</summary>
public static class ShopPictures
{
    /// <summary>
    /// The text column runs from 64 to 64 + 520 = 584.
    /// </summary>
    private const float Left = 64;
    private const float TextWidth = 520;
    private const float Cut = 32;

    public static void Install()
    {
        Register("FirstGiftBG", "first-gift", FirstGift);
        Register("SuperGiftBG", "super-gift", SuperGift);
        Register("PaintGiftBG", "paint-gift", PaintGift);

        // The daily gift asks for this name in capitals. A second file would clash with the first on some file systems.
        Assets.Register(UIConst.ShopItemImg + "COIN0", () => Assets.Get<Sprite>(UIConst.ShopItemImg + "Coin0"));
    }

    /// <summary>
    /// The amounts come from the shop's own offer, so the poster follows a change there. Which of
    /// the two is coins and which N2O is fixed by the order of the lines here.
    /// </summary>
    private static void FirstGift(SKCanvas canvas)
    {
        Headline(canvas, PopupText.FirstGift, "A flying start");
        Line(canvas, 0, Icons.Coin, UITools.SetNumFormat(ShopPanel.FirstGift.GoodAmountOrId), "Coins");
        Line(canvas, 1, Icons.N2O, UITools.SetNumFormat(ShopPanel.FirstGift.GoodAmountOrId2), "N2O");
    }

    private static void SuperGift(SKCanvas canvas)
    {
        int[] cars = ShopPanel.SuperGiftCars;
        Headline(canvas, PopupText.SuperGift, "Straight to the front row");
        Line(canvas, 0, Icons.Car, $"{cars.Length} cars", "Yours at once");
        Line(canvas, 1, Icons.N2O, UITools.SetNumFormat(ShopPanel.SuperGiftNitro), "N2O");
        for (int i = 0; i < cars.Length; i++)
        {
            // Each car is 90 wider than the last, and its centre moves 45 to the left, so the
            // right edges all stay at 1360. The third is 700 wide and spans 660 to 1360 across and
            // 500 to 850 down, inside the page of 888. A fourth would reach down to 1120.
            float width = 520 + 90 * i;
            var place = SKRect.Create(1100 - 45 * i - width / 2, 50 + 225 * i, width, width / 2);
            Assets.Get<Sprite>(UIConst.carImg + cars[i]).Draw(canvas, place);
        }
    }

    private static void PaintGift(SKCanvas canvas)
    {
        Headline(canvas, PopupText.PaintGift, "Show your colours");
        Line(canvas, 0, Icons.Paint, "All paints", "Unlocked");
        Line(canvas, 1, Icons.Car, "Every car", "Owned now or later");
    }

    private static void Headline(SKCanvas canvas, int nameId, string slogan)
    {
        Lettering.Draw(canvas, "One-time offer", TypeStyles.Caption.In(Palette.Yellow), Left, 88, Anchor.Left);
        Lettering.Draw(canvas, i18n.GetString(nameId), TypeStyles.Display, Left, 168, Anchor.Left, TextWidth + 40);
        Lettering.Draw(canvas, slogan, TypeStyles.Line.Sized(36), Left, 252, Anchor.Left, TextWidth);
    }

    /// <summary>
    /// Row 0 starts at 360 and row 1 at 520, ending at 624. The gift's buy button begins at 888 -
    /// 64 - 96 = 728, so a row 2, from 680 to 784, would run into it.
    /// </summary>
    private static void Line(SKCanvas canvas, int row, string icon, string amount, string caption)
    {
        float top = 360 + 160 * row;
        Assets.Get<Sprite>(icon).Draw(canvas, SKRect.Create(Left, top, 104, 104));
        Lettering.Draw(canvas, amount, TypeStyles.Title.Sized(64).In(Palette.Green), Left + 128, top + 32, Anchor.Left, TextWidth - 128);
        Lettering.Draw(canvas, caption, TypeStyles.Caption.Sized(28), Left + 128, top + 88, Anchor.Left, TextWidth - 128);
    }

    private static void Register(string name, string background, Action<SKCanvas> letter) =>
        Assets.Register(UIConst.ShopItemImg + name, () => Sprite.Painted("img" + name, ShopPopup.PageSize, canvas =>
        {
            var (width, height) = (ShopPopup.PageSize.X, ShopPopup.PageSize.Y);
            // Invariant formatting keeps a decimal point in the path whatever the system's
            // language, as SVG path data demands. The shape is the page with its top left and
            // bottom right corners cut off.
            using var frame = SKPath.ParseSvgPathData(
                FormattableString.Invariant($"M{Cut} 0H{width}V{height - Cut}L{width - Cut} {height}H0V{Cut}Z"));
            // Must come before any drawing, or the background would fill the cut corners. It also
            // halves the edge drawn last: of its 4 units only the inner 2 show.
            canvas.ClipPath(frame, antialias: true);
            Assets.Get<Sprite>("UISprite/Shop/" + background).Draw(canvas, SKRect.Create(width, height));
            letter(canvas);
            using var edge = new SKPaint { Color = SKColors.White.WithAlpha(56), IsStroke = true, StrokeWidth = 4, IsAntialias = true };
            canvas.DrawPath(frame, edge);
        }));
}
