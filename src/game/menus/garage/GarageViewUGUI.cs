using static Parlune.Game.Menus.GarageViewUIData;

namespace Parlune.Game.Menus;

/// <summary>The garage: pick, buy, upgrade and paint a car, and start the race. This file opens and closes the screen.</summary>
public sealed partial class GarageViewUGUI : ViewMono<GarageViewPresenter, GarageViewPresenter.ActionType>
{
    private const float animTime = 0.3f;

    private static readonly Vector2 outTitlePos = Slides.TitleOut, inTitlePos = Vector2.Zero;
    private static readonly Vector2 outCenterLeftPos = new(-720, 0), inCenterLeftPos = Vector2.Zero;
    private static readonly Vector2 outCenterRightPos = new(500, 0), inCenterRightPos = Vector2.Zero;
    private static readonly Vector2 outBottomPos = new(0, -350), inBottomPos = Vector2.Zero;

    /// <summary>A car to select at the next opening, or −1.</summary>
    public static int rmdCarId { get; set; } = GarageViewPresenter.None;

    /// <summary>Set by the result screen; lasts until the garage is left.</summary>
    public static GoGarageType garageType { get; set; }

    public required Widget trsTitle { get; init; }

    public required Widget trsCenterLeft { get; init; }

    public required Widget trsCenterRight { get; init; }

    public required Widget trsBottom { get; init; }

    private static GarageViewPresenter Presenter => GarageViewPresenter.Instance;

    private static CarInfo CurrentCar => CarInfoManager.GetCurrentCarInfo();

    private Slide[] Parts =>
    [
        new(trsTitle, outTitlePos, inTitlePos),
        new(trsCenterLeft, outCenterLeftPos, inCenterLeftPos),
        new(trsCenterRight, outCenterRightPos, inCenterRightPos),
        new(trsBottom, outBottomPos, inBottomPos),
    ];

    public override void ShowPanel()
    {
        base.ShowPanel();
        UIConst.nowUIState = Purpose();
        SetButtonActive(BtnPlay, UIConst.nowUIState != UIConst.UIState.CarView);

        if (!CurrentCar.IsLocked)
        {
            RememberOwned(CurrentCar);
        }

        if (rmdCarId != GarageViewPresenter.None)
        {
            CarInfoManager.ChangeCarById(rmdCarId);
            rmdCarId = GarageViewPresenter.None;
        }

        ShowUpgrade();
        if (UIConst.nowUIState == UIConst.UIState.ExamView)
        {
            ExamCar();
        }

        MainViewPresenter.Instance.UpdateCar();
        CreateCarLevelSelectBtn();
        BuyPartsSuccess();
        GarageViewInAnim();
        MainViewPresenter.Instance.SetSceneActive(true);

        Presenter.backToView = garageType switch
        {
            GoGarageType.Exam => ExamViewPresenter.Instance.ShowOnLastExam,
            GoGarageType.Rank => () => LevelViewPresenter.Instance.ShowPanel(GameSettings.IndexLevelPage),
            _ => Presenter.backToView,
        };
    }

    public override void UpdatePanelUIData()
    {
        UpdateHeader(MenuText.Garage);
        UpdateText(TxtUp, MenuText.Upgrade);
        UpdateText(TxtUpSelect, MenuText.Upgrade);
        UpdateText(TxtPaint, MenuText.Paint);
        UpdateText(TxtPaintSelect, MenuText.Paint);

        CarInfo car = CurrentCar;
        UpdateImg(ImgCarLevelNum, UIConst.carLevelImg + car.ClassType.ClassTypeName);
        UpdateText(TxtCarName, car.CarName);
        UpdateCarAcc(car);
        UpdateCarSpeed(car);
        SetUpGradeBtnColor(car);
        Presenter.ChangeCarInGameSetting();
    }

    public void GarageViewInAnim() => Parts.SlideIn(animTime);

    public void GarageViewOutAnim(Action? next) => Leave(Parts, animTime, next);

    protected override void InitPanel()
    {
        Parts.PlaceOut();
        trsPaintPanel.Rect.Position = outModePos;
    }

    /// <summary>Whether the garage was opened for an exam, for a level or just to look around.</summary>
    private static UIConst.UIState Purpose()
    {
        // After a race Back has a goal but no race is chosen; coming back from the car viewer must not pass for an exam.
        if (Presenter.backToView is null || garageType != GoGarageType.None)
        {
            return UIConst.UIState.CarView;
        }

        return Presenter.levelPage == GarageViewPresenter.None ? UIConst.UIState.ExamView
            : Presenter.levelIndex == GarageViewPresenter.None ? UIConst.UIState.CarView
            : UIConst.UIState.LevelSelectView;
    }
}
