namespace Parlune.Game.Menus;

/// <summary>Opens the shop in a race, on its N2O tab.</summary>
public sealed class GameShopView : Component
{
    public required Node shopView { get; init; }
    public Node? shopPos { get; init; }
    public Button? btnBack { get; init; }
    public bool isTheMatchFirstOpen { get; init; }

    public void ShowPanel(Action btnEvent)
    {
        // The menus' handler went with their scene, and the free items need one to be paid.
        if (CommonSceneAdsHandler.instance is null)
            Node.Root.Add<CommonSceneAdsHandler>();

        shopView.Active = true;
        Assets.Spawn(UIConst.ShopPanel, Node.Root).Get<ShopPanel>().InitShopPanel(ShopBtn.N2O, btnEvent, playShader: false);
    }

    public void HidePanel() => shopView.Active = false;
}
