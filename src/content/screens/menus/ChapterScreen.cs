/*
 * Builds the chapter menu in two stages. Add lays out the panel, moves its row of cards to a
 * starting position and hands the parts to a SectionViewUGUI, while Card turns a single node into
 * a chapter card and puts a BtnSection on it. The card's texts start empty: a Follow on the card
 * reads the section's ChapterInfo and fills in the hint, the progress bar and the frame of the
 * current chapter.
 */
namespace Parlune.Content.Screens;

/// <summary>The career's chapters as a row of tall picture cards.</summary>
public static class ChapterScreen
{
    private const float CardWidth = 512;
    private const float Spacing = 24;

    public static void Add(Widget canvas)
    {
        var panel = canvas.AddScreen("SectionView", out var host);
        panel.AddBackdrop();
        var list = panel.AddPart("Chapters", restY: -400);
        list.AddStripes(32).At(Anchor.TopLeft, Panels.Margin, -152);
        list.AddLabel("Heading", "Choose a chapter", TypeStyles.Heading).At(Anchor.TopLeft, 104, -136, 800, 64);
        var cards = list.AddCardRow(LevelInfoManager.PAGE_COUNT, CardWidth, Spacing);

        // The list opens on the chapter last played, with the one before it still in view.
        float furthest = cards.Rect.Size.X - Display.Width;
        // A card and its gap take 512 + 24 = 536, so page 3 moves the row left by 2 × 536 = 1072,
        // or by furthest if that is less. Page 0 would give −536 and is held at 0.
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
        var card = root.AsPictureCard(CardWidth);
        var locked = card.AddLockVeil(Plates.Panel, y: 80);
        var caption = card.AddCaptionShade(height: 312);
        var hint = caption.AddLabel("Hint", "", TypeStyles.Line.Sized(26).In(Palette.Mist))
            .At(Anchor.BottomLeft, 32, 84, CardWidth - 64, 40);
        var progress = caption.AddProgressBar("Progress", max: LevelInfoManager.PAGE_LEVEL_CAPACITY)
            .At(Anchor.BottomLeft, 32, 50, 288, 12);
        caption.AddAmount(Icons.Star, out var stars, "txtSectionStar", TypeStyles.Number, Anchor.Right).At(Anchor.BottomRight, -32, 36);
        var title = TypeStyles.Heading.Sized(36).Shadowed() with { Wrap = true };
        var current = card.AddCurrentFrame("Current");

        var section = root.Add(new BtnSection
        {
            btnSection = card,
            imgLock = locked,
            txtSectionName = caption.AddLabel("txtSectionName", "", title, Anchor.BottomLeft).At(Anchor.BottomLeft, 32, 136, 448, 88),
            txtSectionStar = stars,
        });
        // CurrentChapter() is watched along with this chapter's own level because the frame also
        // has to move when a level is won in another chapter, which leaves CurrentUnlockLevel here
        // unchanged.
        card.Follow(() => (section.ChapterInfo.CurrentUnlockLevel, Current: CurrentChapter()), state =>
        {
            hint.Text = section.ChapterInfo.HintString;
            progress.Value = state.CurrentUnlockLevel;
            // An index into ChapterInfoData.datas is compared with Id here, so a chapter's Id has
            // to equal its place in that array.
            current.Shown = state.Current == section.ChapterInfo.Id;
        });
    }

    /// <summary>The first open chapter that still has a level to win, or −1.</summary>
    private static int CurrentChapter() => Array.FindIndex(
        ChapterInfoData.datas,
        startIndex: 0,
        LevelInfoManager.PAGE_COUNT,
        static chapter => chapter.CurrentUnlockLevel is >= 0 and < LevelInfoManager.PAGE_LEVEL_CAPACITY);
}
