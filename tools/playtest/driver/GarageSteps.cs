namespace Parlune.Playtest;

/// <summary>What a player does in the garage. When the coins run short, the pack on offer is taken.</summary>
public static class GarageSteps
{
    /// <summary>Opens the car's class and clicks it.</summary>
    public static void PickCar(this GameDriver game, int carId)
    {
        game.WaitUntil(() => game.Sees("GarageViewPanel"));
        int tab = (int)CarLevelEnum.S - CarInfoData.datas[carId].ClassType.Id;
        game.Click(game.Shown<BtnCarLevel>().ElementAt(tab).clickBtn);
        game.Click(game.Shown<BtnCar>().Single(button => button.carInfo.Id == carId).carBtn);
    }

    /// <summary>Picks a car, buying it if need be, and upgrades it as far as it goes.</summary>
    public static void PrepareCar(this GameDriver game, int carId)
    {
        game.PickCar(carId);
        foreach (string offer in (string[])["btnPayCar", "btnAccUp", "btnSpeedUp"])
        {
            game.WaitUntil(() => !game.Sees(offer), meanwhile: () => game.Buy(offer), seconds: 60, what: $"{offer} to be sold out");
        }
    }

    public static void Buy(this GameDriver game, string button)
    {
        game.Click(button);
        game.TakeCoinOffers();
    }

    public static void TakeCoinOffers(this GameDriver game)
    {
        while (game.Shown<MsgBoxBuyWithCoin>().LastOrDefault() is { } dialog)
        {
            game.Click(dialog.btnBuy);
        }
    }

    /// <summary>Takes the shop's smallest pack of N2O until the stock is this large.</summary>
    public static void StockUpOnNitro(this GameDriver game, int stock)
    {
        if (GameSettings.CountN2O >= stock)
        {
            return;
        }

        game.Click("btnN2O");
        game.WaitUntil(() => GameSettings.CountN2O >= stock, meanwhile: () =>
            game.Click(game.Shown<BtnItemCoinOrN2O>().ElementAt(1).Node.FindBelow<Button>()!));
        game.Click("btnBack");
    }
}
