namespace Parlune.Game.Menus;

/// <summary>Keeps a pair of counters up to date, and hides an advertisement for the first gift once that is taken.</summary>
public sealed class RefreshCoinN2oScript : Component
{
    private const float IntervalSeconds = 3;

    public Label? coinLabel { get; init; }
    public Label? n2oLabel { get; init; }
    public Node? objGift { get; init; }
    public string stringFromat { get; init; } = "{0:N0}";

    protected override void OnCreate() => Every(0, IntervalSeconds, ShowCounts);

    private void ShowCounts()
    {
        if (!GameSettings.isLoaded)
            return;

        coinLabel?.Text = Utils.Format(stringFromat, GameSettings.CountCoin);
        n2oLabel?.Text = Utils.Format(stringFromat, GameSettings.CountN2O);
        if (ShopPanel.FirstGift.IsGot)
            objGift?.Active = false;
    }
}
