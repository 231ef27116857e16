/*
 * Builds the two loading displays of a race: a whole scene on the way in and an overlay on the way
 * back. Briefing reads the selected level, lays out its facts and rewards, and hands the widgets
 * to a LoadingScene component, several labels still blank. ReturnOverlay does the same on a
 * smaller scale for LoadToMainView, under a parent that the caller supplies. Both get their
 * progress bar from AddLoadingFooter, each with its own maximum, so the component that drives the
 * bar must count on the same scale.
 */
namespace Parlune.Content.Screens;

/// <summary>What is shown on the way to a race and on the way back.</summary>
public static class LoadingScreens
{
    /// <summary>
    /// Shared by the rewards panel and the lines in it, which are 64 narrower to match their
    /// column's inset of 32 on either side.
    /// </summary>
    private const float PanelWidth = 672;

    /// <summary>
    /// One is picked by the level's id modulo the count, so a level keeps its tip: with seven tips,
    /// id 9 shows the one at index 2. Adding a tip needs no other change.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Brake while you steer to drift through a bend.",
        "Drifting builds a charge that is burnt when your own N2O runs out.",
        "A bottle picked up on the road fires at once: save your own for the straights.",
        "The inside of a bend is the short way round.",
        "Touching the barrier costs more speed than a drift does.",
        "Falling behind? Upgrade your car in the garage.",
        "Every driver rank makes your N2O faster.",
    ];

    public static void Briefing()
    {
        var level = LevelInfoManager.GetSelectedLevelInfo();
        var canvas = UiCanvas.Create("Briefing");
        canvas.AddScenery(level.TrackInfo);
        canvas.AddPlate("Shade", Plates.Shade(Anchor.Left, 0.85f)).Stretch(0, 0, 560, 0);

        // An exam skips the lookup in the chapter table and takes its caption from MenuText.
        bool isExam = level.ChapterId == ChapterInfoData.CPT_EXAM;
        string series = isExam ? MenuText.Certificate : ChapterInfoData.datas[level.ChapterId].NameString;
        canvas.AddStripes(32).At(Anchor.TopLeft, 96, -200);
        canvas.AddLabel("Series", series, TypeStyles.Subheading.Shadowed()).At(Anchor.TopLeft, 152, -192, 824, 48);
        var facts = canvas.AddColumn("Facts", 16, Anchor.TopLeft).At(Anchor.TopLeft, 96, -552, 880, 240);
        var rewards = canvas.AddPanel("Rewards").At(Anchor.TopRight, -96, -200, PanelWidth, 592);
        rewards.AddRule(Palette.Yellow).Across(Anchor.Top, -96, 2, margin: 2);
        var lines = rewards.AddColumn("Lines", 8, Anchor.Center).Stretch(32, 104, 32, 8);
        // Lies over nearly the same part of the panel as the column of lines. Both are built for
        // every level and handed on as panelExam and panelInfo, so the choice between them is left
        // to the component.
        var exam = rewards.AddRect("Exam").Stretch(32, 104, 32, 32);
        string advice = $"<color={UIConst.yellowColor}>TIP</color>   {Tips[level.Id % Tips.Length]}";
        // The maximum of 1 makes the bar take a fraction, where the way back counts to 100.
        var (bar, percent, tip) = canvas.AddLoadingFooter(max: 1, advice);

        // Initialisers run in the order written, and the order matters here: the reward lines join
        // their column from three stars down to one, then FirstPass and NewRecore, and AddMedal
        // must run before medalFront is read.
        canvas.Node.Add(new LoadingScene
        {
            txtLevel = canvas.AddLabel("txtLevel", "", TypeStyles.Display.Sized(176).In(Palette.Yellow).Shadowed())
                .At(Anchor.TopLeft, 96, -240, 880, 176),
            txtLevelName = canvas.AddLabel("txtLevelName", "", TypeStyles.Number.Sized(80).Shadowed())
                .At(Anchor.TopLeft, 96, -416, 960, 104),
            txtLevelRule = facts.AddFact(level.RaceType.ModeName, "txtLevelRule", UIConst.LevelImg + level.RaceType.ModeName),
            txtCarMsg = facts.AddFact("Your car", "txtCarMsg", UIConst.carImg + CarInfoManager.GetCurrentCarInfo().Id),
            txtLevelData = rewards.AddLabel("txtLevelData", "", TypeStyles.Heading).At(Anchor.TopLeft, 40, -16, 560, 64),
            txtTips = tip,
            imgGameMsg = rewards,
            panelInfo = lines,
            StarRewards = [lines.AddReward("3Star", stars: 3), lines.AddReward("2Star", stars: 2), lines.AddReward("1Star", stars: 1)],
            FirstPassReward = lines.AddReward("FirstPass"),
            RecordReward = lines.AddReward("NewRecore"),
            panelExam = exam,
            imgExamBG = exam.AddMedal("imgExamBG", "imgExamFG", out var medalFront).At(Anchor.Top, 0, 0, 384, 384),
            imgExamFG = medalFront,
            txtExam = exam.AddLabel("txtExam", "", TypeStyles.Body.Sized(32), Anchor.Center).Across(Anchor.Bottom, 0, 96),
            panelAward = rewards.AddIcon(Icons.Trophy, 240, "Contest").Tinted(Palette.Yellow),
            sliderLoadBar = bar,
            txtPop = percent,
        });
        // Comes last so that the darkness covers all that was added before it.
        canvas.AddFadeIn();
    }

    /// <summary>Adds the hidden cover that a race's screens raise to go back to the menus.</summary>
    public static LoadToMainView ReturnOverlay(Widget parent)
    {
        var overlay = parent.AddRect("ReturnOverlay").Stretch().Hidden().With<UiCanvas>();
        // One above the popups, so that the cover hides a popup that is still open.
        overlay.SortOrder = SortOrders.Popup + 1;
        overlay.AddBackdrop();
        overlay.AddLogo(224).At(Anchor.Center, 0, 64);
        var (bar, percent, _) = overlay.AddLoadingFooter(max: 100, "Back to the paddock");
        return overlay.Node.Add(new LoadToMainView { slider = bar, text = percent });
    }

    /// <summary>The progress bar along the foot of the screen, under a line of text and the percentage.</summary>
    public static (Slider Bar, Label Percent, Label Text) AddLoadingFooter(this Widget canvas, float max, string text)
    {
        var footer = canvas.AddPlate("Footer", Plates.Shade(Anchor.Bottom, 0.95f)).Across(Anchor.Bottom, 0, 320);
        return (
            footer.AddProgressBar("Progress", max).Across(Anchor.Bottom, 72, 16, margin: 96),
            footer.AddLabel("Percent", "", TypeStyles.Title.In(Palette.Yellow), Anchor.Right).At(Anchor.BottomRight, -96, 100, 240, 64),
            footer.AddLabel("txtTips", text, TypeStyles.Line.Sized(32).In(Color.White).Shadowed())
                .At(Anchor.BottomLeft, 96, 104, 1480, 56));
    }

    /// <summary>
    /// Picture and caption are settled here. Only the empty value label is returned, because that
    /// is the part left to be filled in later.
    /// </summary>
    private static Label AddFact(this Widget facts, string caption, string name, string spritePath)
    {
        var fact = facts.AddSlantedPanel("Fact").Sized(760, 112);
        fact.AddPicture("Picture", spritePath).At(Anchor.Left, 32, 0, 160, 80);
        fact.AddLabel("Caption", caption, TypeStyles.Caption).At(Anchor.TopLeft, 216, -16, 480, 32);
        return fact.AddLabel(name, "", TypeStyles.Number.Sized(34)).At(Anchor.TopLeft, 212, -48, 512, 48);
    }

    /// <summary>A line led by so many stars, or by a caption if there are none.</summary>
    private static RewardLine AddReward(this Widget lines, string name, int stars = 0)
    {
        var line = lines.AddPlate("img" + name, Plates.Well).Sized(PanelWidth - 64, 80);
        for (int i = 0; i < stars; i++)
        {
            // Icons of 44 every 48 leave gaps of 4. Three stars start at 20, 68 and 116 and end at
            // 160, clear of the coins at 248; a fifth would start at 212 and run into them.
            line.AddIcon(Icons.Star, 44).At(Anchor.Left, 20 + 48 * i, 0);
        }

        var figures = TypeStyles.Number.Sized(30);
        // A line with stars has no caption, so RewardLine is given null for it. A line without
        // stars gets an empty label.
        var caption = stars > 0 ? null : line.AddLabel("Caption", "", TypeStyles.Tag.Sized(28)).At(Anchor.Left, 24, 0, 200, 48);
        line.AddAmount(Icons.Coin, out var coins, "txtCoinNum" + name, figures, Anchor.Left).At(Anchor.Left, 248, 0, 176, 48);
        line.AddAmount(Icons.Skill, out var points, "txtSkillNum" + name, figures, Anchor.Left).At(Anchor.Left, 440, 0, 160, 48);
        return new RewardLine(line, caption, coins, points);
    }
}
