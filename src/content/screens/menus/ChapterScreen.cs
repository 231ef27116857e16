namespace Parlune.Content.Screens;

/// <summary>The career's chapters as a row of tall picture cards.</summary>
public static class ChapterScreen
{
    private const float CardWidth = 512;
    private const float CardHeight = 704;
    private const float Spacing = 24;

    public static void Add(Widget canvas)
    {
        var panel = canvas.AddScreen("SectionView", out var host);
        panel.AddBackdrop();
        var list = panel.AddPart("Chapters", restY: -400);
        list.AddStripes(32).At(Anchor.TopLeft, Panels.Margin, -152);
        list.AddLabel("Heading", "Choose a chapter", TypeStyles.Heading).At(Anchor.TopLeft, 104, -136, 800, 64);
        var cards = list.AddCardRow(top: 232, CardHeight, Spacing);
        list.AddHint(Icons.ArrowRight, "Drag or scroll for more").At(Anchor.Bottom, 0, Panels.Margin);

        // The list opens on the chapter last played, with the one before it still in view.
        float furthest = LevelInfoManager.PAGE_COUNT * (CardWidth + Spacing) - Spacing + 2 * Panels.Margin - Display.Width;
        cards.Rect.Position = new Vector2(-Maths.Clamp((GameSettings.IndexLevelPage - 1) * (CardWidth + Spacing), 0, furthest), 0);

        host.Add(new SectionViewUGUI
        {
            ViewObject = panel.Node,
            sectionViewPos = list,
            sectionPos = cards.Node,
            titlePos = panel.AddMenuHeader(),
            ClickShield = panel.AddClickShield(),
        });
    }

    public static void Card(Node root)
    {
        var card = root.AsPictureCard(CardWidth, CardHeight);
        var locked = card.AddLockVeil(Plates.Panel, y: 80);
        var caption = card.AddCaptionShade(height: 360);
        var hint = caption.AddLabel("Hint", "", TypeStyles.Line.Sized(26)).At(Anchor.BottomLeft, 32, 104, CardWidth - 64, 40);
        var progress = caption.AddProgressBar("Progress", max: LevelInfoManager.PAGE_LEVEL_CAPACITY).At(Anchor.BottomLeft, 32, 50, 264, 12);
        caption.AddAmount(Icons.Star, out var stars, "txtSectionStar", TypeStyles.Number, Anchor.Right).At(Anchor.BottomRight, -32, 36);
        var current = card.AddSelection("Current", Plates.Panel).BoundTo(GameAction.Confirm);

        var section = root.Add(new BtnSection
        {
            btnSection = card,
            imgLock = locked,
            txtSectionName = caption.AddLabel("txtSectionName", "", TypeStyles.Heading.Sized(44) with { Wrap = true }, Anchor.BottomLeft)
                .At(Anchor.BottomLeft, 32, 148, CardWidth - 64, 104),
            txtSectionStar = stars,
        });
        card.Follow(() => (section.ChapterInfo.CurrentUnlockLevel, Current: CurrentChapter()), state =>
        {
            hint.Text = section.ChapterInfo.HintString;
            progress.Value = state.CurrentUnlockLevel;
            current.Shown = state.Current == section.ChapterInfo.Id;
        });
    }

    /// <summary>Makes a template's root a button whose face is a picture that game code chooses.</summary>
    public static Button AsPictureCard(this Node root, float width, float height)
    {
        var face = UiRect.Of(root).Sized(width, height).With<Picture>();
        face.Plate = Plates.Panel with { Fill = Color.White, FillTo = null };
        var button = face.With<Button>().Clicking();
        (button.HoverScale, button.PressedScale, button.DisabledTint) = (1.02f, 0.98f, Color.White);
        return button;
    }

    /// <summary>Darkens the foot of a picture card, to carry its text.</summary>
    public static UiRect AddCaptionShade(this Widget card, float height)
    {
        const float Fade = 176;
        var caption = card.AddRect("Caption").Across(Anchor.Bottom, 2, height, margin: 2);
        var dark = Palette.Night.WithAlpha(0.84f);
        caption.AddPlate("Fade", new Plate { Fill = Color.Clear, FillTo = dark }).Across(Anchor.Top, 0, Fade);
        caption.AddPlate("Band", Plate.Solid(dark)).Stretch(0, Fade, 0, Plates.Panel.Cut);
        caption.AddPlate("Foot", Plate.Solid(dark) with { SlantRight = 1 }).Across(Anchor.Bottom, 0, Plates.Panel.Cut);
        return caption;
    }

    /// <summary>The first open chapter that still has a level to win, or −1.</summary>
    private static int CurrentChapter() => Array.FindIndex(
        ChapterInfoData.datas, 0, LevelInfoManager.PAGE_COUNT, static chapter => chapter.CurrentUnlockLevel is >= 0 and < LevelInfoManager.PAGE_LEVEL_CAPACITY);
}
