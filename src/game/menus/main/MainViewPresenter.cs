/*
 * Turns the main screen's button events into actions, and gives other screens one place to open
 * the shop, the player's page or the showroom. Execute looks up an action and whether it makes a
 * click sound, then runs it. Calls that change what is on screen go on to ViewComponent, which
 * slides the main screen out and is handed the next screen's ShowPanel. Pop-ups receive a refresh
 * callback, so that the screen beneath them can be brought up to date.
 */
namespace Parlune.Game.Menus;

/// <summary>The main screen's actions, and the pop-ups and showroom calls that the other screens reach through it.</summary>
public sealed class MainViewPresenter : ViewPresenterMono<MainViewPresenter, MainViewUGUI, MainViewPresenter.ActionType>
{
    public enum ActionType
    {
        btnPlayerMsg,
        btnCoin,
        btnN2O,
        btnBarge,
        btnCareer,
        btnCertificate,
        btnBattleGame,
        btnReward,
        btnGarage,
        btnRank,
        btnShop,
        btnSetting,
        btnRateOurGame,
        btnFreeCoin,
        btnPrivacy,
        btnRateUs,
        btnClose,
    }

    public override void Execute(ActionType evt, Node? o)
    {
        (bool clicks, Action? act) = evt switch
        {
            ActionType.btnPlayerMsg => (true, () => ShowPlayerMsg(PlayerMsgBtn.SelfMsg)),
            ActionType.btnCoin => (true, () => ShowShop(ShopBtn.COIN, UpdataUIData)),
            ActionType.btnN2O => (true, () => ShowShop(ShopBtn.N2O, UpdataUIData)),
            ActionType.btnBarge => (true, () => ShowPlayerMsg(PlayerMsgBtn.PointMsg)),
            ActionType.btnCareer => (true, ShowCareerView),
            ActionType.btnCertificate => (true, ShowExam),
            ActionType.btnGarage => (true, ShowGarageView),
            ActionType.btnShop => (true, () => ShowShop(ShopBtn.SUPER_GIFT, UpdataUIData)),
            ActionType.btnSetting => (true, ShowSettingView),
            ActionType.btnBattleGame => (false, ShowBattleGame),
            ActionType.btnPrivacy => (false, ShowPrivacy),
            ActionType.btnRateUs => (false, ShowRateUs),
            ActionType.btnClose => (false, Close),
            _ => (false, (Action?)null),
        };

        // The sound comes before the action. An event without an arm in the switch has neither a
        // sound nor an action, and is ignored.
        if (clicks)
        {
            AudioClipController.Instance?.PlayCommonBtnAudioEffect();
        }

        act?.Invoke();
    }

    public void ShowShop(ShopBtn shopBtn, Action updateUI) =>
        MainViewUGUI.OpenPopUp<ShopPanel>(UIConst.ShopPanel).InitShopPanel(shopBtn, updateUI, playShader: true);

    public void ShowPlayerMsg(PlayerMsgBtn msgBtn) =>
        MainViewUGUI.OpenPopUp<PlayerMsgPanel>(UIConst.PlayerMsgPanel).Init(msgBtn, UpdataUIData);

    /// <summary>What the coin, N2O and rank buttons of every screen's header bar do.</summary>
    public void ExecuteHeader(Enum action, Action refresh)
    {
        // Compares names because each screen has its own action enum. An enum member spelled like
        // the header's constant, such as btnCoin, works from any screen; other actions are left to
        // the caller.
        switch (action.ToString())
        {
            case HeaderUIData.BtnCoin:
                ShowShop(ShopBtn.COIN, refresh);
                break;
            case HeaderUIData.BtnN2O:
                ShowShop(ShopBtn.N2O, refresh);
                break;
            case HeaderUIData.BtnBarge:
                ShowPlayerMsg(PlayerMsgBtn.PointMsg);
                break;
        }
    }

    public void UpdataUIData() => ViewComponent.UpdatePanelUIData();

    public void UpdateCar() => ViewComponent.ShowCarController();

    public void ChangePaint() => ViewComponent.ChangePaint();

    public void SetSceneActive(bool active) => ViewComponent.SetSceneActive(active);

    public void ShowSeeCarViewInMain() => ViewComponent.MainViewOutAnim(SeeCarViewPresenter.Instance.ShowPanel);

    public void ShowCareerView() => ViewComponent.MainViewOutAnim(SectionViewPresenter.Instance.ShowPanel);

    /// <summary>
    /// Hides this screen at once and opens the exams, without the slide that the career and garage
    /// screens wait for.
    /// </summary>
    public void ShowExam()
    {
        HidePanel();
        ExamViewPresenter.Instance.ShowPanel();
    }

    public void ShowBattleGame() => ImgToast.CreateToast(MenuText.NotYetOpen);

    public void ShowGarageView()
    {
        // From here on ShowCarController also calls the garage's ChangeCarInGameSetting whenever
        // it shows a car.
        ViewComponent.isHaveGoGarage = true;
        // The garage must open on a car that the player owns, so the current car is set back to
        // the last unlocked one before the slide begins.
        CarInfoManager.ChangeCarById(ViewComponent.unLockCar.Id);
        ViewComponent.MainViewOutAnim(GarageViewPresenter.Instance.ShowPanel);
    }

    public void ShowSettingView() => MainViewUGUI.OpenPopUp<SettingPanel>(UIConst.SettingPanel);

    public void ShowPrivacy() => HostGateway.OpenAddress(Constant.PRIVACY_PAGE);

    public void ShowRateUs() => Yorb.rateUs();

    public void Close() => Yorb.exit();

    /// <summary>Starts the selected level, or offers the current car if it is still locked.</summary>
    public void StartGame()
    {
        // A locked car cannot race, so the request becomes an offer to buy it, and the player has
        // to start again afterwards.
        if (CarInfoManager.GetCurrentCarInfo().IsLocked)
        {
            GarageViewPresenter.Instance.BuyCar();
        }
        else
        {
            // The namespace is needed because this method has the same name as the class and would
            // hide it.
            Menus.StartGame.StartGameInvoke();
        }
    }
}
