/*
 * Lays out the options and hands them to a SettingViewUGUI component on the screen's active host.
 * Add builds one line each for steering, camera view, music and sound; AddLine makes the strip
 * with its icon and label, and AddChoice or Toggle puts the control at its right end. Names from
 * SettingViewUIData mark the widgets, and their current state is not read here.
 */
using static Parlune.Game.Menus.SettingViewUIData;

namespace Parlune.Content.Screens;

/// <summary>The options as a full screen: four lines on one panel.</summary>
public static class SettingsScreen
{
    public static void Add(Widget canvas)
    {
        var panel = canvas.AddScreen("SettingView", out var host);
        panel.AddBackdrop();
        // Four lines of 112 with three gaps of 16 take 496 of the panel's 592.
        var lines = panel.AddPanel("Options").At(Anchor.Center, 0, -48, 1120, 592).AddColumn("Lines", 16, Anchor.Center).Stretch();

        var steering = lines.AddLine(Icons.Car, "Steering", "Steering");
        // Each choice is 200 wide, so this one ends 232 from the right edge, just where the next
        // one begins.
        steering.AddChoice(BtnGravity, TxtGravity, ImgSelectGravity).At(Anchor.Right, -232, 0);
        steering.AddChoice(BtnButton, TxtButton, ImgSelectButton).At(Anchor.Right, -32, 0);

        var view = Toggle.Add(lines.AddLine(Icons.Camera, TxtDriveView), BtnDriveView, "Front", "Down");
        view.FirstMark.Node.Name = ImgFont;
        var music = Toggle.Add(lines.AddLine(Icons.Music, TxtMusic), BtnMusic, "MusicOn", "MusicOff");
        var sound = Toggle.Add(lines.AddLine(Icons.Sound, TxtSound), BtnSound, "SoundOn", "SoundOff");
        Array.ForEach([view, music, sound], toggle => toggle.Button.At(Anchor.Right, -32, 0));

        // Here the header's counters lead nowhere.
        foreach (var button in panel.AddHeaderBar().Node.FindAllBelow<Button>())
        {
            button.IsUsable = button.Node.Name == HeaderUIData.BtnBack;
        }

        // Clicking reaches only buttons that already exist, so it runs after the header and all
        // lines are in. The header comes from AddHeaderBar for the same reason: AddMenuHeader
        // would have hooked its buttons once already, and they would sound twice.
        host.Add(new SettingViewUGUI { ViewObject = panel.Clicking().Node, ClickShield = panel.AddClickShield() });
    }

    private static Picture AddLine(this Widget lines, string icon, string name, string text = "")
    {
        var line = lines.AddPlate("Line", Plates.Card).Sized(1024, 112);
        line.AddIcon(icon, 48).At(Anchor.Left, 32, 0).Tinted(Palette.Blue);
        line.AddLabel(name, text, TypeStyles.Subheading).At(Anchor.Left, 104, 0, 400, 56);
        return line;
    }

    /// <summary>
    /// The selection mark is added before the caption, so that the text lies over it.
    /// </summary>
    private static Button AddChoice(this Widget line, string name, string captionName, string markName)
    {
        var choice = line.AddButton(name, Plates.SlantedWell).Sized(200, 64);
        choice.AddSelection(markName, Plates.SlantedWell);
        choice.AddLabel(captionName, "", TypeStyles.Subheading.Sized(28), Anchor.Center).Stretch();
        return choice;
    }
}
