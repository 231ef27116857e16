/*
 * Builds the pause window inside the race screen and returns the GamePauseView that runs it. Add
 * creates the view, a hidden node for the window, the race card and the four buttons, and stores
 * each widget that the view needs in one of its fields. AddRaceCard and AddFact make the left
 * side, with labels that stay empty until they are given text.
 */
namespace Parlune.Content.Screens;

/// <summary>The pause window: the race on the left, the four actions on the right.</summary>
public static class PauseWindow
{
    private const float ButtonWidth = 400;
    /// <summary>
    /// From the top of one button to the top of the next.
    /// </summary>
    private const float ButtonPitch = 104;

    public static GamePauseView Add(Widget screen)
    {
        var view = screen.AddRect("Pause").Stretch().With<GamePauseView>();
        // Only this child starts inactive. The view sits on the parent, which stays active, so it
        // can still show the window.
        view.pauseView = new Node("PauseWindow", view.Node) { Active = false };
        // Has to come before the sort order is set below, since the canvas is fetched from this
        // node.
        Popup popup = Popup.Build(view.pauseView, 1200, 584);

        // Under the settings and the way back to the menus, both of which it opens.
        view.pauseView.Get<UiCanvas>().SortOrder = 1;
        view.labelTitle = popup.Title;
        AddRaceCard(popup.Body, view);

        view.btnResume = popup.Body.AddPrimaryButton("btnResume").WithIcon(Icons.Play).AsMainAction().BoundTo(GameAction.Back);
        view.btnRestart = popup.Body.AddSecondaryButton("btnRestart").WithIcon(Icons.Retry);
        view.btnSetting = popup.Body.AddSecondaryButton("btnSetting").WithIcon(Icons.Gear);
        view.btnQuit = popup.Body.AddSecondaryButton("btnQuit").WithIcon(Icons.Home);
        // The order here is the order on screen, from the top: offsets 0, -104, -208 and -312.
        Button[] actions = [view.btnResume, view.btnRestart, view.btnSetting, view.btnQuit];
        foreach ((int row, Button button) in actions.Index())
        {
            button.At(Anchor.TopRight, 0, -row * ButtonPitch, ButtonWidth, Buttons.Height);
        }

        view.txtResume = view.btnResume.Caption();
        view.txtRestart = view.btnRestart.Caption();
        view.txtSetting = view.btnSetting.Caption();
        view.txtQuit = view.btnQuit.Caption();
        return view;
    }

    private static void AddRaceCard(Widget body, GamePauseView view)
    {
        // Stops 48 units short of the buttons' column, so it follows a change of ButtonWidth.
        Picture card = body.AddPlate("Race", Plates.Well).Stretch(0, 0, ButtonWidth + 48, 0);
        card.AddLabel("Caption", "Level", TypeStyles.Caption).At(Anchor.TopLeft, 40, -24, 200, 32);
        view.txtLevel = card.AddLabel("txtLevel", "", TypeStyles.Display.In(Palette.Yellow)).At(Anchor.TopLeft, 36, -52, 400, 104);
        card.AddRule().Across(Anchor.Top, -168, 2, margin: 40);
        view.txtLevelName = AddFact(card, "txtLevelName", Icons.Flag, row: 0);
        view.txtRankReward = AddFact(card, "txtRankReward", Icons.Trophy, row: 1);
        view.txtCarName = AddFact(card, "txtCarName", Icons.Car, row: 2);
    }

    /// <summary>
    /// Rows are 60 apart and 56 high, starting 192 below the card's top: row 2 begins at 312. The
    /// text starts 60 in, clear of the icon's 36. Only the label is returned, because the icon
    /// never changes.
    /// </summary>
    private static Label AddFact(Widget card, string name, string icon, int row)
    {
        UiRect line = card.AddRect("Fact").Across(Anchor.Top, -192 - 60 * row, 56, margin: 40);
        line.AddIcon(icon, 36).At(Anchor.Left).Tinted(Palette.Blue);
        return line.AddLabel(name, "", TypeStyles.Line.Sized(32).In(Color.White)).Stretch(60, 0, 0, 0);
    }
}
