/*
 * Builds the settings window: a row of three cards for the steering modes, a column of three
 * two-way switches, and a button that leaves. Mode and Switch each make one of these and return
 * its parts as a tuple, which Build then spreads over the fields of a single SettingPanel. Nothing
 * here reads or changes a setting; the panel is only given the widgets to do it with.
 */
namespace Parlune.Content.Screens;

/// <summary>The settings: three ways of steering, and three switches.</summary>
public static class SettingsPopup
{
    public static void Build(Node root)
    {
        var popup = Popup.Build(root, 1280, 960);
        // This caption and the one on the Done button are looked up while the window is built,
        // whereas the names of the modes and switches start empty.
        popup.Body.AddLabel("ModeCaption", i18n.GetString(PopupText.DriveMode), TypeStyles.Caption).Across(Anchor.Top, 8, 32);

        // Three cards of 384 with two gaps of 16 come to 1184, the width of a switch row, so both
        // blocks share their edges. The cards end 40 + 296 = 336 below the top, which leaves 24
        // before the switches at 360.
        var modes = popup.Body.AddRow("Modes", 16).Across(Anchor.Top, -40, 296);
        var buttons = Mode(modes, "btnButton1", "buttons");
        var paired = Mode(modes, "btnButton2", "buttons-paired");
        var tilt = Mode(modes, "btnGravity", "tilt");

        // Three rows of 88 and two gaps of 8 fill the height of 280 exactly; a fourth row needs 96
        // more.
        var switches = popup.Body.AddColumn("Switches", 8).Across(Anchor.Top, -360, 280);
        var (viewName, view) = Switch(switches, Icons.Camera, "btnDriveView", "Front", "Down");
        var (musicName, music) = Switch(switches, Icons.Music, "btnMusic", "MusicOn", "MusicOff");
        var (soundName, sound) = Switch(switches, Icons.Sound, "btnSound", "SoundOn", "SoundOff");

        root.Add(new SettingPanel
        {
            txtUIState = popup.Title,
            txtVersion = popup.Body.AddLabel("txtVersion", "", TypeStyles.Line.Sized(24)).At(Anchor.BottomLeft, 0, 0, 640, Buttons.Height),
            btnBack = popup.Body.AddPrimaryButton("btnBack", i18n.GetString(PopupText.Done)).At(Anchor.BottomRight)
                .AsMainAction().BoundTo(GameAction.Back),
            btnButton1 = buttons.Button,
            txtButton = buttons.Name,
            imgSelectButton = buttons.Mark,
            btnButton2 = paired.Button,
            txtButton2 = paired.Name,
            imgSelectButton2 = paired.Mark,
            btnGravity = tilt.Button,
            txtGravity = tilt.Name,
            imgSelectGravity = tilt.Mark,
            txtDriveView = viewName,
            btnDriveView = view.Button,
            txtFront = view.FirstText,
            imgFont = view.FirstMark,
            txtDown = view.SecondText,
            imgDown = view.SecondMark,
            txtMusic = musicName,
            btnMusic = music.Button,
            txtMusicOn = music.FirstText,
            imgMusicOn = music.FirstMark,
            txtMusicOff = music.SecondText,
            imgMusicOff = music.SecondMark,
            txtSound = soundName,
            btnSound = sound.Button,
            txtSoundOn = sound.FirstText,
            imgSoundOn = sound.FirstMark,
            txtSoundOff = sound.SecondText,
            imgSoundOff = sound.SecondMark,
        });
    }

    /// <summary>
    /// The diagram is looked up by file name under the settings sprites, so the string must match a
    /// sprite there. The mark is a selection frame over the same plate as the card.
    /// </summary>
    private static (Button Button, Label Name, Picture Mark) Mode(Widget row, string name, string diagram)
    {
        var card = row.AddButton(name, Plates.Well).Sized(384, 296);
        card.AddPicture("Diagram", "UISprite/Settings/" + diagram).At(Anchor.Top, 0, -16, 352, 208);
        return (
            card,
            card.AddLabel("Name", "", TypeStyles.Subheading, Anchor.Center).Across(Anchor.Bottom, 16, 56, margin: 24),
            card.AddSelection("Mark", Plates.Well));
    }

    /// <summary>
    /// Returns the row's name apart from the toggle, because Toggle.Add makes only the button with
    /// its two texts and marks. The strings first and second name those two sides.
    /// </summary>
    private static (Label Name, Toggle Toggle) Switch(Widget column, string icon, string name, string first, string second)
    {
        var row = column.AddPlate("Row", Plates.Row).Sized(1184, 88);
        row.AddIcon(icon, 40).At(Anchor.Left, 32, 0).Tinted(Palette.Mist);
        var toggle = Toggle.Add(row, name, first, second);
        toggle.Button.At(Anchor.Right, -16, 0);
        return (row.AddLabel("Name", "", TypeStyles.Subheading).At(Anchor.Left, 96, 0, 560, 56), toggle);
    }
}
