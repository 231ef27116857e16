/*
 * Fills one row of the standings from a racer's register and a place counted from 0. The row is
 * written afresh on each call, so the result view can reuse it for another race.
 */
namespace Parlune.Game.RaceUi;

/// <summary>One row of the standings.</summary>
public sealed class ImgPlayerMsg : Component
{
    /// <summary>
    /// In a lap race places 0 and 1 show a time, and from 2 on the row says knocked out.
    /// </summary>
    private const int SurvivorsOfElimination = 2;

    public Picture imgRankSprite = null!;
    public Label txtRank = null!;
    public Label txtName = null!;
    public Label txtTime = null!;
    public Label txtCarName = null!;

    /// <summary>The row is highlighted while this is not interactable.</summary>
    public Button playerSelfShow = null!;

    public void Init(RaceRegister registers, int index) => RefreshUIData(registers, index);

    public void RefreshUIData(RaceRegister registers, int index)
    {
        VehicleInfo vehicle = registers.vehicle;
        imgRankSprite.Sprite = Sprite.Load(UIConst.RankSprite + (index + 1));
        // Where no picture exists for the place, the number is shown in its stead.
        imgRankSprite.Shown = imgRankSprite.Sprite is not null;
        txtRank.Shown = !imgRankSprite.Shown;
        // The hero's row is switched off because that state is its highlight.
        playerSelfShow.IsUsable = !vehicle.isHero;

        string color = vehicle.isHero ? UIConst.blackColor : UIConst.whiteColor;
        txtRank.Text = UITools.SetTextColor($"{index + 1}", color);
        txtName.Text = UITools.SetTextColor(Label.Literal(vehicle.namePlayer), color);
        txtCarName.Text = UITools.SetTextColor(vehicle.carName, color);
        txtTime.Text = UITools.SetTextColor(TimeText(registers.totalTime, index), color);
    }

    /// <summary>
    /// The selected level's race type decides the wording; a negative time counts as a timeout only
    /// in a time race.
    /// </summary>
    private static string TimeText(float time, int index) => LevelInfoManager.GetSelectedLevelInfo().RaceType.Id switch
    {
        ModeInfoData.RACE_LAP when index >= SurvivorsOfElimination => i18n.GetString(RaceText.KnockedOut),
        ModeInfoData.RACE_TIME when time < 0 => i18n.GetString(RaceText.Timeout),
        _ => Utils.ConvertTime2String(time),
    };
}
