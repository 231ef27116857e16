namespace Parlune.Content.Screens;

/// <summary>The kinds of button. Each comes at a usual size; its caption's node takes the name given, for views that look it up.</summary>
public static class Buttons
{
    public const float Height = 80;

    private const string CaptionName = "Caption";
    private const float HintOpacity = 0.55f;

    /// <summary>The yellow button of a screen's one main action.</summary>
    public static Button AddPrimaryButton(this Widget parent, string name, string text = "", string captionName = CaptionName) =>
        parent.AddButton(name, Plates.Primary).Sized(336, Height)
            .Captioned(captionName, text, TypeStyles.Heading.Sized(36).In(Palette.Navy));

    public static Button AddSecondaryButton(this Widget parent, string name, string text = "", string captionName = CaptionName) =>
        parent.AddButton(name, Plates.Secondary).Sized(288, Height).Captioned(captionName, text, TypeStyles.Subheading);

    public static Button AddIconButton(this Widget parent, string name, string icon)
    {
        var button = parent.AddButton(name, Plates.Secondary).Sized(96, 64);
        button.AddIcon(icon, 36);
        return button;
    }

    /// <summary>A bare plate to click, for a card or a tile that is filled with other widgets.</summary>
    public static Button AddButton(this Widget parent, string name, Plate plate) => parent.AddPlate(name, plate).With<Button>();

    /// <summary>One of a row of tabs. <paramref name="mark"/> is the light to show while it is the open one.</summary>
    public static Button AddTab(
        this Widget parent, string name, out Picture mark, string markName = "Mark", string captionName = CaptionName)
    {
        var tab = parent.AddButton(name, Plates.SlantedWell).Sized(304, 64);
        mark = tab.AddPlate(markName, Plates.Chosen).Stretch().Hidden();
        return tab.Captioned(captionName, "", TypeStyles.Subheading.Sized(28));
    }

    /// <summary>Puts an icon before the caption.</summary>
    public static Button WithIcon(this Button button, string icon)
    {
        var caption = button.Caption();
        button.AddIcon(icon, 40).At(Anchor.Left, 32, 0).Tinted(Icons.IsWhite(icon) ? caption.Color : Color.White);
        caption.Stretch(80, 0, 32, 0);
        return button;
    }

    /// <summary>Lets Enter press the button while nothing covers it, and shows as much.</summary>
    public static Button AsMainAction(this Button button)
    {
        var caption = button.Caption();
        button.AddEnterHint().Tinted(caption.Color.WithAlpha(HintOpacity));
        caption.Rect.Size -= new Vector2(32, 0);
        caption.Rect.Position -= new Vector2(16, 0);
        return button.BoundTo(GameAction.Confirm);
    }

    /// <summary>The Enter key's sign, at the right-hand end of a yellow plate.</summary>
    public static Picture AddEnterHint(this Widget plate) =>
        plate.AddIcon(Icons.Enter, 32, "KeyHint").At(Anchor.Right, -28, 0).Tinted(Palette.Navy.WithAlpha(HintOpacity));

    /// <summary>Lets the back key press the button, and shows as much. Its darker face keeps a grey caption readable.</summary>
    public static Button AsWayOut(this Button button)
    {
        button.Face!.Plate = Plates.Secondary with { Fill = Palette.Navy, FillTo = Palette.Night };
        button.AddLabel("KeyHint", "Esc", TypeStyles.Caption.In(Palette.Slate), Anchor.Right).At(Anchor.Right, -32, 0);
        return button.BoundTo(GameAction.Back);
    }

    public static Label Caption(this Button button) => button.Node.FindBelow<Label>(includeInactive: true)!;

    private static Button Captioned(this Button button, string name, string text, TextStyle style)
    {
        button.AddLabel(name, text, style, Anchor.Center).Stretch(32, 0, 32, 0);
        return button;
    }
}
