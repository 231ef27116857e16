/*
 * Plays the garage through its real buttons: trying on and buying cars and paints, upgrading,
 * starting a race and coming back from one. Each test opens the menus with MenuPlay.Open, acts
 * through the GameDriver, and compares the texts on screen with the car data and the saved
 * settings. Offers to buy are answered with TakeCoinOffers.
 */
using Parlune.Playtest;

namespace Parlune.Tests;

public class GarageTests
{
    [Fact]
    public void ALockedCarOrPaintIsOnlyTriedOnUntilASecondClickBuysIt() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        CarInfo own = CarInfoData.datas[0];
        CarInfo wanted = CarInfoData.datas[1];
        game.Click("btnGarage");
        game.Click("btnUpOrPaint");
        game.Click(game.Shown<BtnPaint>().Last().paintBtn);
        // The locked paint is worn for now, but nothing has been bought. Leaving the garage below
        // has to undo both this and the choice of the locked car.
        Assert.Equal(6, own.GetCurrentSelectedPaintIndex());
        game.PickCar(wanted.Id);
        Assert.Equal(("29000", false), (game.TextOf("txtCarUnLockMoney"), game.Sees("btnPlay")));

        game.BackToMainScreen();
        Assert.Equal((own, 0, true), (CarInfoManager.GetCurrentCarInfo(), own.GetCurrentSelectedPaintIndex(), wanted.IsLocked));

        game.Click("btnGarage");
        game.PickCar(wanted.Id);
        // PickCar was the first click on this card, so this second one asks to buy the car. The
        // paint below gets its two clicks in the same way.
        game.Click(game.Shown<BtnCar>().ElementAt(1).carBtn);
        game.TakeCoinOffers();
        game.Click("btnUpOrPaint");
        game.Click(game.Shown<BtnPaint>().ElementAt(2).paintBtn);
        game.Click(game.Shown<BtnPaint>().ElementAt(2).paintBtn);
        game.TakeCoinOffers();
        game.BackToMainScreen();
        Assert.False(wanted.IsLocked || wanted.PaintArray[2].IsLocked);
        Assert.Equal((wanted.Id, 2), (GameSettings.IndexCarItem, GameSettings.GetIndexCarPaint(wanted)));
    });

    [Fact]
    public void AnUpgradeRowFollowsItsOwnLevelAndTheWallet() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open(() => Preferences.SetInt(CarInfo.CAR_CURRENT_ACCELE_LEVEL + 0, 4));
        CarInfo car = CarInfoData.datas[0];
        // Enough for both upgrades but for one coin. Once the acceleration is paid, the speed row
        // is a single coin short, so its price changes colour and its button leads to the buying
        // dialog.
        GameSettings.CountCoin = car.UpgradeCarAcceleCurrency + car.UpgradeCarMaxSpeedCurrency - 1;
        game.Click("btnGarage");
        game.Click("btnAccCoin");

        Assert.Equal((5, 0), (car.CurrentAcceleLevel, car.CurrentMaxSpeedLevel));
        Assert.False(game.Sees("btnAccUp") || game.Sees("txtNextAccNum"));
        Assert.Equal($"<color=#C5D1D8FF>{car.UpgradeCarMaxSpeedCurrency}</color>", game.TextOf("txtSpeedMoney"));

        game.Click("btnSpeedUp");
        Assert.Single(game.Shown<MsgBoxBuyWithCoin>());
    });

    [Fact]
    public void RacingALockedCarOffersItInstead() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        game.ChooseLevel(0);
        game.PickCar(1);
        game.Click("btnPlay");
        game.TakeCoinOffers();
        // Taking the offer buys the car but does not go on to the race; the player stays in the
        // garage and has to press play again.
        Assert.Equal("GarageView", game.Screen());

        game.StartRace();
        Assert.Equal(1, RaceManager.instance!.racer.register.vehicle.carId);
    });

    [Fact]
    public void AfterARaceTheGarageAdvisesACarButStartsNoRaceEvenByWayOfTheViewer() => Sandbox.Run(() =>
    {
        using GameDriver game = MenuPlay.Open();
        (GarageViewUGUI.garageType, GarageViewUGUI.rmdCarId, GameSettings.IndexExamPage) = (GoGarageType.Exam, 4, 3);
        game.ReturnFromRace(UIConst.UIState.CarView);
        // The garage opens on the recommended car, 4, rather than on the one the player last
        // drove.
        Assert.Equal(CarInfoData.datas[4].CarName, game.TextOf("txtCarName"));

        game.ClickAt(MenuSteps.OnTheCar);
        Assert.Equal("SeeCarView", game.Screen());
        game.Tap(Key.Escape);
        // The detour through the viewer must not turn this into an ordinary garage visit: the play
        // button stays hidden.
        Assert.Equal(("GarageView", false), (game.Screen(), game.Sees("btnPlay")));

        game.Tap(Key.Escape);
        Assert.Equal("ExamView", game.Screen());
        // Back leads to the exams, since garageType was set to Exam, and to the remembered page:
        // card 3 is the only one without its mask.
        Assert.Equal(3, Assert.Single(game.Shown<ImgExam>(), card => !card.imgMask.Shown).examIndex);
    });
}
