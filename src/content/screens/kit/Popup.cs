namespace Parlune.Content.Screens;

/// <summary>A titled window in the middle of the screen, over a dimmer that blocks whatever is under it.</summary>
public sealed record Popup(UiRect Window, Label Title, UiRect Body)
{
    public const float TitleHeight = 104;

    /// <summary>The two answers share the body's width, up to this much of its right-hand side.</summary>
    public const float WidestAnswers = 840;

    /// <summary>Makes <paramref name="root"/> a canvas of its own, so that the pop-up is on top whichever parent it is given.</summary>
    public static Popup Build(Node root, float width, float height, string title = "")
    {
        var popup = Frame(UiCanvas.Of(root, SortOrders.Popup), width, height, title);
        popup.Window.With<Entrance>();
        return popup;
    }

    /// <summary>The dimmer and the window alone, with no entrance.</summary>
    public static Popup Frame(UiCanvas canvas, float width, float height, string title, float dimming = 0.8f)
    {
        // The canvas takes the back key when none of its buttons does, so that the key never reaches the screen beneath.
        canvas.BoundTo(GameAction.Back).AddPlate("Dimmer", Plate.Solid(Palette.Night.WithAlpha(dimming))).Stretch().Blocking();
        var window = canvas.AddPlate("Window", Plates.Window).Sized(width, height);
        var band = new Plate { Fill = Palette.Steel.WithAlpha(0.7f), FillTo = Color.Clear, Sideways = true, Cut = Plates.Window.Cut };
        window.AddPlate("Band", band).Across(Anchor.Top, -2, TitleHeight - 2, margin: 2);
        window.AddRule(Palette.Yellow).Across(Anchor.Top, -TitleHeight, 2, margin: 2);
        window.AddStripes(32).At(Anchor.TopLeft, 48, -36);
        var heading = window.AddLabel("Title", title, TypeStyles.Heading.Sized(44))
            .At(Anchor.TopLeft, 104, -16, width - 152, TitleHeight - 32);
        return new Popup(window.Rect, heading, window.AddRect("Body").Stretch(48, TitleHeight + 40, 48, 48));
    }

    public Button AddCloseButton(string name = "Close") =>
        Window.AddIconButton(name, Icons.Close).At(Anchor.TopRight, -40, -20).BoundTo(GameAction.Back);

    /// <summary>A question, in the room above the answers.</summary>
    public Label AddMessage(string text) =>
        Body.AddLabel("txtMsg", text, TypeStyles.Body.Sized(40).In(Color.White), Anchor.Center).Stretch(0, 0, 0, Buttons.Height + 40);

    /// <summary>The two answers to a question, along the bottom edge. Enter gives the first, and the back key the second.</summary>
    public (Button Confirm, Button Cancel) AddAnswers(string confirmName, string cancelName, string confirm = "", string cancel = "")
    {
        float width = Math.Min(Body.Bounds.Width, WidestAnswers) / 2;
        return (
            Body.AddPrimaryButton(confirmName, confirm).At(Anchor.BottomRight, 0, 0, width, Buttons.Height).AsMainAction(),
            Body.AddSecondaryButton(cancelName, cancel).At(Anchor.BottomRight, -width, 0, width, Buttons.Height).AsWayOut());
    }
}
