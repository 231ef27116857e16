using static Parlune.Game.Menus.HeaderUIData;

namespace Parlune.Content.Screens;

/// <summary>The bar along the top of the menus. It is 96 units high, and its widgets have the names that the views look for.</summary>
public static class HeaderBar
{
    public const float Height = 96;

    private const float CounterWidth = 288;

    /// <summary>The whole header: the back button, the screen's title and the three counters.</summary>
    public static UiRect AddHeaderBar(this Widget parent)
    {
        var bar = parent.AddEmptyHeader();
        bar.AddHeaderTitle(out _, out _);
        bar.AddHeaderCounters();
        return bar;
    }

    public static UiRect AddEmptyHeader(this Widget parent)
    {
        var glass = new Plate { Fill = Palette.Night.WithAlpha(0.94f), FillTo = Palette.Navy.WithAlpha(0.88f) };
        var bar = parent.AddPlate("Header", glass).Across(Anchor.Top, 0, Height).Blocking();
        bar.AddPlate("Edge", Plate.Solid(Palette.Edge)).Across(Anchor.Bottom, 0, 2);
        bar.AddRule(Palette.Yellow).At(Anchor.BottomLeft, 0, 0, 880, 2);
        return bar.Rect;
    }

    public static void AddHeaderTitle(this Widget bar, out Button back, out Label title)
    {
        back = bar.AddIconButton(BtnBack, Icons.Back).At(Anchor.Left, Panels.Margin, 0);
        title = bar.AddLabel(TxtUIState, "", TypeStyles.Title.Sized(48)).At(Anchor.Left, 168, 0, 760, 64);
    }

    /// <summary>Skill points, N2O and coins at the right-hand end, each a button that leads to more of them.</summary>
    public static RowLayout AddHeaderCounters(this Widget bar)
    {
        var row = bar.AddCounterRow();
        row.AddCounter(BtnBarge, TxtBargeNum, ImgBargeIcon, icon: null, Icons.ArrowRight);
        row.Node.Add(new RefreshCoinN2oScript
        {
            n2oLabel = row.AddCounter(BtnN2O, TxtN2ONum, "Icon", Icons.N2O, Icons.Plus),
            coinLabel = row.AddCounter(BtnCoin, TxtCoinNum, "Icon", Icons.Coin, Icons.Plus),
        });
        return row;
    }

    public static RowLayout AddCounterRow(this Widget bar) =>
        bar.AddRow("Counters", 8, Anchor.Right).At(Anchor.Right, -Panels.Margin, 0, 3 * CounterWidth + 16, 56);

    /// <summary>Returns the counter's number. With an <paramref name="action"/> icon the counter is a button.</summary>
    public static Label AddCounter(this Widget row, string name, string numberName, string iconName, string? icon, string? action = null)
    {
        var counter = row.AddPlate(name, Plates.SlantedPanel).Sized(CounterWidth, 56);
        counter.AddPicture(iconName, icon).At(Anchor.Left, 16, 0, 48, 48);
        if (action != null)
        {
            var end = counter.With<Button>().AddPlate("Action", Plates.Slanted(Palette.Steel)).At(Anchor.Right, -5, 0, 52, 48);
            end.AddIcon(action, 24).Tinted(Palette.Yellow);
        }

        return counter.AddLabel(numberName, "0", TypeStyles.Number.Sized(30), Anchor.Right).Stretch(72, 0, action == null ? 32 : 72, 0);
    }
}
