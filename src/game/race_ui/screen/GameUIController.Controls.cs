/*
 * Binds the touch and nitro buttons to their handlers, picks the buttons that each steering mode
 * shows, and opens the nitro shop. BindControls fills buttons and nitroGauges, so it has to run
 * before anything that loops over them. In a race frame OnFrame clears the steer and brake, and
 * UpdateControls then tests the buttons, whose handlers write the values that the car's driver
 * reads. The turn handlers share lastPressKey, which settles who steers when two keys are held.
 */
namespace Parlune.Game.RaceUi;

// The touch buttons in their three layouts, and what pressing them does.
public sealed partial class GameUIController
{
    private const int PRESSKEY_NONE = 0;
    private const int PRESSKEY_LEFT = 1;
    private const int PRESSKEY_RIGHT = 2;
    private const float BrakeLightDelay = 0.3f;
    private const float InputHintTime = 3;

    public TouchScripts btnTurnLeft = null!;
    public TouchScripts btnTurnRight = null!;
    public TouchScripts btnBrakeLeft = null!;
    public TouchScripts btnBrakeRight = null!;
    public TouchScripts btnNewTurnLeft = null!;
    public TouchScripts btnNewTurnRight = null!;
    public Button btnNitroUseLeft = null!;
    public Button btnNitroUseRight = null!;
    public Node controlNitroLeft = null!;
    public Node controlNitroRight = null!;
    public Node noticeGravityInput = null!;
    public Node noticeTurnLeft = null!;
    public Node noticeTurnRight = null!;

    private TouchScripts[] buttons = [];
    private N2OScript[] nitroGauges = [];
    private int lastPressKey;

    public override void ResetValue()
    {
        base.ResetValue();
        btnTurnLeft.Reset();
        btnTurnRight.Reset();
    }

    /// <summary>Burns a unit of the player's stock, or opens the shop when there is none left.</summary>
    public override void NitroFire()
    {
        // Clicks are ignored while the race is suspended, so the shop cannot be opened again over
        // itself.
        if (raceManager.Status != RaceStatus.Racing || raceManager.IsSuspended())
        {
            return;
        }

        UMengConstant.CheckFirstUseN2O();
        // The first gauge answers for both, since both are fired and refreshed together. If it can
        // neither fire nor needs buying, the click does nothing more.
        if (nitroGauges[0].CouldFire())
        {
            GameSettings.CountN2O--;
            watchCar.stockNitro.FireProp();
            foreach (N2OScript gauge in nitroGauges)
            {
                gauge.OnNitroFire(RaceConst.N2O_ID_BUY);
            }

            raceManager.UpdateAIN2OCount();
        }
        else if (nitroGauges[0].NeedBuy())
        {
            // The race stays suspended while the shop is open. BuyNitroContinue, handed over as
            // the callback, has to undo both this and the hidden racing window.
            raceManager.Suspend();
            n2oController.ShowPanel(BuyNitroContinue);
            HideRacingWindow();
        }
    }

    public void BuyNitroContinue()
    {
        n2oController.HidePanel();
        foreach (N2OScript gauge in nitroGauges)
        {
            gauge.RefreshNitroCount(GameSettings.CountN2O);
        }

        raceManager.Continue();
        ShowRacingWindow(showGo: false);
    }

    public void ShowInputHili()
    {
        if (raceManager.Status != RaceStatus.Racing)
        {
            return;
        }

        // Also cancels the pending call of an earlier hint, which would otherwise cut the new one
        // short of its 3 seconds.
        StopInputHili();
        noticeTurnLeft.Active = noticeTurnRight.Active = inputMode == InputMode.ScreenMode;
        noticeGravityInput.Active = inputMode != InputMode.ScreenMode;
        After(InputHintTime, StopInputHili);
    }

    public void StopInputHili()
    {
        CancelCalls(StopInputHili);
        noticeTurnLeft.Active = noticeTurnRight.Active = noticeGravityInput.Active = false;
    }

    public void EnableSwitchInputButton(bool enable) => btnInputMode.Shown = enable;

    protected override void ShowInputScreen()
    {
        imgInputMode.Sprite = Sprite.Load(UIConst.gameImg + "btn_key");
        ShowLayout(RaceConst.DriverMode.ScreenMode, btnTurnLeft, btnTurnRight, btnBrakeLeft, btnBrakeRight);
    }

    protected override void ShowInputSensor()
    {
        imgInputMode.Sprite = Sprite.Load(UIConst.gameImg + "btn_gravity");
        ShowLayout(RaceConst.DriverMode.SensorMode, btnBrakeLeft, btnBrakeRight);
    }

    /// <summary>
    /// The car gets the same ScreenMode driver as with the classic keys, because both sets of turn
    /// buttons feed the same handlers; only the layout differs.
    /// </summary>
    protected override void ShowNewButtonMode() =>
        ShowLayout(RaceConst.DriverMode.ScreenMode, btnNewTurnLeft, btnNewTurnRight, btnBrakeRight);

    private static void ShowTouchButtons(bool show, params ReadOnlySpan<TouchScripts> touchButtons)
    {
        foreach (TouchScripts button in touchButtons)
        {
            button.SetActive(show);
        }
    }

    private void ShowLayout(RaceConst.DriverMode driver, params TouchScripts[] shown)
    {
        foreach (TouchScripts button in buttons)
        {
            button.SetActive(shown.Contains(button));
        }

        // Reads inputMode, so SwitchInputMode has to set it before it calls a Show method.
        btnNitroUseLeft.Shown = inputMode != InputMode.NewButtonMode;
        btnNitroUseRight.Shown = true;
        watchCar.SetDriver(driver, this);
    }

    /// <summary>Tilt steering has no buttons of its own, and leaves the rest to <see cref="ShowInputSensor"/>.</summary>
    private void ArrangeDrivingControls()
    {
        // Changes visibility only and gives the car no driver, unlike ShowLayout, so it can run
        // from OnCreate, before Setup has supplied watchCar.
        var way = (GameSettings.ControlWayEnum)GameSettings.ControlWay;
        if (way is GameSettings.ControlWayEnum.KEY or GameSettings.ControlWayEnum.KEY2)
        {
            bool classic = way == GameSettings.ControlWayEnum.KEY;
            ShowTouchButtons(classic, btnTurnLeft, btnTurnRight, btnBrakeLeft);
            ShowTouchButtons(!classic, btnNewTurnLeft, btnNewTurnRight);
            controlNitroLeft.Active = classic;
        }

        btnBrakeRight.Show();
    }

    private void BindControls()
    {
        btnTurnLeft.SignEvent(TurnLeftPressedImp, TurnLeftReleaseImp);
        btnTurnRight.SignEvent(TurnRightPressedImp, TurnRightReleaseImp);
        btnBrakeLeft.SignEvent(BrakePressedImp, BrakeReleaseImp);
        btnBrakeRight.SignEvent(BrakePressedImp, BrakeReleaseImp);
        btnNewTurnLeft.SignEvent(TurnLeftPressedImp, TurnLeftReleaseImp);
        btnNewTurnRight.SignEvent(TurnRightPressedImp, TurnRightReleaseImp);
        buttons = [btnTurnLeft, btnTurnRight, btnBrakeLeft, btnBrakeRight, btnNewTurnLeft, btnNewTurnRight];

        btnNitroUseLeft.Clicked += NitroFire;
        btnNitroUseRight.Clicked += NitroFire;
        nitroGauges = [btnNitroUseLeft.Node.Get<N2OScript>(), btnNitroUseRight.Node.Get<N2OScript>()];
    }

    private void TurnLeftPressedImp(TouchScripts btn)
    {
        // The key pressed last steers. With left held and right then pressed, left is ignored
        // until right is let go.
        if (lastPressKey != PRESSKEY_RIGHT)
        {
            carSteer = -btn.presstime * RaceConst.BUTTON_PRESS_DAMPING;
        }
    }

    private void TurnRightPressedImp(TouchScripts btn)
    {
        if (lastPressKey != PRESSKEY_LEFT)
        {
            carSteer = btn.presstime * RaceConst.BUTTON_PRESS_DAMPING;
        }
    }

    private void TurnLeftReleaseImp(TouchScripts btn, bool press) => OnSteerKey(PRESSKEY_LEFT, press, opposite: btnTurnRight);

    private void TurnRightReleaseImp(TouchScripts btn, bool press) => OnSteerKey(PRESSKEY_RIGHT, press, opposite: btnTurnLeft);

    private void OnSteerKey(int key, bool press, TouchScripts opposite)
    {
        if (press)
        {
            lastPressKey = key;
            carSteerPressed = key == PRESSKEY_LEFT ? -1 : 1;
            return;
        }

        // Only the steering key may clear this state. With left held and right then pressed,
        // letting go of left keeps carSteerPressed at 1.
        if (lastPressKey == key)
        {
            lastPressKey = PRESSKEY_NONE;
            carSteerPressed = 0;
        }

        // A key that is still held takes over from the middle, not from full lock.
        opposite.ResetPressTime();
    }

    private void BrakePressedImp(TouchScripts btn) => brakeKey = true;

    private void BrakeReleaseImp(TouchScripts btn, bool press)
    {
        brakeKey = press;
        if (press)
        {
            // A tap shorter than 0.3 seconds shows no brake lights, as the release cancels this
            // call. The release also turns them off, in case the call has already run.
            After(BrakeLightDelay, TurnOnBlackLights);
        }
        else
        {
            CancelCalls(TurnOnBlackLights);
            watchCar.TurnOnBlackLights(false);
        }
    }

    private void TurnOnBlackLights() => watchCar.TurnOnBlackLights(true);
}
