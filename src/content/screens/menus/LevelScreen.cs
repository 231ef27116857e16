/*
 * Builds a chapter's level menu: Add lays out the chapter name, the row of cards and then the lock
 * panel, which is added later so that it lies over the cards, and hands them to a LevelViewUGUI.
 * Card builds one level card around a BtnLevel and follows its levelInfo for the number and the
 * mode. LockPanel offers three ways to open the chapter, each a button made by AddWay, which
 * returns the spot where the caller puts an emblem.
 */
using static Parlune.Game.Menus.LevelViewUIData;

namespace Parlune.Content.Screens;

/// <summary>A chapter's six levels as a row of cards, and the panel that lies over them while the chapter is locked.</summary>
public static class LevelScreen
{
    private const float CardWidth = 416;

    public static void Add(Widget canvas)
    {
        var panel = canvas.AddScreen("LevelView", out var host);
        panel.AddBackdrop();

        var name = panel.AddPart("ChapterName", restX: 10, restY: 27);
        name.AddPlate("Number", Plates.Slanted(Palette.Yellow)).At(Anchor.TopLeft, Panels.Margin, -128, 152, 64)
            .AddLabel(TxtLevelNum, "", TypeStyles.Number.Sized(40).In(Palette.Navy), Anchor.Center).Stretch(16, 0, 16, 0);
        name.AddLabel(TxtLevelName, "", TypeStyles.Title).At(Anchor.TopLeft, 224, -124, 784, 72);

        var levels = panel.AddPart("Levels", restY: -400);
        var cards = levels.AddCardRow(LevelInfoManager.PAGE_LEVEL_CAPACITY, CardWidth, spacing: 20);
        var locked = LockPanel(panel);
        // Added to the lock panel and not to the screen, so the button appears and moves together
        // with it.
        locked.AddSecondaryButton(BtnLevelToCar, captionName: TxtToGarage).WithIcon(Icons.Wrench)
            .At(Anchor.BottomRight, -Panels.Margin, Panels.Margin, 288, 64);

        host.Add(new LevelViewUGUI
        {
            ViewObject = panel.Node,
            levelNamePos = name,
            levelPanelPos = levels,
            levelParent = cards,
            lockPanelPos = locked.Clicking(),
            titlePos = panel.AddMenuHeader(),
            ClickShield = panel.AddClickShield(),
        });
    }

    public static void Card(Node root)
    {
        var card = root.AsPictureCard(CardWidth);
        card.AddPlate("Top", Plates.Shade(Anchor.Top, 0.5f) with { Cut = Plates.Panel.Cut }).Across(Anchor.Top, 0, 176);
        var locked = card.AddLockVeil(Plates.Panel, y: 56);
        var number = card.AddLabel("Number", "", TypeStyles.Display.Sized(72).Shadowed()).At(Anchor.TopLeft, 32, -16, 240, 88);
        var caption = card.AddCaptionShade(height: 320);
        var mode = caption.AddLabel("Mode", "", TypeStyles.Caption.In(Palette.Yellow)).At(Anchor.BottomLeft, 32, 176, CardWidth - 64, 32);
        caption.AddRule().At(Anchor.BottomLeft, 32, 104, CardWidth - 64, 2);
        caption.AddIcon(Icons.Timer, 28).At(Anchor.BottomRight, -164, 42).Tinted(Palette.Mist);
        // The stars start at 28, 80 and 132 and are 48 wide, so they end at 180, within the 28 to
        // 188 that the cover below spans. The array runs from left to right. A change in spacing
        // or count needs a new width for the cover.
        Button[] stars = [.. Enumerable.Range(0, 3).Select(i => caption.AddStar(28 + 52 * i))];

        // A star is a button only so that it can be lit; this hands clicks on it to the card.
        caption.AddPicture("OverStars").At(Anchor.BottomLeft, 28, 32, 160, 48).Blocking();

        var level = root.Add(new BtnLevel
        {
            btnLevel = card,
            imgLock = locked,
            imgGameMode = card.AddPicture("imgGameMode").At(Anchor.TopRight, -24, -24, 72, 72),
            txtLevelName = caption.AddLabel("txtLevelName", "", TypeStyles.Number.Sized(42))
                .At(Anchor.BottomLeft, 32, 120, CardWidth - 64, 56),
            txtTime = caption.AddLabel("txtTime", "", TypeStyles.Number.Sized(28).In(Palette.Silver))
                .At(Anchor.BottomRight, -24, 36, 132, 40),
            starArray = stars,
            imgSelectBox = card.AddCurrentFrame("imgSelectBox"),
        });
        // The BtnLevel has only just been made, so the number and mode are filled in from its
        // levelInfo here and not when the labels are created.
        card.Follow(() => level.levelInfo, info =>
        {
            number.Text = MenuText.Number(info);
            mode.Text = info.RaceType.ModeName;
        });
    }

    private static Button AddStar(this Widget caption, float x)
    {
        // The star is a child of its socket, which is a separate picture and stays visible when
        // the star does not.
        var star = caption.AddIcon("UISprite/Icon/star-socket", 48, "Socket")
            .At(Anchor.BottomLeft, x, 32).AddIcon(Icons.Star, 48).With<Button>();
        // A disabled star is tinted fully clear, which leaves just the empty socket: this is how
        // an unearned star looks.
        star.DisabledTint = Color.Clear;
        return star;
    }

    private static UiRect LockPanel(Widget panel)
    {
        var part = panel.AddPart("Lock", restY: -10);
        // The picture takes the clicks that fall on it, so the level cards underneath can't be
        // pressed while the panel covers them.
        var view = part.AddPicture(ImgLockView).Fitted(PictureFit.Cover).Stretch(0, PictureCards.Top - 12, 0, 0).Blocking();
        // The backdrop is the track of the chapter's last level, so LevelInfos must not be empty.
        // The chapter is read through the presenter because this panel is built before the
        // LevelViewUGUI is created in Add.
        view.Follow(() => LevelViewPresenter.Instance.ViewComponent.ChapterInfo, chapter =>
            view.Sprite = Sprite.Load(UIConst.LevelImg + chapter.LevelInfos[^1].TrackInfo.TrackPic));
        view.AddPlate("Veil", new Plate { Fill = Palette.Navy.WithAlpha(0.78f), FillTo = Palette.Night.WithAlpha(0.92f) }).Stretch();
        view.AddRule(Palette.Yellow).Across(Anchor.Top, 0, 2);
        var heading = view.AddRow("Heading", 16, Anchor.Center).Across(Anchor.Top, -56, 64);
        heading.AddIcon(Icons.Lock, 44).Tinted(Palette.Yellow);
        heading.AddLabel("Text", "Three ways to open this chapter", TypeStyles.Heading);

        // Three cards of 480 with two gaps of 32 take 1504 across, centred in the row.
        var ways = view.AddRow("Ways", 32, Anchor.Center).Across(Anchor.Top, -160, 536);
        ways.AddWay(BtnLevelUnLock, TxtLevel, TxtLevelMsg, main: false).AddMedal(ImgLevelBG, ImgLevelFG, out _).Stretch();
        ways.AddWay(BtnExamUnLock, TxtExam, TxtExamMsg, main: false).AddMedal(ImgExamBG, ImgExamFG, out _).Stretch();
        // Paying is the one way marked as main, so it alone gets the primary look and the Confirm
        // key; a second main way would claim the same key.
        ways.AddWay(BtnCoinUnLock, TxtCoin, TxtCoinMsg, main: true).AddPicture(ImgCoinUnLockIcon, Icons.Coin).Stretch(32);
        return part;
    }

    /// <summary>Returns the place for the way's emblem.</summary>
    private static UiRect AddWay(this Widget ways, string name, string actionName, string messageName, bool main)
    {
        // The whole card is the button. The "Action" plate below only looks like one and has no
        // click of its own.
        var way = ways.AddButton(name, Plates.Card with { Cut = 24 }).Sized(480, 536);
        way.AddLabel(messageName, "", TypeStyles.Line.Sized(32).In(Color.White), Anchor.Center).Across(Anchor.Bottom, 144, 48, margin: 24);
        var action = way.AddPlate("Action", main ? Plates.Primary : Plates.Secondary).Across(Anchor.Bottom, 40, Buttons.Height, margin: 32);
        // On the main way the text keeps 64 free on the right instead of 32, to leave room for the
        // Enter hint.
        action.AddLabel(actionName, "", TypeStyles.Subheading.In(main ? Palette.Navy : Color.White), Anchor.Center)
            .Stretch(32, 0, main ? 64 : 32, 0);
        if (main)
        {
            way.BoundTo(GameAction.Confirm);
            action.AddEnterHint();
        }

        // The emblem's place is 280 square and starts 40 below the card's top, so it ends at 320,
        // above the message, which begins at 536 − 144 − 48 = 344.
        return way.AddRect("Emblem").At(Anchor.Top, 0, -40, 280, 280);
    }
}
