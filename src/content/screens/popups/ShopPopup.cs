/*
 * Builds the shop screen and its two kinds of list item, the tab and the pack card. Build sets out
 * a header with counters, a column for the tabs and a page that holds both the grid of packs and
 * the gift picture, then passes them to a ShopPanel. Tab and PackCard each fill one item's root
 * and add its component; PackCard also restyles its buy button by the card's place in the list.
 */
namespace Parlune.Content.Screens;

/// <summary>The shop, which fills the screen: tabs down the left, and four packs or one gift beside them.</summary>
public static class ShopPopup
{
    /// <summary>
    /// Also the size that the gift posters are painted at, so page and poster match without
    /// scaling. The lettering on the posters has fixed positions and does not move along with this.
    /// </summary>
    public static readonly Vector2 PageSize = new(1424, 888);

    private const float Gap = 24;

    public static void Build(Node root)
    {
        var screen = UiCanvas.Of(root, SortOrders.Popup);
        screen.AddBackdrop();
        var header = screen.AddEmptyHeader();
        header.AddHeaderTitle(out var back, out var title);
        var counters = header.AddCounterRow();

        var tabs = screen.AddColumn("Tabs", 16).At(Anchor.BottomLeft, Panels.Margin, Panels.Margin, 368, PageSize.Y);
        // The inset of 72 centres the logo under the tabs: 72 + 224 + 72 = 368, the column's
        // width.
        screen.AddStackedLogo(224).At(Anchor.BottomLeft, Panels.Margin + 72, Panels.Margin + 16);
        var page = screen.AddRect("Page").At(Anchor.BottomRight, -Panels.Margin, Panels.Margin, PageSize.X, PageSize.Y);
        var gift = page.AddPicture("imgGiftBG").Stretch();
        // A child of the gift picture, so it comes and goes with the gift.
        var buy = gift.AddPrimaryButton("btnGiftBuy").At(Anchor.BottomLeft, 56, 64, 400, 96).AsMainAction();
        // The initialiser runs from top to bottom and some of its lines add widgets, so their
        // order counts: N2O joins the counter row before the coins. The packs' cells are (1424 -
        // 24) / 2 = 700 by (888 - 24) / 2 = 432, so two by two fill the page exactly.
        root.Add(new ShopPanel
        {
            btnBack = back.BoundTo(GameAction.Back),
            txtUIState = title,
            txtN2ONum = counters.AddCounter("N2O", "txtN2ONum", "Icon", Icons.N2O),
            txtCoinNum = counters.AddCounter("Coins", "txtCoinNum", "Icon", Icons.Coin),
            btnParent = tabs.Node,
            shopItemParent = page.AddGrid("Packs", 2, (PageSize - new Vector2(Gap)) / 2, new Vector2(Gap)).Stretch().Node,
            imgGiftBG = gift,
            uiTransitionEffect = gift.With<RevealEffect>(),
            btnGiftBuy = buy,
            textGiftBuy = buy.Caption(),
        });
    }

    public static void Tab(Node root)
    {
        var face = UiRect.Of(root).Sized(368, 112).With<Picture>();
        face.Plate = Plates.Panel with { Cut = 16 };
        // The selection light is added before the icon and the name, which keeps it behind them.
        root.Add(new BtnShopBtn
        {
            btnShopBtn = face.With<Button>(),
            imgSelectLight = face.AddPlate("imgSelectLight", Plates.Chosen with { Slant = 0, Cut = 16 }).Stretch(),
            imgIcon = face.AddPicture("imgIcon").At(Anchor.Left, 28, 0, 60, 60),
            txtShopBtnName = face.AddLabel("txtShopBtnName", "", TypeStyles.Subheading.Sized(36)).Stretch(108, 0, 16, 0),
            icons = [Icons.N2O, Icons.Coin, Icons.Car, Icons.Gift, Icons.Paint],
        });
    }

    /// <summary>
    /// Sets no size; the insets are made for the grid's cells of 700 by 432. The item's picture
    /// ends at 8 + 336 = 344, and the details start at 384.
    /// </summary>
    public static void PackCard(Node root)
    {
        var card = UiRect.Of(root);
        card.AddPlate("Face", Plates.Panel).Stretch();
        card.AddPlate("Stage", Plates.Panel with { Fill = Palette.Steel.WithAlpha(0.8f), SlantRight = Plates.Lean / 2, BorderWidth = 0 })
            .Stretch(2, 2, 332, 2);
        var item = card.AddPicture("imgItem").At(Anchor.Left, 8, 16, 336, 336);

        var details = card.AddRect("Details").Stretch(384, 48, 32, 40);
        // The hint is a child of this icon, so hiding widgetBenefit hides both.
        var benefit = details.AddPicture("imgBenefit", Icons.Video).At(Anchor.TopLeft, 112, 0, 32, 32).Tinted(Palette.Mist);
        var buy = details.AddPrimaryButton("btnBuy").Across(Anchor.Bottom, 0, Buttons.Height);
        buy.Caption().Style = buy.Caption().Style.Sized(32);
        // Kept in a variable because the card's place is read from it below. The mask is made
        // after the other contents, so that the veil covers them too.
        var pack = root.Add(new BtnItemCoinOrN2O
        {
            imgItem = item,
            imgPayLevel = details.AddPicture("imgPayLevel").At(Anchor.TopLeft, 0, 0, 96, 32),
            labelItem = details.AddLabel("labelItem", "", TypeStyles.Number.Sized(72)).Across(Anchor.Top, -72, 88),
            imgItemName = details.AddPicture("imgItemName").At(Anchor.TopLeft, 0, -160, 192, 48),
            widgetBenefit = benefit.Node,
            imgBenefit = benefit,
            labelBenefitHint = benefit.AddLabel("labelBenefitHint", "5 sec", TypeStyles.Caption).At(Anchor.Left, 44, 0, 120, 32),
            btnBuy = buy,
            labelPurchase = buy.Caption(),
            imgMask = card.AddVeil("imgMask", Plates.Panel, 0.5f),
            soundBuySuccess = Sounds.MenuClips.Purchase,
        });

        // A card keeps its place on both tabs: first the video, which stands back, then the pack that Enter buys.
        card.Follow(() => pack.mIndex, place =>
        {
            // Places 2 and up match neither case and keep the primary look that the button was
            // made with.
            if (place == 0)
                (buy.Face!.Plate, buy.Caption().Color) = (Plates.Secondary, Color.White);
            else if (place == 1)
                buy.AsMainAction();
        });
    }
}
