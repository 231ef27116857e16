namespace Parlune.Content.Screens;

/// <summary>What the full screens of the menus have in common.</summary>
public static class MenuParts
{
    /// <summary>Adds a screen's hidden panel. The panel's parent stays active, and is where the view belongs.</summary>
    public static UiRect AddScreen(this Widget canvas, string name, out Node host)
    {
        var holder = canvas.AddRect(name).Stretch();
        host = holder.Node;
        return holder.AddRect(name + "Panel").Stretch().Hidden();
    }

    /// <summary>A part that its view slides about. At rest it covers the screen exactly, and is laid out like one.</summary>
    public static UiRect AddPart(this Widget panel, string name, float restX = 0, float restY = 0)
    {
        var part = panel.AddRect(name).At(Anchor.Center, restX, restY, Display.Width, Display.Height);
        part.Pivot += part.Position / part.Size;
        return part;
    }

    /// <summary>The usual header bar, with the sound of its buttons.</summary>
    public static UiRect AddMenuHeader(this Widget panel) => panel.AddHeaderBar().Clicking();

    /// <summary>Add this last, so that it lies over everything else on the screen.</summary>
    public static Widget AddClickShield(this Widget panel) => panel.AddPicture("ClickShield").Stretch().Blocking().Hidden();

    /// <summary>Gives every button in the widget the click sound.</summary>
    public static T Clicking<T>(this T widget) where T : Widget
    {
        foreach (var button in widget.Node.FindAllBelow<Button>(includeInactive: true))
        {
            button.Clicked += static () => AudioClipController.Instance?.PlayCommonBtnAudioEffect();
        }

        return widget;
    }

    /// <summary>Darkness that lifts off a new scene.</summary>
    public static void AddFadeIn(this Widget canvas)
    {
        var dark = canvas.AddPlate("FadeIn", Plate.Solid(Palette.Night)).Stretch();
        dark.TweenAlpha(0, 0.35f).Eased(Easing.SineInOut).Unscaled().OnDone(() => dark.Shown = false);
    }

    /// <summary>A quiet line of advice after an icon. Place the row that is returned.</summary>
    public static RowLayout AddHint(this Widget parent, string icon, string text, Anchor align = Anchor.Center)
    {
        var row = parent.AddRow("Hint", 16, align).Sized(800, 40);
        row.AddIcon(icon, 32).Tinted(Palette.Silver);
        row.AddLabel("Text", text, TypeStyles.Caption.In(Palette.Silver).Shadowed());
        return row;
    }

    /// <summary>The two layers of a driver rank's medal. The front one is the back one's child.</summary>
    public static Picture AddMedal(this Widget parent, string backName, string frontName, out Picture front)
    {
        var back = parent.AddPicture(backName);
        front = back.AddPicture(frontName).Stretch();
        return back;
    }
}
