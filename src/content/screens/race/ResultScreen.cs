/*
 * Builds the result view: a title bar with verdict, time and stars, the standings column, a side
 * panel and three buttons. Add stores the parts in a GameResultView, which fills and moves them.
 * The side panel is either the reward or the loss tip, and which one is shown also decides whether
 * the title reads "Victory" or "Defeat". The private components handle what happens over time:
 * SidePanel recalculates its size, while FadeIn and PopIn restart whenever their node is switched
 * on.
 */
namespace Parlune.Content.Screens;

/// <summary>The result screen. Its parts are anchored here; the entrance slides them to their places.</summary>
public static class ResultScreen
{
    private const float SideWidth = 650;
    private const float StarPopInterval = 0.22f;

    public static GameResultView Add(Widget screen)
    {
        var view = screen.AddRect("Result").Stretch().With<GameResultView>();
        // The view sits on the outer node, which stays on, while this inner panel starts hidden.
        // Showing it is what sets off the fade and the star pops.
        UiRect panel = UiRect.Create("ResultPanel", view.Node).Stretch().Hidden();
        view.resultView = panel.Node;
        panel.AddPlate("Shade", Plate.Solid(Palette.Night.WithAlpha(0.55f))).Stretch().With<FadeIn>();

        AddTitle(panel, view);
        // Pivoted replaces the corner pivot that At sets, so the column's position means the
        // middle of its top edge.
        view.playerMsgParent = panel.AddColumn("Standings", StandingsRow.Gap)
            .At(Anchor.TopLeft, 0, 0, StandingsRow.Width, 640).Pivoted(Anchor.Top).Rect;
        ResultRewards.Add(panel.AddPanel("imgReward"), view);
        AddLossTip(panel.AddButton("btnStrategy", Plates.Panel), view);

        view.btnVideo = Centred(panel.AddSecondaryButton("btnVideo").WithIcon(Icons.Video), Anchor.TopRight, SideWidth);
        view.btnRePlay = Centred(panel.AddSecondaryButton("btnRePlay").WithIcon(Icons.Retry), Anchor.BottomLeft, 510);
        view.btnQuit = Centred(panel.AddPrimaryButton("btnQuit").AsMainAction(), Anchor.BottomRight, 510);
        // Both side panels watch the video button, so this has to come after btnVideo, imgReward
        // and btnStrategy are assigned.
        view.imgReward.Node.Add(new SidePanel(under: view.btnVideo));
        view.btnStrategy.Node.Add(new SidePanel(under: view.btnVideo));
        view.txtVideo = view.btnVideo.Caption();
        view.txtReStart = view.btnRePlay.Caption();
        view.txtQuit = view.btnQuit.Caption();
        return view;
    }

    /// <summary>The heading of the reward panel or of the loss tip.</summary>
    public static Label AddSideHeading(this Widget side, string name)
    {
        side.AddStripes(24).At(Anchor.TopLeft, 40, -32);
        side.AddRule(Palette.Yellow).Across(Anchor.Top, -84, 2, margin: 2);
        // The text starts at 88, clear of the stripes, and is 650 - 128 = 522 wide, which leaves
        // 40 at the right.
        return side.AddLabel(name, "", TypeStyles.Subheading).At(Anchor.TopLeft, 88, -20, SideWidth - 128, 48);
    }

    /// <summary>
    /// The pivot is the button's centre, so whoever slides it gives the position of its middle,
    /// measured from the corner.
    /// </summary>
    private static Button Centred(Button button, Anchor corner, float width) => button.At(corner, 0, 0, width, 88).Pivoted(Anchor.Center);

    private static void AddTitle(Widget panel, GameResultView view)
    {
        Picture title = panel.AddPlate("imgTitle", Plates.SlantedPanel).At(Anchor.TopLeft, 0, 0, 1820, 152);
        view.imgTitle = title.Rect;
        // Both verdicts occupy the same place and rely on only one side panel being shown. The
        // conditions read the view's fields late, because the reward panel and the tip are created
        // after the title.
        AddVerdict(title, "Victory", Plates.Primary, Palette.Navy).ShownWhile(() => view.imgReward.Shown);
        AddVerdict(title, "Defeat", Plates.Secondary, Color.White).ShownWhile(() => view.btnStrategy.Shown);

        title.AddLabel("Caption", "Your time", TypeStyles.Caption).At(Anchor.TopLeft, 608, -20, 300, 32);
        view.txtTime = title.AddLabel("txtTime", "", TypeStyles.Display.Sized(80)).At(Anchor.BottomLeft, 592, 16, 380, 88);
        Picture badge = title.AddPlate("imgFirstPass", Plates.Slanted(Palette.Green)).At(Anchor.BottomLeft, 968, 36, 240, 48);
        view.imgFirstPass = badge;
        view.txtFirstPass = badge.AddLabel("txtFirstPass", "", TypeStyles.Number.In(Palette.Navy), Anchor.Center).Stretch(16, 0, 16, 0);

        // Three stars, offset -432, -288 and -144 from the right edge. The icons are 128 wide, so
        // gaps of 16 remain.
        view.starArray = [.. Enumerable.Range(0, 3).Select(index => AddStar(title, index))];
        view.imgPass = title.AddPicture("imgPass").At(Anchor.Right, -120, 0, 352, 176);
    }

    private static Picture AddVerdict(Widget title, string text, Plate plate, Color color)
    {
        Picture verdict = title.AddPlate(text, plate).At(Anchor.Left, 0, 0, 560, 152);
        verdict.AddLabel("Text", text, TypeStyles.Display.In(color), Anchor.Center).Stretch();
        return verdict;
    }

    private static Button AddStar(Widget title, int index)
    {
        // The button is only the star's switch: it has no size, so nothing can press it.
        UiRect place = title.AddRect($"Star{index + 1}").At(Anchor.Right, -432 + 144 * index, 0);
        var star = place.With<Button>();
        // A disabled star means "not won", so the disabled tint is plain white and leaves the
        // empty star's colour unchanged.
        star.DisabledTint = Color.White;
        star.AddIcon(RaceSprites.EmptyStar, 128, "Empty");
        // The lit star covers the empty one while the button is usable. The delays are 0.6, 0.82
        // and 1.04 seconds, so the stars pop up one after another.
        star.AddIcon(Icons.Star, 128, "Lit").ShownWhile(() => star.IsUsable).Node.Add(new PopIn(delay: 0.6f + StarPopInterval * index));
        return star;
    }

    private static void AddLossTip(Button tip, GameResultView view)
    {
        // The whole tip is the button, so a press anywhere on it counts, not just on the "Action"
        // plate.
        view.btnStrategy = tip;
        tip.PressedScale = 0.99f;
        view.txtStrategy = tip.AddSideHeading("txtStrategy");
        view.txtTitleMsg = tip.AddLabel("txtTitleMsg", "", TypeStyles.Heading, Anchor.Center).Across(Anchor.Center, 136, 56, margin: 40);
        view.imgCar = tip.AddPicture("imgCar").At(Anchor.Center, 0, -24, 512, 256);
        Picture action = tip.AddPlate("Action", Plates.Chosen).At(Anchor.Bottom, 0, 32, 400, 72);
        view.txtStrategyMsg = action.AddLabel("txtStrategyMsg", "", TypeStyles.Subheading, Anchor.Center).Stretch(32, 0, 32, 0);
    }

    /// <summary>Stands level with the standings, or starts lower while the video button is above it.</summary>
    private sealed class SidePanel(Widget under) : Widget
    {
        // Units down from the top of the screen; the entrance decides where the pivot ends up.
        private const float Top = 231, TopUnderButton = 336, Pivot = 495, Bottom = 863;

        /// <summary>
        /// Runs late in each frame, so the panel adapts as soon as the video button appears or
        /// goes, and the pivot is already right when the frame is drawn.
        /// </summary>
        protected override void OnLateFrame()
        {
            // The bottom stays at 863, so the height is 863 - 231 = 632, or 863 - 336 = 527 under
            // the video button.
            float height = Bottom - (under.Shown ? TopUnderButton : Top);
            Rect.LowAnchor = Rect.HighAnchor = Vector2.One;
            Rect.Size = new Vector2(SideWidth, height);
            // The pivot must stay 368 units above the bottom at either height: 368 / 632 is about
            // 0.58 and 368 / 527 about 0.70. With a fixed fraction the panel would shift when its
            // height changes.
            Rect.Pivot = new Vector2(0.5f, (Bottom - Pivot) / height);
        }
    }

    /// <summary>Comes up as the white flash under it dies away.</summary>
    private sealed class FadeIn : Component
    {
        protected override void OnSwitchOn()
        {
            // Needs a Picture on the same node. Alpha goes back to 0 first, so the fade also plays
            // when the result is shown again.
            var shade = Node.Get<Picture>();
            shade.Alpha = 0;
            shade.TweenAlpha(1, 0.5f).Eased(Easing.QuadIn);
        }
    }

    /// <summary>Springs up from nothing, a while after it is shown.</summary>
    private sealed class PopIn(float delay) : Component
    {
        protected override void OnSwitchOn()
        {
            // The scale is zeroed at once, not after the delay; otherwise the star would stand
            // there at full size while it waits.
            Node.LocalScale = Vector3.Zero;
            Node.TweenScale(1, 0.35f).Eased(Easing.Overshoot).After(delay);
        }
    }
}
