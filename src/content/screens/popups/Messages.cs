namespace Parlune.Content.Screens;

/// <summary>The toast, the message box and the dialog for too few coins.</summary>
public static class Messages
{
    private const float ToastHeight = 72;

    // What a toast leaves free under the header bar. By the time it rose into the bar it would be so faint that the bar's
    // counters would show through it, as if it had slid under the bar.
    private const float BarClearance = 24;

    // Heights over the middle of the screen. In a race a toast comes to rest between the result's panels and its buttons.
    private static readonly (float From, float To) MenuToastFlight =
        (160, Display.Height / 2 - HeaderBar.Height - BarClearance - ToastHeight / 2);
    private static readonly (float From, float To) RaceToastFlight = (-392, -358);

    public static void Toast(Node root)
    {
        var canvas = UiCanvas.Of(root, SortOrders.Toast);
        var plate = Plates.Outline(Plates.SlantedPanel, Palette.Yellow) with { Fill = Palette.Navy, BorderWidth = 2 };

        // The toast floats to a fixed height over its parent, which is placed so that this is where it should end.
        (float from, float to) = GameUIController.CreatePos.Exists() ? RaceToastFlight : MenuToastFlight;
        float drop = ImgToast.endPos.Y - to;
        UiRect lane = canvas.AddRect("Lane").At(Anchor.Center, 0, -drop);
        var background = lane.AddPlate("imgMsg", plate).At(Anchor.Center, 0, from + drop, 0, ToastHeight);
        background.Node.Add(new RowLayout { Align = Anchor.Center, Padding = new Vector2(64, 0), FitsContent = true });
        root.Add(new ImgToast { imgMsg = background, txtMsg = background.AddLabel("txtMsg", "", TypeStyles.Number.Sized(36)) });
    }

    public static void Question(Node root)
    {
        var popup = Popup.Build(root, 896, 464);
        var (confirm, cancel) = popup.AddAnswers("btnBuy", "btnClose");
        root.Add(new MsgCommon
        {
            txtTitle = popup.Title,
            txtMsg = popup.AddMessage(""),
            btnBuy = confirm,
            txtBuy = confirm.Caption(),
            btnClose = cancel,
            txtClose = cancel.Caption(),
        });
    }

    public static void Shortage(Node root)
    {
        var popup = Popup.Build(root, 1280, 592);
        popup.Body.AddPicture("Coins", UIConst.ShopItemImg + "Coin2").At(Anchor.TopLeft, -16, 48, 352, 352);
        var rows = popup.Body.AddColumn("Sums", 8).At(Anchor.TopRight, 0, 0, Popup.WidestAnswers, 280);
        var (have, haveAmount) = Sum(rows, Color.White);
        var (price, priceAmount) = Sum(rows, Palette.Yellow);
        var (pack, packAmount) = Sum(rows, Palette.Green);
        var (confirm, cancel) = popup.AddAnswers("btnBuy", "btnClose");
        root.Add(new MsgBoxBuyWithCoin
        {
            txtTitle = popup.Title,
            txtNowCoin = have,
            txtNowCoinMsg = haveAmount,
            txtShopCoin = price,
            txtShopCoinMsg = priceAmount,
            txtNeedCoin = pack,
            txtNeedCoinMsg = packAmount,
            btnBuy = confirm,
            txtBuy = confirm.Caption(),
            btnClose = cancel,
            txtClose = cancel.Caption(),
        });
    }

    private static (Label Name, Label Amount) Sum(Widget rows, Color color)
    {
        var row = rows.AddPlate("Sum", Plates.Well).Sized(Popup.WidestAnswers, 88);
        return (
            row.AddLabel("Name", "", TypeStyles.Line).At(Anchor.Left, 32, 0, 200, 48),
            row.AddLabel("Amount", "", TypeStyles.Number.In(color), Anchor.Right).At(Anchor.Right, -32, 0, 576, 48));
    }
}
