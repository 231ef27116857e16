/*
 * Ties one car to its button in the garage's list. Init must run first, as it sets carInfo and the
 * click handler; the garage then calls SetSelected on each button whenever a car is chosen.
 */
namespace Parlune.Game.Menus;

/// <summary>One car in the garage's list. A click selects it; a second click on a locked car buys it.</summary>
public sealed class BtnCar : Component
{
    private bool isClick;

    public required Button carBtn { get; init; }

    public required Picture carImage { get; init; }

    public required Widget carLock { get; init; }

    public required Widget selctCarFG { get; init; }

    public CarInfo carInfo { get; private set; } = null!;

    public void Init(Action<CarInfo> click, CarInfo car)
    {
        carInfo = car;
        carImage.Sprite = Sprite.Load(UIConst.carImg + car.Id);
        UpdateCarSelfUIData();
        carBtn.Clicked += () =>
        {
            click(car);
            MainViewPresenter.Instance.UpdateCar();
            // The first click finds isClick false and only sets it below; the second gets here
            // with it true. BuyCar buys the current car, which the click callback has just made
            // this one.
            if (isClick && car.IsLocked)
            {
                GarageViewPresenter.Instance.BuyCar();
            }

            isClick = true;
        };
    }

    public void UpdateCarSelfUIData()
    {
        selctCarFG.Shown = false;
        carLock.Shown = carInfo.IsLocked;
    }

    public void SetSelected(bool selected)
    {
        selctCarFG.Shown = selected;
        isClick &= selected;
    }
}
