namespace Parlune.Playtest;

/// <summary>Every car from the front and the rear three-quarters, in the menus' car viewer.</summary>
public static class CarShots
{
    private const float FlyIn = 2;
    private const float RunOut = 1;

    /// <summary>The drag that swings the view from a front corner round to a rear one.</summary>
    private static readonly Vector2 ToTheRear = new(-170, 0);

    public static void Shoot(Photographer photographer)
    {
        GameDriver game = photographer.Game;
        game.WaitPastPopUps(() => game.Reachable("btnCareer") is not null);
        game.Wait(FlyIn);
        game.ClickAt(MenuSteps.OnTheCar);
        game.Wait(FlyIn);
        SnapAll("front");

        game.Drag(MenuSteps.OnTheCar, MenuSteps.OnTheCar + ToTheRear);
        game.Wait(RunOut);
        SnapAll("rear");

        void SnapAll(string side)
        {
            for (int i = 0; i < CarInfoData.datas.Length; i++)
            {
                photographer.Snap($"car-{CarInfoManager.GetCurrentCarInfo().Alias}-{side}", withUi: false);
                game.Click("btnNext");
                game.Frames(2);
            }
        }
    }
}
