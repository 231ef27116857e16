using Parlune.Desktop;

namespace Parlune.Tests;

/// <summary>For tests of the rules: a game that has its save loaded, a bare toast and shortage dialog, and no other content.</summary>
public static class Rules
{
    /// <summary>Inside a sandbox: starts the game's rules, and returns a list that collects the log from then on.</summary>
    public static List<string> Start(HostOptions? host = null)
    {
        List<string> log = [];
        Log.Written += (_, line) => log.Add(line);
        DesktopHost.Install(host);
        Assets.RegisterTemplate(UIConst.Toast, BuildToast);
        Assets.RegisterTemplate(UIConst.MsgBoxBuyWithCoin, BuildShortageDialog);
        GameSettings.LoadData();
        return log;
    }

    public static string[] Analytics(this List<string> log) =>
        [.. log.Where(line => line.StartsWith(HostAnalytics.LogPrefix)).Select(line => line[HostAnalytics.LogPrefix.Length..])];

    public static string[] Toasts() => [.. Scenes.ActiveNodes().Select(node => node.Find<ImgToast>()?.txtMsg.Text).OfType<string>()];

    private static void BuildToast(Node root) => root.Add(new ImgToast { txtMsg = Part<Label>(root), imgMsg = Part<Picture>(root) });

    private static void BuildShortageDialog(Node root) => root.Add(new MsgBoxBuyWithCoin
    {
        txtTitle = Part<Label>(root),
        txtNowCoin = Part<Label>(root),
        txtShopCoin = Part<Label>(root),
        txtNeedCoin = Part<Label>(root),
        txtNowCoinMsg = Part<Label>(root),
        txtShopCoinMsg = Part<Label>(root),
        txtNeedCoinMsg = Part<Label>(root),
        btnBuy = Part<Button>(root),
        txtBuy = Part<Label>(root),
        btnClose = Part<Button>(root),
        txtClose = Part<Label>(root),
    });

    private static T Part<T>(Node root) where T : Component, new() => root.AddChild(typeof(T).Name).Add<UiRect>().Node.Add<T>();
}
