/*
 * Registers a builder for each pop-up and list item under its resource path, then has the shop's
 * posters registered too. Install goes through the table and wraps each builder in
 * BuildWithClicks.
 */
namespace Parlune.Content.Screens;

/// <summary>The pop-ups and their list items, by resource path.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// A path and its builder stand in one row, so a new template needs only a row here.
    /// </summary>
    private static readonly (string Path, Action<Node> Build)[] templates =
    [
        (UIConst.Toast,             Messages.Toast),
        (UIConst.MsgCommon,         Messages.Question),
        (UIConst.MsgBoxBuyWithCoin, Messages.Shortage),
        (UIConst.SignInPanel,       SignInPopup.Build),
        (UIConst.PlayerMsgPanel,    ProfilePopup.Build),
        (UIConst.btnHeadIcon,       ProfilePopup.AvatarButton),
        (UIConst.BargeItem,         ProfilePopup.RankCard),
        (UIConst.SettingPanel,      SettingsPopup.Build),
        (UIConst.ShopPanel,         ShopPopup.Build),
        (UIConst.btnShopBtn,        ShopPopup.Tab),
        (UIConst.btnShopItem,       ShopPopup.PackCard),
    ];

    public static void Install()
    {
        foreach (var (path, build) in templates)
            Assets.RegisterTemplate(path, root => BuildWithClicks(root, build));
        ShopPictures.Install();
    }

    /// <summary>
    /// Clicking comes after the builder, so that it meets a root that already holds its widgets.
    /// </summary>
    private static void BuildWithClicks(Node root, Action<Node> build)
    {
        build(root);
        UiRect.Of(root).Clicking();
    }
}
