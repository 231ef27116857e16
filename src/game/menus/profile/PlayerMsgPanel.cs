/*
 * Runs the profile pop-up. Init fills the texts, hooks up the buttons and opens one of two tabs,
 * whose icons or cards are spawned on the first visit and kept for later ones. Picking an avatar
 * comes back through IconBtnEvent, and a swipe through Drag, which moves currentIndex and refills
 * the three cards. Closing stores the nickname, calls the caller's update action and destroys the
 * node.
 */
namespace Parlune.Game.Menus;

/// <summary>The profile: nickname and avatar on one tab, a carousel of the driver ranks on the other.</summary>
public sealed class PlayerMsgPanel : Component
{
    private const int ONE_PAGE_COUNT = 3;
    private const int ALL_ICON_COUNT = 10;

    private readonly List<BtnHeadIcon> headIconList = [];
    private readonly List<BargeItem> bargeItemList = [];
    private Action? updateView;
    /// <summary>
    /// Position in ArchiveInfoData.datas of the rank in the centre, from 0 to RankCount - 1.
    /// </summary>
    private int currentIndex;

    public required Label txtTitle { get; init; }
    public required Button btnClose { get; init; }
    public required Button btnPlayerIconMsg { get; init; }
    public required Picture imgFGPlayerIconMsg { get; init; }
    public required Label txtPlayerIconMsg { get; init; }
    public required Button btnBarge { get; init; }
    public required Picture imgFGBarge { get; init; }
    public required Label txtBarge { get; init; }

    public required Node playerMsg { get; init; }
    public required TextField inputField { get; init; }
    public required Picture imgHeadIcon { get; init; }
    public required Node iconParent { get; init; }

    public required Node bargeMsg { get; init; }
    public required Node bargeParent { get; init; }
    public required Picture imgArrowLeft { get; init; }
    public required Picture imgArrowRight { get; init; }
    public required Label txtLable { get; init; }
    public required Label txtLable2 { get; init; }

    private static int RankCount => ArchiveInfoData.datas.Length;

    public void Init(PlayerMsgBtn showPanel, Action? updateUIView)
    {
        txtTitle.Text = i18n.GetString(PopupText.PlayerData);
        txtPlayerIconMsg.Text = i18n.GetString(PopupText.CommonData);
        txtBarge.Text = i18n.GetString(PopupText.PointData);
        inputField.Text = GameSettings.HeroName;
        updateView = updateUIView;

        btnClose.Clicked += CloseBtnFunc;
        btnPlayerIconMsg.Clicked += ShowCommonMsgPanel;
        btnBarge.Clicked += ShowBargeMsgPanel;
        if (showPanel == PlayerMsgBtn.SelfMsg)
            ShowCommonMsgPanel();
        else
            ShowBargeMsgPanel();
    }

    public void ShowCommonMsgPanel()
    {
        // The nickname field is left as it is: what was typed before a look at the ranks is still there.
        ShowTab(PlayerMsgBtn.SelfMsg);
        // Refreshes the large picture and the icons that exist already; icons spawned below set
        // their own mark in InitBtn.
        IconBtnEvent();
        // Starting at the current count means a second visit adds nothing, and a visit after a
        // failed spawn goes on where that one stopped.
        for (int index = headIconList.Count; index < ALL_ICON_COUNT; index++)
        {
            if (Assets.Spawn(UIConst.btnHeadIcon, iconParent).Find<BtnHeadIcon>() is not { } icon)
            {
                Log.Error("=====================Icon加载失败");
                return;
            }

            icon.InitBtn(index, IconBtnEvent);
            headIconList.Add(icon);
        }
    }

    public void ShowBargeMsgPanel()
    {
        ShowTab(PlayerMsgBtn.PointMsg);
        // Spawned in the order of BargeItemPos, so a card's index in the list is also its place: 0
        // left, 1 centre, 2 right.
        for (int index = bargeItemList.Count; index < ONE_PAGE_COUNT; index++)
        {
            bargeItemList.Add(Assets.Spawn(UIConst.BargeItem, bargeParent).Get<BargeItem>());
            bargeItemList[index].InitBarge((BargeItemPos)index);
        }

        // Drag answers a swipe to the left, where the start less the end is above 0; with null for
        // the other way, a swipe to the right does nothing. Init replaces the two actions, so
        // calling it on each visit doesn't stack them.
        bargeParent.Get<DragScript>().Init(null, Drag);
        ResetBargeMsg();
    }

    /// <summary>
    /// Uses the rank's Id as an index into datas, so the table has to be ordered by Id, starting at
    /// 0.
    /// </summary>
    public void ResetBargeMsg() => UpdateBargeSprite(currentIndex = ArchiveInfoManager.GetCurrentArchivement().Id);

    /// <summary>
    /// Wraps from the last rank to the first. An empty rank table would make the remainder throw.
    /// </summary>
    public void Drag() => UpdateBargeSprite(currentIndex = (currentIndex + 1) % RankCount);

    public void UpdateBargeSprite(int archiveCenterIndex)
    {
        // RankCount is added because % keeps a negative sign in C#. With 10 ranks and 0 in the
        // centre, the cards show (0 + 0 - 1 + 10) % 10 = 9, then 0, then 1.
        for (int place = 0; place < bargeItemList.Count; place++)
            bargeItemList[place].UpdateSelftBargeData((archiveCenterIndex + place - (int)BargeItemPos.Center + RankCount) % RankCount);

        imgArrowLeft.Shown = archiveCenterIndex != 0;
        imgArrowRight.Shown = archiveCenterIndex != RankCount - 1;
        txtLable.Text = i18n.Format(PopupText.NitroBonus, ArchiveInfoData.datas[archiveCenterIndex].N2OAddon);
        txtLable2.Text = i18n.GetString(PopupText.ExamHint);
    }

    public void IconBtnEvent()
    {
        imgHeadIcon.ShowSprite(UIConst.avatarImg + GameSettings.AvatarIndex);
        headIconList.ForEach(static icon => icon.ShowWhetherChosen());
    }

    /// <summary>Stores the nickname; an avatar was stored the moment it was picked.</summary>
    public void CloseBtnFunc()
    {
        // Skips the write when the name is unchanged.
        if (inputField.Text != GameSettings.HeroName)
            GameSettings.HeroName = inputField.Text;
        // Called after the name is stored, so the caller's view can read the new one.
        updateView?.Invoke();
        Node.Destroy();
    }

    private void ShowTab(PlayerMsgBtn tab)
    {
        playerMsg.Active = imgFGPlayerIconMsg.Shown = tab == PlayerMsgBtn.SelfMsg;
        bargeMsg.Active = imgFGBarge.Shown = tab == PlayerMsgBtn.PointMsg;
    }
}
