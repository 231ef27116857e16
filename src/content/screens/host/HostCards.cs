/*
 * Builds three cards on a canvas that the caller supplies: the controls, the house advertisement
 * and the exit question. Each starts from Popup.Frame, which lays down the dimmer and the window,
 * and then fills the Body by fixed offsets, so a window's size and the offsets inside it must
 * change together. Nothing here listens for clicks or removes a card; the returned buttons let the
 * caller do both.
 */
namespace Parlune.Content.Screens;

/// <summary>The cards that the desktop host shows over the standing game. Each returns the buttons that close it.</summary>
public static class HostCards
{
    /// <summary>
    /// Display text only: Welcome draws one row per entry, and no key is bound from it, so a
    /// changed binding must be repeated here by hand.
    /// </summary>
    private static readonly (string Action, string[] Keys, string Gamepad)[] controls =
    [
        ("Steer",       ["←", "→", "A", "D"],  "Stick or d-pad"),
        ("Brake",       ["↓", "S", "Space"],   "Left trigger"),
        ("Nitro",       ["↑", "W", "Shift"],   "Right trigger"),
        ("Confirm",     ["Enter"],             "A"),
        ("Back, pause", ["Esc"],               "Start"),
        ("Full screen", ["F11"],               ""),
    ];

    /// <summary>The controls. The button lies over the whole screen.</summary>
    public static Button Welcome(UiCanvas canvas)
    {
        // Added before the frame, so that the dimmer, at a light 0.35, lies over the picture.
        canvas.AddPicture("Scenery", UIConst.LevelImg + "track_1").Fitted(PictureFit.Cover).Stretch().Opaque = true;
        var body = Popup.Frame(canvas, 1536, 864, "Welcome, driver", dimming: 0.35f).Body;

        var side = body.AddPlate("Side", Plates.Well).At(Anchor.TopLeft, 0, 0, 480, 568);
        side.AddStackedLogo(416).At(Anchor.Top, 0, -40);
        const string Advice = "Your car accelerates by itself. Steer into a turn and <color=#F3C31B>tap the brake to drift</color>.";
        side.AddLabel("Advice", Advice, TypeStyles.Body, Anchor.Center).Across(Anchor.Bottom, 32, 144, margin: 40);

        // The height is used up exactly: 40 for the heads, six rows of 80 and six gaps of 8 make
        // 568. A seventh row needs a taller window.
        var table = body.AddColumn("Controls", 8).At(Anchor.TopRight, 0, 0, 928, 568);
        var heads = table.AddRect("Heads").Sized(928, 40);
        heads.AddLabel("Keyboard", "Keyboard", TypeStyles.Caption).At(Anchor.Left, 336, 0);
        heads.AddLabel("Gamepad", "Gamepad", TypeStyles.Caption).At(Anchor.Left, 688, 0);
        foreach (var (action, keys, gamepad) in controls)
        {
            var row = table.AddPlate(action, Plates.Row).Sized(928, 80);
            row.AddLabel("Action", action, TypeStyles.Subheading).At(Anchor.Left, 32, 0);
            row.AddLabel("Gamepad", gamepad, TypeStyles.Line).At(Anchor.Left, 688, 0);
            // Starts at 336, like the Keyboard head, as the gamepad text shares 688 with its own;
            // move each pair together.
            var caps = row.AddRow("Keys", 8).At(Anchor.Left, 336, 0, 320, 40);
            foreach (string key in keys)
                caps.AddKeyCap(key);
        }

        body.AddLabel("Prompt", "Press any key or click to start", TypeStyles.Heading.In(Palette.Yellow), Anchor.Center)
            .Across(Anchor.Bottom, 0, 64);
        // Must be added last: the dimmer and the window block what is under them, so an earlier
        // button would get no clicks.
        return canvas.AddRect("btnDismiss").Stretch().With<Button>();
    }

    /// <summary>The game's own advertisement, in the place of a stranger's.</summary>
    public static Button House(UiCanvas canvas)
    {
        var body = Popup.Frame(canvas, 1536, 736, "Parlune Racing").Body;
        body.AddFramedPicture("Poster", Plates.Panel, UIConst.LevelImg + "track_3").Stretch(0, 0, 544, 0);

        // The body is 1536 − 96 = 1440 wide. The poster stops 544 short of its right edge, at 896,
        // which leaves a gap of 48 before this column.
        var pitch = body.AddRect("Pitch").Stretch(944, 0, 0, 0);
        pitch.AddLabel("Slogan", "Every star\ncounts", TypeStyles.Display.Sized(80)).Across(Anchor.Top, -96, 168);
        pitch.AddLabel("Text", "Race a level again for a better time, more stars and more coins.", TypeStyles.Body.Sized(32))
            .Across(Anchor.Top, -280, 112);

        var stars = pitch.AddRow("Stars", 8).Across(Anchor.Top, 0, 72);
        for (int i = 0; i < 3; i++)
            stars.AddIcon(Icons.Star, 72);
        return pitch.AddPrimaryButton("btnDismiss", "Continue").At(Anchor.BottomRight).AsMainAction().BoundTo(GameAction.Back);
    }

    /// <summary>
    /// The answers come back by position: the confirming one is Leave, pressed by Enter, and the
    /// cancelling one is Stay, pressed by the back key. The body is 896 − 96 = 800 wide, so each
    /// gets 400.
    /// </summary>
    public static (Button Leave, Button Stay) ExitQuestion(UiCanvas canvas)
    {
        var popup = Popup.Frame(canvas, 896, 464, "Exit");
        popup.AddMessage("Exit from the game?\n<color=#93A3BC>Your progress is saved.</color>");
        return popup.AddAnswers("btnLeave", "btnStay", "Exit", "Stay");
    }
}
