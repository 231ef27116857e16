/*
 * Chooses one piece of advice after a loss and wires the strategy button to match. ShowLoss calls
 * ShowStrategy, which tries an upgrade first, then a better car, then nitro. The first two lead to
 * the garage through BackToCarView, and the last runs the race again.
 */
namespace Parlune.Game.RaceUi;

// The advice after a loss: upgrade the car, drive a better one, or use more nitro.
public sealed partial class GameResultView
{
    private const int NoCar = -1;

    public Button btnStrategy = null!;
    public Label txtStrategy = null!;
    public Label txtTitleMsg = null!;
    public Picture imgCar = null!;
    public Label txtStrategyMsg = null!;

    /// <summary>
    /// Set before the button is wired and read only when it is clicked.
    /// </summary>
    private int betterCarId;

    public void BackToCarViewForUpgrade() => BackToCarView(NoCar);

    public void BackToCarViewForBetterCar() => BackToCarView(betterCarId);

    private static void SetNextBack() => GarageViewUGUI.garageType = Level.IsExam() ? GoGarageType.Exam : GoGarageType.Rank;

    /// <summary>
    /// The garage's state travels in static fields, so all of them must be set before the load
    /// starts.
    /// </summary>
    private void BackToCarView(int recommendedCar)
    {
        GarageViewUGUI.rmdCarId = recommendedCar;
        UIConst.nowUIState = UIConst.UIState.CarView;
        SetNextBack();
        load.StartLoadToMain();
    }

    private void ShowStrategy()
    {
        btnStrategy.Shown = true;
        txtStrategy.Text = i18n.GetString(RaceText.LevelStrategy);
        // Levels count from 0: with five upgrade entries, levels 0 to 3 get this tip and level 4
        // moves on.
        if (carInfo.CurrentMaxSpeedLevel < carInfo.UpgradeInfos.Length - 1)
        {
            ShowTip(RaceText.TipUpgrade, carInfo, RaceText.GoToGarage, BackToCarViewForUpgrade);
        }
        else if (AllowsBetterCar(Level))
        {
            // The id also serves as an index, so cars must stand in datas in id order.
            betterCarId = carInfo.Id + 1;
            ShowTip(RaceText.TipBetterCar, CarInfoData.datas[betterCarId], RaceText.GoToGarage, BackToCarViewForBetterCar);
        }
        else
        {
            ShowTip(RaceText.TipNitro, carInfo, RaceText.RunAgain, Retry);
        }
    }

    /// <summary>
    /// Under a class limit the last car of the class list counts as the best; an empty list gives
    /// false.
    /// </summary>
    private bool AllowsBetterCar(LevelInfo level) => level.LimitType.Id switch
    {
        LimitInfoData.LMT_FREE or LimitInfoData.LMT_RMD_CAR or LimitInfoData.LMT_RMD_LVL => carInfo != CarInfoData.datas[^1],
        LimitInfoData.LMT_LVL => CarInfoManager.GetCurrentCarClassListInfo(level.LimitId) is [.., CarInfo best] && best != carInfo,
        _ => false,
    };

    private void ShowTip(int advice, CarInfo car, int caption, Action follow)
    {
        txtTitleMsg.Text = i18n.Format(advice, car.CarName);
        imgCar.Sprite = Sprite.Load(UIConst.carImg + car.Id);
        txtStrategyMsg.Text = i18n.GetString(caption);
        // The button is reused for each loss, and without this a click would also run the actions
        // of earlier tips.
        btnStrategy.ClearClicked();
        btnStrategy.Clicked += follow;
    }
}
