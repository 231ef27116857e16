namespace Parlune.Game.Menus;

/// <summary>The garage's actions, and its memory of where it was opened from.</summary>
public sealed class GarageViewPresenter : ViewPresenterMono<GarageViewPresenter, GarageViewUGUI, GarageViewPresenter.ActionType>
{
    public const int None = -1;

    public enum ActionType
    {
        btnBack,
        btnCoin,
        btnN2O,
        btnBarge,
        btnAccUp,
        btnAccUpArrow,
        btnAccCoin,
        btnSpeedUp,
        btnSpeedUpArrow,
        btnSpeedCoin,
        btnUpOrPaint,
        btnPayCar,
        btnPlay,
    }

    public bool isUpGradeMode { get; set; }

    /// <summary>Where Back goes; null for the main screen.</summary>
    public Action? backToView { get; set; }

    /// <summary>The chapter whose page opened the garage.</summary>
    public int levelPage { get; set; } = None;

    /// <summary>The position of the level clicked on that page.</summary>
    public int levelIndex { get; set; } = None;

    public CarInfo LastSelectUnLockCar
    {
        set => ViewComponent.RememberOwned(value);
    }

    public override void Execute(ActionType evt, Node? o)
    {
        Action act = evt switch
        {
            ActionType.btnBack => ShowNextView,
            ActionType.btnAccUp or ActionType.btnAccUpArrow or ActionType.btnAccCoin => UpGradeAcc,
            ActionType.btnSpeedUp or ActionType.btnSpeedUpArrow or ActionType.btnSpeedCoin => UpGradeSpeed,
            ActionType.btnUpOrPaint => SelectMode,
            ActionType.btnPayCar => BuyCar,
            ActionType.btnPlay => GoGame,
            _ => () => MainViewPresenter.Instance.ExecuteHeader(evt, Success),
        };
        act();
    }

    public void ShowNextView()
    {
        ViewComponent.ChangeCar();
        ViewComponent.GarageViewOutAnim(backToView ?? MainViewPresenter.Instance.ShowPanel);
        backToView = null;
        levelPage = levelIndex = None;
        GarageViewUGUI.garageType = GoGarageType.None;
    }

    public void ShowSeeCarViewInGarage() => ViewComponent.GarageViewOutAnim(SeeCarViewPresenter.Instance.ShowPanel);

    public void GoGame()
    {
        MainViewPresenter.Instance.StartGame();
        levelPage = levelIndex = None;
    }

    public void BuyCar() =>
        CarInfoManager.GetCurrentCarInfo().UnLockCar(ViewComponent.BuyCarSuccessResetPaintId, MainViewUGUI.rootSceneMsgAndSignInParent);

    public void UpGradeAcc() => OwnedCar()?.UpGradeCarAccele(Success);

    public void UpGradeSpeed() => OwnedCar()?.UpGradeCarMaxSpeed(Success);

    public void SelectMode()
    {
        if (isUpGradeMode)
        {
            ViewComponent.ShowPaint();
        }
        else
        {
            ViewComponent.ShowUpgrade();
        }
    }

    public void UpdateCar(CarInfo car) => ViewComponent.SelectCar(car);

    /// <summary>Stores the last owned car and paint that were selected as the player's own.</summary>
    public void ChangeCarInGameSetting()
    {
        GameSettings.IndexCarItem = ViewComponent.lastSelectUnLockCar.Id;
        GameSettings.SetIndexCarPaint(ViewComponent.lastSelectUnLockCar, ViewComponent.lastSelectUnLockPaint);
    }

    public void Success() => ViewComponent.BuyPartsSuccess();

    /// <summary>The current car if parts may be bought for it; otherwise tells the player to unlock it first.</summary>
    internal static CarInfo? OwnedCar()
    {
        CarInfo car = CarInfoManager.GetCurrentCarInfo();
        if (!car.IsLocked)
        {
            return car;
        }

        ImgToast.CreateToast(MenuText.UnlockTheCarFirst);
        return null;
    }
}
