/*
 * Builds the exam menu: Add makes a scrolling strip with a pager and hands it to an ExamViewUGUI,
 * and Card fills one node of that strip and puts an ImgExam on it. Strip and cards share
 * ExamViewUGUI.CardPitch, which sets the wheel step, the snap step and the width of a card's slot,
 * so these have to change together. Card leaves most texts empty and passes their labels to the
 * ImgExam.
 */
namespace Parlune.Content.Screens;

/// <summary>The skill exams as a strip of wide cards: the rank to win on the left, the race and its ticket on the right.</summary>
public static class ExamScreen
{
    private const float CardWidth = 1232;
    private const float CardHeight = 760;
    /// <summary>
    /// The two halves fill the card exactly: a margin of 32, the rank's 424, a gap of 32, the
    /// race's 712 and a margin of 32 make 1232. Widening one half means narrowing the other or
    /// widening the card.
    /// </summary>
    private const float RankWidth = 424;
    private const float RaceWidth = 712;

    public static void Add(Widget canvas)
    {
        var panel = canvas.AddScreen("ExamView", out var host);
        panel.AddBackdrop();
        var part = panel.AddPart("Exams");
        var view = part.AddScrollView("Strip", out var strip).Stretch(0, HeaderBar.Height, 0, 72);
        view.WheelStep = ExamViewUGUI.CardPitch;

        // Let go anywhere, the strip comes to rest with a card in the middle, whose button can be pressed.
        view.SnapStep = ExamViewUGUI.CardPitch;
        // The target is counted from where the strip is heading, rounded to whole cards, and step
        // is subtracted: from a destination of −2 pitches, a step of 1 leads to −3 pitches. The
        // rounding keeps the target on a snap position even when the destination lies between two
        // cards.
        part.AddPager(view, step => view.ScrollTo((MathF.Round(view.Destination / view.WheelStep) - step) * view.WheelStep));

        host.Add(new ExamViewUGUI
        {
            ViewObject = panel.Node,
            examScrollViewPos = part,
            examParent = strip.With<ChangeScale>(),
            titlePos = panel.AddMenuHeader(),
            ClickShield = panel.AddClickShield(),
        });
    }

    public static void Card(Node root)
    {
        // The root is a full CardPitch wide and the visible plate only CardWidth, so the gap
        // between cards belongs to the slots and a snap by one pitch moves the strip by exactly
        // one card.
        var body = UiRect.Of(root).At(Anchor.Left, 0, 0, ExamViewUGUI.CardPitch, CardHeight).Pivoted(Anchor.Center)
            .AddPlate("imgExam", Plates.Panel).Sized(CardWidth, CardHeight);

        var rank = body.AddPlate("Rank", Plates.Well with { Cut = 16 }).At(Anchor.Left, 32, 0, RankWidth, CardHeight - 64);
        var halo = Plate.Circle with { Fill = Palette.Blue.WithAlpha(0.22f), Glow = Palette.Blue.WithAlpha(0.22f), GlowWidth = 120 };
        rank.AddPlate("Halo", halo).At(Anchor.Top, 0, -144, 128, 128);
        rank.AddLabel("Caption", "Skill points", TypeStyles.Caption).At(Anchor.BottomLeft, 32, 112, 320, 32);

        var race = body.AddRect("Race").At(Anchor.Right, -32, 0, RaceWidth, CardHeight - 64);
        var track = race.AddFramedPicture("imgLevelFG", Plates.Card).Across(Anchor.Top, 0, 336);
        track.AddPlate("Shade", Plates.Shade(Anchor.Bottom, 0.8f) with { Cut = 16 }).Across(Anchor.Bottom, 0, 136);
        race.AddRule().Across(Anchor.Bottom, 112, 2);
        // AddAmount gives back the row and its label but not the icon, so imgCoin below is found
        // by searching under this row for a Picture. Another Picture put in the row could be found
        // in its place.
        var price = race.AddAmount(Icons.Coin, out var fee, "txtCoin", TypeStyles.Number.Sized(36).In(Palette.Yellow), Anchor.Left)
            .At(Anchor.BottomLeft, 8, 0, 280, 48);
        var start = race.AddPrimaryButton("btnStartExam", captionName: "txtStartExam").At(Anchor.BottomRight, 0, 4, 416, Buttons.Height)
            .AsMainAction().Clicking();

        // The initialisers run from top to bottom and create widgets as they go, so their order
        // matters. The ones with an out variable must stay ahead of the ones that read it, as
        // imgIcon before imgIconFG. The veil of imgMask is added to the body last, so that it lies
        // over both halves.
        root.Add(new ImgExam
        {
            imgExam = body,
            imgIcon = rank.AddMedal("imgIcon", "imgIconFG", out var medalFront).At(Anchor.Top, 0, -40, 352, 352),
            imgIconFG = medalFront,
            txtExamName = rank.AddLabel("txtExamName", "", TypeStyles.Heading.Sized(36) with { Wrap = true }, Anchor.Center)
                .Across(Anchor.Top, -400, 128, margin: 24),
            txtScore = rank.AddLabel("txtScore", "", TypeStyles.Number).At(Anchor.BottomLeft, 32, 64, 360, 48),
            scoreSlider = rank.AddProgressBar("Score").Across(Anchor.Bottom, 40, 16, margin: 32),
            imgLevelFG = track,
            txtLevelName = track.AddLabel("txtLevelName", "", TypeStyles.Number.Sized(48).Shadowed())
                .At(Anchor.BottomLeft, 32, 16, 480, 64),
            txtLable = race.AddLabel("txtLable", "", TypeStyles.Caption).Across(Anchor.Top, -356, 40, margin: 8),
            txtLable1 = race.AddBenefit(1, Icons.Skill, out var icon1),
            imgLable1 = icon1,
            txtLable2 = race.AddBenefit(2, Icons.Flag, out var icon2),
            imgLable2 = icon2,
            txtLable3 = race.AddBenefit(3, Icons.N2O, out var icon3),
            imgLable3 = icon3,
            txtBottom = race.AddLabel("txtBottom", "", TypeStyles.Caption).At(Anchor.BottomLeft, 8, 52, 280, 32),
            imgCoin = price.Node.FindBelow<Picture>()!,
            txtCoin = fee,
            btnStartExam = start,
            txtStartExam = start.Caption(),
            imgPass = PassedStamp(track),
            imgMask = body.AddVeil("imgMask", Plates.Panel).Blocking(),
        });
    }

    private static Label AddBenefit(this Widget race, int number, string iconPath, out Picture icon)
    {
        // Rows 1, 2 and 3 start 400, 456 and 512 below the top. The first clears the caption,
        // which ends at 396, and the third ends at 568, above the rule, whose top edge is 582 down
        // in a race area 696 high.
        var line = race.AddRect("Benefit").Across(Anchor.Top, -344 - 56 * number, 56, margin: 8);
        icon = line.AddIcon(iconPath, 40, $"imgLable{number}").At(Anchor.Left);
        return line.AddLabel($"txtLable{number}", "", TypeStyles.Line with { MinSize = 24 }).Stretch(56, 0, 0, 0);
    }

    private static Picture PassedStamp(Widget track)
    {
        var stamp = track.AddPlate("imgPass", Plates.Slanted(Palette.Green)).At(Anchor.TopRight, -24, -24, 240, 64);
        stamp.AddIcon(Icons.Check, 36).At(Anchor.Left, 28, 0).Tinted(Palette.Navy);
        // The text starts at 76 to clear the check mark, which runs from 28 to 64.
        stamp.AddLabel("Text", "Passed", TypeStyles.Subheading.In(Palette.Navy)).Stretch(76, 0, 16, 0);
        return stamp;
    }
}
