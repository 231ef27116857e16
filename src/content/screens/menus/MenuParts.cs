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

    public static void AddScrollLine(this ScrollView view, float y)
    {
        const float Length = 480;
        var groove = view.AddGroove("ScrollLine").At(Anchor.Bottom, 0, y, Length, 6);
        var thumb = groove.AddPlate("Thumb", Plates.Slanted(Palette.Blue));
        thumb.Follow(() => (view.Content.Position.X, Width: view.Content.Size.X), strip =>
        {
            float scale = Length / MathF.Max(strip.Width, Display.Width);
            float width = Display.Width * scale;
            thumb.At(Anchor.Left, Maths.Clamp(-strip.X * scale, 0, Length - width), 0, width, 6);
        });
    }

    public static void AddScrollHint(this Widget part) =>
        part.AddHint(Icons.ArrowRight, "Drag or scroll for more").At(Anchor.Bottom, 0, Panels.Margin);

    /// <summary>A quiet line of advice after an icon. Place the row that is returned.</summary>
    public static RowLayout AddHint(this Widget parent, string icon, string text, Anchor align = Anchor.Center)
    {
        var row = parent.AddRow("Hint", 16, align).Sized(800, 40);
        row.AddIcon(icon, 32).Tinted(Palette.Mist);
        row.AddLabel("Text", text, TypeStyles.Caption.Shadowed());
        return row;
    }

    /// <summary>The two layers of a driver rank's medal. The front one is the back one's child.</summary>
    public static Picture AddMedal(this Widget parent, string backName, string frontName, out Picture front)
    {
        var back = parent.AddPicture(backName);
        front = back.AddPicture(frontName).Stretch();
        return back;
    }

    /// <summary>Shows a value now and whenever it changes, for the decoration that no view fills in.</summary>
    public static void Follow<T>(this Widget widget, Func<T> read, Action<T> show) => widget.Node.Add(new Follower<T>(read, show));

    private sealed class Follower<T>(Func<T> read, Action<T> show) : Component
    {
        private T? shown;

        protected override void OnStart() => show(shown = read());

        protected override void OnLateFrame()
        {
            T value = read();
            if (!EqualityComparer<T>.Default.Equals(value, shown))
            {
                show(shown = value);
            }
        }
    }
}
