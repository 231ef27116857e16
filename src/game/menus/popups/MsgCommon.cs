/*
 * Spawns a confirm-or-cancel box under the node tagged as panel root, fills in its texts and waits
 * for a click. Both buttons lead to the same private method, which lets the first answer through,
 * runs its callback and destroys the box.
 */
namespace Parlune.Game.Menus;

/// <summary>A message with two answers. Either one calls back and closes the box.</summary>
public sealed class MsgCommon : Component
{
    /// <summary>
    /// Set by the first answer, so that a second click before the node is gone cannot run a
    /// callback again.
    /// </summary>
    private bool isAnswered;

    public required Label txtTitle { get; init; }
    public required Label txtMsg { get; init; }
    public required Button btnBuy { get; init; }
    public required Label txtBuy { get; init; }
    public required Button btnClose { get; init; }
    public required Label txtClose { get; init; }

    public static void CreateMsgCommon(string strTitle, string msg, Action delConfirm, Action? delCancel) =>
        Assets.Spawn(UIConst.MsgCommon, Scenes.FindTagged(Constant.TAG_PANEL_ROOT))
            .Get<MsgCommon>()
            .Init(strTitle, msg, delConfirm, delCancel);

    public void Init(string strTitle, string msg, Action delConfirm, Action? delCancel)
    {
        txtTitle.Text = strTitle;
        txtMsg.Text = msg;
        txtBuy.Text = i18n.GetString(PopupText.Ok);
        txtClose.Text = i18n.GetString(PopupText.Cancel);
        btnBuy.Clicked += () => Answer(delConfirm);
        btnClose.Clicked += () => Answer(delCancel);
    }

    /// <summary>
    /// A null answer, which delCancel may be, just closes the box.
    /// </summary>
    private void Answer(Action? answer)
    {
        if (isAnswered)
            return;

        // Set before the callback runs, so an answer that comes in during the callback is dropped
        // too.
        isAnswered = true;
        answer?.Invoke();
        Node.Destroy();
    }
}
