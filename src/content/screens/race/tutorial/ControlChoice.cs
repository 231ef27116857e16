/*
 * Fills the control lesson with one card per layout and hands the buttons and most of the labels
 * to the ControlSelectScript. AddCard makes the button with its texts and key, and AddPreview
 * draws the layout on a small road from the same ControlPad values as the real controls, so a
 * moved pad moves in the picture too. The cards can be chosen with the keys for left, confirm and
 * right, which match their order on the screen.
 */
namespace Parlune.Content.Screens;

/// <summary>The first lesson: three cards, each with a small picture of its control layout.</summary>
public static class ControlChoice
{
    private const float CardWidth = 520;
    private const float PreviewScale = 0.42f;
    /// <summary>
    /// The title's number in the translated texts.
    /// </summary>
    private const int TitleText = 610;

    public static ControlSelectScript Fill(ControlSelectScript lesson)
    {
        // The lesson must already be on a node that has a UiRect.
        var view = lesson.Node.Get<UiRect>();
        view.With<Entrance>();
        view.AddLabel("Title", i18n.GetString(TitleText), TypeStyles.Title.Shadowed(), Anchor.Center).At(Anchor.Center, 0, 376, 1700, 72);

        lesson.buttonGravity = AddCard(
            view, "buttonGravity", column: -1, GameAction.SteerLeft, "←", out lesson.labelGravity, out lesson.labelGravityDesc);
        // Tilting has no steering buttons, so the preview shows only the brakes, with the tilt
        // icon in the middle.
        AddPreview(lesson.buttonGravity, ControlPad.BrakeLeft, ControlPad.BrakeRight).AddIcon(RaceSprites.Tilt, 152);

        lesson.buttonTouch = AddCard(
            view, "buttonTouch", column: 0, GameAction.Confirm, "Enter", out lesson.labelTouch, out lesson.labelTouchDesc);
        AddPreview(lesson.buttonTouch, ControlPad.BrakeLeft, ControlPad.TurnLeft, ControlPad.TurnRight, ControlPad.BrakeRight);
        // The yellow ring marks the middle card as the advised choice.
        lesson.buttonTouch.AddSelection("Advised", Plates.Panel, Palette.Yellow);

        // This card's description stays a local and gets its text below, while the other two
        // descriptions are passed to the lesson.
        lesson.buttonTouch2 = AddCard(
            view, "buttonTouch2", column: 1, GameAction.SteerRight, "→", out lesson.labelTouch2, out Label description);
        AddPreview(lesson.buttonTouch2, ControlPad.NewTurnLeft, ControlPad.NewTurnRight, ControlPad.BrakeRight);
        description.Text = "<color=#FFFF00>Steer on the left, brake on the right.</color>";
        return lesson;
    }

    private static Button AddCard(
        Widget view, string name, int column, GameAction action, string key, out Label title, out Label description)
    {
        // Cards are 520 wide with gaps of 40, so columns -1, 0 and 1 are centred at -560, 0 and
        // 560.
        Button card = view.AddButton(name, Plates.Panel).At(Anchor.Center, column * (CardWidth + 40), -24, CardWidth, 592).BoundTo(action);
        card.HoverScale = 1.02f;
        title = card.AddLabel("Name", "", TypeStyles.Title, Anchor.Center).Across(Anchor.Top, -320, 72, margin: 32);
        description = card.AddLabel("Description", "", TypeStyles.Body, Anchor.Top).Across(Anchor.Top, -400, 80, margin: 56);
        card.AddKeyCap(key).At(Anchor.Bottom, 0, 40);
        return card;
    }

    private static Picture AddPreview(Widget card, params ControlPad[] pads)
    {
        Picture preview = card.AddFramedPicture("Preview", Plates.Well, UIConst.gameImg + "road").Across(Anchor.Top, -32, 256, margin: 32);
        foreach (ControlPad pad in pads)
        {
            // Works on a copy, so the real pad keeps its values. Offsets and size shrink to 42%,
            // then the pad drops 8 units: an offset of (100, 50) becomes (42, 13).
            ControlPad small =
                pad with { Name = "Pad", X = pad.X * PreviewScale, Y = pad.Y * PreviewScale - 8, Size = pad.Size * PreviewScale };
            // Steering pads are lit and brakes stay plain glass, so the steering stands out in
            // each preview.
            Plate face = pad.Action == GameAction.Brake ? ControlPad.Glass : ControlPad.Lit with { GlowWidth = 8 };
            small.AddIcon(small.AddPlace(preview).AddPlate("Face", face).Stretch());
        }

        return preview;
    }
}
