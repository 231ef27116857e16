/*
 * Fills the reward panel and stores its changeable parts in the GameResultView, which supplies the
 * texts, medals and bar length. A centred column holds the two gain tiles, the rank row and a
 * message. The tiles show only while the coin caption does, so the view controls the whole row
 * through txtCoin.
 */
namespace Parlune.Content.Screens;

/// <summary>The result screen's reward panel: coins and skill points won, and the bar towards the next driver rank.</summary>
public static class ResultRewards
{
    private const float Width = 570;

    public static void Add(Picture panel, GameResultView view)
    {
        view.imgReward = panel.Rect;
        view.txtLevelReward = panel.AddSideHeading("txtLevelReward");
        RowLayout body = panel.AddColumn("Body", 40, Anchor.Center).Stretch(40, 96, 40, 16);

        // An exam pays neither, and the rank bar then moves up into the middle.
        UiRect gains = body.AddRect("Gains").Sized(Width, 144).ShownWhile(() => view.txtCoin.Shown);
        // AddGain returns an icon without a sprite. Coins get a fixed one here, while the skill
        // icon is kept in the view to be set later.
        AddGain(gains, "txtCoin", Anchor.Left, out view.txtCoin, out view.txtCoinNum).Sprite = Sprite.Load(Icons.Coin);
        view.imgSkill = AddGain(gains, "txtSkillPoint", Anchor.Right, out view.txtSkillPoint, out view.txtSkillPointNum);

        UiRect rank = body.AddRect("Rank").Sized(Width, 120);
        AddMedal(rank, "imgCurrentBarge", Anchor.Left, out view.imgCurrentBargeBG, out view.imgCurrentBargeFG);
        AddMedal(rank, "imgNextBarge", Anchor.Right, out view.imgNextBargeBG, out view.imgNextBargeFG);
        // Two medals of 120 leave 330 of the 570 units, so a bar of 312 has 9 free on each side.
        view.imgSliderFG = rank.AddGroove().At(Anchor.Center, 0, -16, 312, 20).AddFill("imgSliderFG", Palette.Green);
        view.txtPoint = rank.AddLabel("txtPoint", "", TypeStyles.Number, Anchor.Center).At(Anchor.Center, 0, 22, 312, 40);

        view.txtRewardMsg = body.AddLabel("txtRewardMsg", "", TypeStyles.Body, Anchor.Center).Sized(Width, 64);
    }

    /// <summary>Returns the tile's icon.</summary>
    private static Picture AddGain(Widget row, string name, Anchor side, out Label caption, out Label amount)
    {
        // Each tile is 570 / 2 - 8 = 277 wide, which leaves 16 between the two.
        Picture tile = row.AddPlate("Gain", Plates.Well).At(side, 0, 0, Width / 2 - 8, 144);
        caption = tile.AddLabel(name, "", TypeStyles.Caption with { Tracking = 0.03f }, Anchor.Center)
            .Across(Anchor.Top, -16, 32, margin: 12);
        amount = tile.AddLabel(name + "Num", "", TypeStyles.Number.Sized(48).In(Palette.Green)).At(Anchor.BottomLeft, 100, 20, 168, 64);
        return tile.AddPicture("Icon").At(Anchor.BottomLeft, 24, 20, 64, 64);
    }

    private static void AddMedal(Widget row, string name, Anchor side, out Picture medal, out Picture glint)
    {
        medal = row.AddPicture(name + "BG").At(side, 0, 0, 120, 120);
        // The glint is a child stretched over the medal, so it moves and hides with it.
        glint = medal.AddPicture(name + "FG").Stretch();
    }
}
