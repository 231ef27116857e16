/*
 * Lets the player browse cars by class and try them on, while remembering the last owned car and
 * paint to fall back to. UpdateSelectCarLevel opens a tab and rebuilds its buttons through
 * UpdateSelctCarList, which ends in SelectCar for the current car. A click on a car button calls
 * SelectCar too, so highlight, price, current car and paints are all updated there. ChangeCar
 * undoes a trial, and BuyCarSuccessResetPaintId makes a purchase the new fallback. The tabs must
 * exist before any of them is opened.
 */
using static Parlune.Game.Menus.GarageViewUIData;

namespace Parlune.Game.Menus;

// The class tabs, the car buttons and the choice of a car.
public sealed partial class GarageViewUGUI
{
    /// <summary>
    /// Tabs run opposite to class ids, so tab and id add up to 3: class 3 is on tab 0 and class 0
    /// on tab 3.
    /// </summary>
    private const int WeakestClass = (int)CarLevelEnum.S;
    private const int TextUnlock = 475;

    private static readonly Vector2 FirstTab = new(50, -14), TabPitch = new(160, 0);

    private readonly List<BtnCarLevel> carLevelList = [];
    private readonly List<BtnCar> selectCarLevelList = [];

    /// <summary>The parent of the class tabs.</summary>
    public required Node trsCarLevelPos { get; init; }

    /// <summary>The parent of the car buttons.</summary>
    public required Node trsCarPos { get; init; }

    public required Template TabTemplate { get; init; }

    public required Template CarTemplate { get; init; }

    /// <summary>The car that the garage falls back to when a locked one is left.</summary>
    public CarInfo lastSelectUnLockCar { get; private set; } = CarInfoData.datas[0];

    public int lastSelectUnLockPaint { get; private set; }

    public void RememberOwned(CarInfo car)
    {
        lastSelectUnLockCar = car;
        lastSelectUnLockPaint = car.GetCurrentSelectedPaintIndex();
    }

    /// <summary>Takes back a locked car or paint that was only being tried on.</summary>
    public void ChangeCar()
    {
        // The car is restored before the paint, so the paint test below applies to the car that
        // the player is left with.
        if (CurrentCar.IsLocked)
        {
            CarInfoManager.ChangeCarById(lastSelectUnLockCar.Id);
        }

        if (CurrentCar.GetCurrentSelectedPaint().IsLocked)
        {
            CurrentCar.ChangePaint(lastSelectUnLockPaint);
        }
    }

    public void UpdateSelectCarLevel(int tab)
    {
        if (carLevelList.Count == 0)
        {
            Log.Info("==============按钮初始化顺序有问题==============");
            return;
        }

        for (int i = 0; i < carLevelList.Count; i++)
        {
            carLevelList[i].imgBG.Shown = i == tab;
        }

        UpdateSelctCarList(tab);
    }

    public void SelectCar(CarInfo car)
    {
        // Puts the owned car being left back into its last owned paint, so a paint that was only
        // tried on does not stay on it.
        if (lastSelectUnLockCar != car)
        {
            lastSelectUnLockCar.ChangePaint(lastSelectUnLockPaint);
        }

        selectCarLevelList.ForEach(button => button.SetSelected(button.carInfo.Id == car.Id));
        SetButtonActive(BtnPayCar, car.IsLocked);
        if (car.IsLocked)
        {
            ShowPrice(car.BuyShopInfo);
        }
        else
        {
            // A locked car never gets here, which keeps the fallback on a car that the player
            // owns.
            lastSelectUnLockCar = car;
        }

        CarInfoManager.ChangeCarById(car.Id);
        UpdateSelectCarPaint(car);
    }

    /// <summary>Builds the lists and panels afresh around the current car.</summary>
    public void BuyPartsSuccess() => UpdateSelectCarLevel(WeakestClass - CurrentCar.ClassType.Id);

    public void BuyCarSuccessResetPaintId()
    {
        // Has to run first: it ends in SelectCar, which records the car, now unlocked, as
        // lastSelectUnLockCar. Only then can the paint index be taken from it and the pair be
        // stored; a locked paint is replaced by index 0.
        BuyPartsSuccess();
        lastSelectUnLockPaint = CurrentCar.GetCurrentSelectedPaint().IsLocked ? 0 : CurrentCar.GetCurrentSelectedPaintIndex();
        Presenter.ChangeCarInGameSetting();
    }

    private static void ExamCar()
    {
        LevelInfo exam = LevelInfoManager.GetSelectedLevelInfo();
        // LimitId means a car's id for these two limit types but a class id for LMT_LVL, where the
        // best owned car within the class is looked up, or car 0 if there is none.
        if (exam.LimitType.Id is LimitInfoData.LMT_RMD_CAR or LimitInfoData.LMT_CAR)
        {
            CarInfoManager.ChangeCarById(exam.LimitId);
        }
        else if (exam.LimitType.Id == LimitInfoData.LMT_LVL)
        {
            CarInfoManager.ChangeCarById(MaxLimitPlayerUnLock(exam.LimitId));
        }
    }

    /// <summary>The best car that the player owns in this class or a weaker one.</summary>
    private static int MaxLimitPlayerUnLock(int classId) =>
        CarInfoData.datas.Take(CarInfoManager.CarMaxIndex + 1).LastOrDefault(car => !car.IsLocked && car.ClassType.Id >= classId)?.Id ?? 0;

    private void CreateCarLevelSelectBtn()
    {
        int limit = LevelInfoManager.GetSelectedLevelInfo().LimitId;
        // A limit above 3 is no class id and hides nothing.
        bool limited = UIConst.nowUIState == UIConst.UIState.ExamView && limit <= WeakestClass;
        for (int tab = 0; tab <= WeakestClass; tab++)
        {
            // True only while the tabs are first being built; later calls keep them and just
            // update which are visible.
            if (tab == carLevelList.Count)
            {
                Node node = TabTemplate.Spawn(trsCarLevelPos);
                node.Get<UiRect>().Position = FirstTab + TabPitch * tab;
                carLevelList.Add(node.Get<BtnCarLevel>());
                carLevelList[tab].Init(UpdateSelectCarLevel, tab);
            }

            // With a limit of 2, tabs 0 and 1 (classes 3 and 2) stay, while tabs 2 and 3 (classes
            // 1 and 0) are hidden.
            carLevelList[tab].Node.Active = !limited || WeakestClass - tab >= limit;
        }
    }

    private void UpdateSelctCarList(int tab)
    {
        selectCarLevelList.DestroyAll();
        foreach (CarInfo car in CarInfoManager.GetCarList()[tab])
        {
            BtnCar button = CarTemplate.Spawn(trsCarPos).Get<BtnCar>();
            button.Init(SelectCar, car);
            selectCarLevelList.Add(button);
        }

        // Fresh buttons carry no highlight, so the current car is selected again, even if it
        // belongs to another tab.
        SelectCar(CurrentCar);
    }

    private void ShowPrice(ShopInfo offer)
    {
        bool costsCoins = offer.PharseType.Id == TypeInfoData.T_COIN;
        // Only a price in coins shows the icon and the amount; any other kind of payment shows the
        // unlock text instead.
        SetImageActive(ImgPayWayIcon, costsCoins);
        UpdateText(TxtCarUnLockMoney, costsCoins ? offer.PharseCurrency : i18n.Format(TextUnlock, ""));
    }
}
