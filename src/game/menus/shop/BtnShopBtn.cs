namespace Parlune.Game.Menus;

/// <summary>The button of one of the shop's tabs.</summary>
public sealed class BtnShopBtn : Component
{
    public ShopBtn _shopBtn { get; private set; }
    public required Button btnShopBtn { get; init; }
    public required Picture imgSelectLight { get; init; }
    public required Label txtShopBtnName { get; init; }
    public required Picture imgIcon { get; init; }

    /// <summary>The resource paths of the tabs' icons, in the tabs' order.</summary>
    public required string[] icons { get; init; }

    public void Init(ShopBtn tab, Action<ShopBtn> open)
    {
        _shopBtn = tab;
        btnShopBtn.Clicked += () => open(tab);
        imgIcon.ShowSprite(icons[(int)tab]);
        txtShopBtnName.Text = i18n.GetString(tab switch
        {
            ShopBtn.N2O => PopupText.GetN2O,
            ShopBtn.COIN => PopupText.GetCoin,
            ShopBtn.SUPER_GIFT => PopupText.SuperGift,
            ShopBtn.FIRST_GIFT => PopupText.FirstGift,
            _ => PopupText.PaintGift,
        });
    }
}
