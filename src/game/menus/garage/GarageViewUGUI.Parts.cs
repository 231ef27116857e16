/*
 * Fills the garage's two upgrade rows with the current car's figures, prices and bars, and keeps
 * the buttons for that car's paints. A refresh comes from UpdatePanelUIData, which first runs
 * UpdateCarAcc and UpdateCarSpeed to decide what a row shows, then SetUpGradeBtnColor to set price
 * text and coin button by the player's coins. Picking a paint changes the car and then asks for
 * the same refresh. An UpgradeRow carries the widget names, so both rows share one set of methods.
 */
using static Parlune.Game.Menus.GarageViewUIData;

namespace Parlune.Game.Menus;

// The upgrade and paint panels, which slide in place of each other.
public sealed partial class GarageViewUGUI
{
    private const float ArrowBlinkSeconds = 0.5f;
    private const float NextBarBlinkSeconds = 0.8f;

    private static readonly Vector2 outModePos = new(500, 0), inModePos = Vector2.Zero;

    /// <summary>
    /// The widget names go in by position and are plain strings, so two in the wrong order would
    /// still compile and fill the wrong widget.
    /// </summary>
    private static readonly UpgradeRow AccRow = new(
        TitleText: 107, TxtAcc, BtnAccUp, BtnAccUpArrow, BtnAccCoin, TxtAccMoney,
        ImgAccSliderFG, ImgAccSliderCenter, TxtCurrentAccNum, TxtMaxAccNum, TxtNextAccNum, static step => step.Accele);

    private static readonly UpgradeRow SpeedRow = new(
        TitleText: 108, TxtSpeed, BtnSpeedUp, BtnSpeedUpArrow, BtnSpeedCoin, TxtSpeedMoney,
        ImgSpeedSliderFG, ImgSpeedSliderCenter, TxtCurrentSpeedNum, TxtMaxSpeedNum, TxtNextSpeedNum, static step => step.MaxSpeed);

    /// <summary>
    /// Kept in the order of PaintArray, because SelectCarPaint hands a button's place in this list
    /// to ChangePaint as the paint's index.
    /// </summary>
    private readonly List<BtnPaint> selectCarPaintList = [];

    public required Widget trsUpGradePanel { get; init; }

    public required Widget trsPaintPanel { get; init; }

    /// <summary>The parent of the paint buttons.</summary>
    public required Node trsCarPaintPos { get; init; }

    public required Template PaintTemplate { get; init; }

    public void ShowUpgrade() => ShowMode(upgrade: true);

    public void ShowPaint() => ShowMode(upgrade: false);

    public void UpdateCarAcc(CarInfo car) => UpdateRow(AccRow, car, car.CurrentAcceleLevel, car.UpgradeCarAcceleCurrency);

    public void UpdateCarSpeed(CarInfo car) => UpdateRow(SpeedRow, car, car.CurrentMaxSpeedLevel, car.UpgradeCarMaxSpeedCurrency);

    public void SetUpGradeBtnColor(CarInfo car)
    {
        ShowPrice(AccRow, car.UpgradeCarAcceleCurrency);
        ShowPrice(SpeedRow, car.UpgradeCarMaxSpeedCurrency);
    }

    public void UpdateSelectCarPaint(CarInfo car)
    {
        selectCarPaintList.DestroyAll();
        foreach (PaintInfo paint in car.PaintArray)
        {
            BtnPaint button = PaintTemplate.Spawn(trsCarPaintPos).Get<BtnPaint>();
            button.Init(SelectCarPaint, paint, BuyPartsSuccess);
            selectCarPaintList.Add(button);
        }

        // Comes after the loop because SelectCarPaint searches the list; with no buttons in it the
        // search would fall back to index 0.
        SelectCarPaint(car.GetCurrentSelectedPaint());
    }

    /// <summary>A locked paint goes on the car too, as a preview.</summary>
    public void SelectCarPaint(PaintInfo paint)
    {
        selectCarPaintList.ForEach(button => button.SetSelected(button.Paint.Id == paint.Id));
        // FindLastIndex gives −1 when no button has this Id, and Max turns that into 0, the first
        // paint.
        int index = Math.Max(selectCarPaintList.FindLastIndex(button => button.Paint.Id == paint.Id), 0);
        if (!CurrentCar.ChangePaint(index).IsLocked && !CurrentCar.IsLocked)
        {
            lastSelectUnLockPaint = index;
        }

        UpdatePanelUIData();
    }

    private static void Blink(Picture? picture, float seconds)
    {
        // Each refresh of a row comes through here again, so the earlier tween is undone before
        // another starts on the same picture.
        picture?.Node.UndoTweens();
        picture?.TweenAlpha(0, seconds).ToAndFro();
    }

    private void ShowMode(bool upgrade)
    {
        SetImageActive(ImgSelectUp, upgrade);
        SetImageActive(ImgSelectPaint, !upgrade);
        trsUpGradePanel.TweenPosition(upgrade ? inModePos : outModePos, animTime);
        trsPaintPanel.TweenPosition(upgrade ? outModePos : inModePos, animTime);
        Presenter.isUpGradeMode = upgrade;
    }

    private void UpdateRow(UpgradeRow row, CarInfo car, int level, int price)
    {
        UpdateText(row.Title, i18n.GetString(row.TitleText));
        // A price of zero or less means there is nothing to sell, and hides the buttons and the
        // price together.
        UpdateOffer(row, onSale: price > 0);

        int current = row.ValueOf(car.UpgradeInfos[level]);
        int top = row.ValueOf(car.UpgradeInfos[^1]);
        // The cast avoids integer division, which would give 0 for any figure below the top: 60 of
        // 80 fills 0.75 of the bar.
        GetImage(row.CurrentBar)?.Fill = (float)current / top;
        UpdateText(row.Current, UITools.SetTextColor($"{current}", UIConst.greenColor));
        UpdateText(row.Top, "/" + top);

        // The last level has no next step to read. With 5 steps, level 3 still reads step 4, while
        // level 4 hides the gain.
        bool hasNext = level < car.UpgradeInfos.Length - 1;
        SetTextActive(row.Gain, hasNext);
        if (hasNext)
        {
            int next = row.ValueOf(car.UpgradeInfos[level + 1]);
            UpdateText(row.Gain, UITools.SetTextColor("+" + (next - current), UIConst.greenColor));
            GetImage(row.NextBar)?.Fill = (float)next / top;
            Blink(GetImage(row.NextBar), NextBarBlinkSeconds);
        }
    }

    private void UpdateOffer(UpgradeRow row, bool onSale)
    {
        SetButtonActive(row.Up, onSale);
        SetButtonActive(row.Arrow, onSale);
        SetButtonActive(row.Coin, onSale);
        SetTextActive(row.Price, onSale);
        if (onSale)
        {
            Blink(GetButton(row.Arrow)?.Face, ArrowBlinkSeconds);
        }
    }

    private void ShowPrice(UpgradeRow row, int price)
    {
        // The other two buttons stay on: they lead to the offer of more coins.
        bool affordable = GameSettings.CountCoin >= price;
        // Having exactly the price is enough: 500 coins leave the button usable for an upgrade
        // that costs 500.
        SetButtonInteractable(row.Coin, affordable);
        UpdateText(row.Price, UITools.SetTextColor($"{price}", affordable ? UIConst.yellowColor : UIConst.lockColor));
    }

    /// <summary>The widget names of one row of the upgrade panel, and the figure that it shows.</summary>
    private sealed record UpgradeRow(
        int TitleText, string Title, string Up, string Arrow, string Coin, string Price,
        string CurrentBar, string NextBar, string Current, string Top, string Gain, Func<UpgradeInfo, int> ValueOf);
}
