/*
 * Builds the profile window and the two kinds of list item that go with it, an avatar button and a
 * rank card. Build lays two pages over the same body, the player's and the ranks', and hands both
 * to a PlayerMsgPanel together with their tabs; neither page is hidden here. The item builders
 * work alone: each turns an empty root into one item and adds the component that holds its
 * widgets. Labels whose text depends on the player start empty.
 */
namespace Parlune.Content.Screens;

/// <summary>The player's profile: nickname and avatar, and the driver ranks.</summary>
public static class ProfilePopup
{
    /// <summary>
    /// Passed on as the text field's MaxLength.
    /// </summary>
    private const int LongestNickname = 14;

    public static void Build(Node root)
    {
        var popup = Popup.Build(root, 1504, 832);

        // The ranks page takes the whole body, while the player's page keeps 104 units free for
        // the tabs. Both are children of the body, so each can be switched as one node.
        var ranks = popup.Body.AddRect("Ranks").Stretch();
        var carousel = ranks.AddRect("Carousel").Across(Anchor.Top, -16, 512);
        carousel.With<DragScript>();

        var player = popup.Body.AddRect("Player").Stretch(0, 104, 0, 0);
        var portrait = player.AddFramedPicture("imgHeadIcon", Plates.Panel).At(Anchor.TopLeft, 0, 0, 384, 384);
        player.AddLabel("NameCaption", "Nickname", TypeStyles.Caption).At(Anchor.BottomLeft, 0, 88, 384, 32);
        player.AddLabel("AvatarCaption", "Choose your helmet", TypeStyles.Caption).At(Anchor.TopRight, 0, 4, 984, 32);
        // Five cells of 184 with four gaps of 16 make the width of 984, and two rows of 236 with
        // one gap make the height of 488. Change a cell or a gap and these two sums must be done
        // again.
        var avatars = player.AddGrid("Avatars", 5, new Vector2(184, 236), new Vector2(16)).At(Anchor.BottomRight, 0, 0, 984, 488);

        var playerTab = popup.Body.AddTab("btnPlayerIconMsg", out var playerMark).At(Anchor.TopLeft);
        var ranksTab = popup.Body.AddTab("btnBarge", out var ranksMark).At(Anchor.TopLeft, 304, 0);
        // Made before the panel, because the panel takes this button's face as its right arrow.
        var next = ranks.AddIconButton("Next", Icons.ArrowRight).At(Anchor.Right, -96, 24, 104, 88).BoundTo(GameAction.SteerRight);
        var panel = root.Add(new PlayerMsgPanel
        {
            txtTitle = popup.Title,
            btnClose = popup.AddCloseButton("btnClose").BoundTo(GameAction.Confirm),
            btnPlayerIconMsg = playerTab,
            imgFGPlayerIconMsg = playerMark,
            txtPlayerIconMsg = playerTab.Caption(),
            btnBarge = ranksTab,
            imgFGBarge = ranksMark,
            txtBarge = ranksTab.Caption(),
            playerMsg = player.Node,
            inputField = NicknameField(player).At(Anchor.BottomLeft, 0, 0, 384, 80),
            imgHeadIcon = portrait,
            iconParent = avatars.Node,
            bargeMsg = ranks.Node,
            bargeParent = carousel.Node,
            imgArrowLeft = ranks.AddIcon(Icons.ArrowLeft, 36).At(Anchor.Left, 128, 24).Tinted(Palette.Slate),
            imgArrowRight = next.Face!,
            txtLable = ranks.AddLabel("txtLable", "", TypeStyles.Number.Sized(36), Anchor.Center).Across(Anchor.Bottom, 48, 56),
            txtLable2 = ranks.AddLabel("txtLable2", "", TypeStyles.Line, Anchor.Center).Across(Anchor.Bottom, 0, 40),
        });
        // Joined up last, since the handler belongs to the panel and the panel could not exist
        // before the button.
        next.Clicked += panel.Drag;
    }

    /// <summary>
    /// The picture and the button sit on the root itself, so the whole face takes the click. No
    /// size is set here: it has to come from whatever places the item.
    /// </summary>
    public static void AvatarButton(Node root)
    {
        var picture = UiRect.Of(root).With<Picture>();
        picture.Plate = Plates.Card with { Fill = Color.White, FillTo = null };
        var button = picture.With<Button>();
        button.HoverScale = 1.05f;

        var chosen = picture.AddSelection("imgChosen", Plates.Card);
        chosen.AddPlate("Seal", Plate.Circle with { Fill = Palette.Blue }).At(Anchor.TopRight, 8, 8, 40, 40).AddIcon(Icons.Check, 24);
        root.Add(new BtnHeadIcon { selfBtn = button, imgChosen = chosen });
    }

    /// <summary>
    /// Unlike the avatar button, a rank card sets its own size, 328 by 400.
    /// </summary>
    public static void RankCard(Node root)
    {
        var card = UiRect.Of(root).At(Anchor.Top, 0, 0, 328, 400).Pivoted(Anchor.Center);
        card.AddPlate("Face", Plates.Card).Stretch();
        var medal = card.AddPicture("imgBargeBG").At(Anchor.Top, 0, -16, 256, 256);
        card.AddAmount(Icons.Skill, out var points, "txtPointNum", TypeStyles.Number, Anchor.Center).At(Anchor.Bottom, 0, 24);
        root.Add(new BargeItem
        {
            imgBargeBG = medal,
            imgBargeFG = medal.AddPicture("imgBargeFG").Stretch(),
            txtLevelName = card.AddLabel("txtLevelName", "", TypeStyles.Heading.Sized(36), Anchor.Center).Across(Anchor.Bottom, 72, 48, 16),
            txtPointNum = points,
            imgOutLigth = card.AddSelection("imgOutLigth", Plates.Card),
        });
    }

    /// <summary>
    /// Returns the field without a place; the caller sets that.
    /// </summary>
    private static TextField NicknameField(Widget parent)
    {
        var well = parent.AddPlate("inputNickname", Plates.Well with { Border = Palette.Edge.WithAlpha(0.4f) });
        well.AddIcon(Icons.Edit, 28).At(Anchor.Right, -24, 0).Tinted(Palette.Mist);
        // The 64 units on the right keep long names off the pencil, which takes up 24 + 28 = 52 of
        // them.
        var text = well.AddLabel("Text", "", TypeStyles.Number.Sized(36)).Stretch(24, 0, 64, 0);
        return well.Node.Add(new TextField
        {
            Label = text,
            Caret = text.AddPlate("Caret", Plate.Solid(Palette.Blue)).At(Anchor.Left, 0, 0, 3, 40).Rect,
            FocusMark = well.AddSelection("Focus", Plates.Well),
            MaxLength = LongestNickname,
        });
    }
}
