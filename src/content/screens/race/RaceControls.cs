/*
 * Creates the buttons of every control layout together under one "Controls" node and hands them to
 * the GameUIController, which can then show or hide them individually. Steering and braking use
 * held touch areas from AddHeld, while nitro uses a Button with dials from AddNitro. Place, icon,
 * key and action all come from the ControlPad, so a hint or lesson pointer built from the same pad
 * lands on the same spot. Hints are added last so that they lie over the buttons.
 */
namespace Parlune.Content.Screens;

/// <summary>The driving buttons of all three layouts. The race screen shows the ones that the chosen layout has.</summary>
public static class RaceControls
{
    public static void Add(Widget parent, GameUIController ui)
    {
        UiRect pads = parent.AddRect("Controls").Stretch();
        ui.panelControl = pads.Node;
        ui.btnTurnLeft = AddHeld(pads, ControlPad.TurnLeft);
        ui.btnTurnRight = AddHeld(pads, ControlPad.TurnRight);
        ui.btnNewTurnLeft = AddHeld(pads, ControlPad.NewTurnLeft);
        ui.btnNewTurnRight = AddHeld(pads, ControlPad.NewTurnRight);
        ui.btnBrakeLeft = AddHeld(pads, ControlPad.BrakeLeft);
        ui.btnBrakeRight = AddHeld(pads, ControlPad.BrakeRight);
        ui.btnNitroUseLeft = AddNitro(pads, ControlPad.NitroLeft);
        ui.btnNitroUseRight = AddNitro(pads, ControlPad.NitroRight);
        // These are the nodes of the two nitro buttons themselves, so hiding one hides its dials,
        // count and key as well.
        ui.controlNitroLeft = ui.btnNitroUseLeft.Node;
        ui.controlNitroRight = ui.btnNitroUseRight.Node;

        ui.noticeTurnLeft = AddHint(pads, ControlPad.TurnLeft);
        ui.noticeTurnRight = AddHint(pads, ControlPad.TurnRight);
        ui.noticeGravityInput = pads.AddIcon(RaceSprites.Tilt, 160, "TiltHint").Hidden().Node;
    }

    private static TouchScripts AddHeld(Widget parent, ControlPad pad)
    {
        var touch = pad.AddPlace(parent).With<TouchScripts>().BoundTo(pad.Action);
        // The face is also the script's spriteTarget, and the light and icon are its children, so
        // they follow whatever is done to its node.
        Picture face = touch.spriteTarget = touch.AddPlate("Face", ControlPad.Glass).Stretch();

        // A key presses only one of two twin buttons, but lights both.
        face.AddPlate("Light", ControlPad.Lit).Stretch().ShownWhile(() => touch.IsHeld || Input.IsHeld(pad.Action));
        pad.AddIcon(face).Alpha = 0.9f;
        pad.AddKey(touch);
        return touch;
    }

    private static Button AddNitro(Widget parent, ControlPad pad)
    {
        var button = pad.AddPlace(parent).With<Button>().BoundTo(pad.Action);
        button.DisabledTint = new Color(0.8f, 0.8f, 0.85f, 0.9f);
        button.AddPlate("Face", ControlPad.Glass with { Fill = Palette.Glass.WithAlpha(0.7f), BorderWidth = 0 }).Stretch();
        button.AddPlate("Light", ControlPad.Lit).Stretch().ShownWhile(() => button.IsPressed || Input.IsHeld(pad.Action));
        // A faint full ring stays under the charge dial and shows the part that is not filled.
        button.AddPicture("Track", RaceSprites.Ring).Stretch().Tinted(Color.White.WithAlpha(0.2f));
        pad.AddIcon(button).At(Anchor.Center, 0, 6);
        // Initialisers run in written order and each adds a child, so the cooling disc lies under
        // the charge ring and the stock count lies over both. Reordering them changes what covers
        // what.
        button.Node.Add(new N2OScript
        {
            buttonNitro = button,
            spriteCool = AddDial(button, "Cooling", RaceSprites.Disc, Palette.Night.WithAlpha(0.5f)),
            spriteValue = AddDial(button, "Charge", RaceSprites.Ring, Palette.Blue),
            labelCount = button.AddPlate("Stock", Plates.SlantedPanel).At(Anchor.Top, 0, 0, 80, 36).Pivoted(Anchor.Center)
                .AddLabel("Count", "", TypeStyles.Number.Sized(26), Anchor.Center).Stretch(8, 0, 8, 0),
        });
        pad.AddKey(button);
        return button;
    }

    private static Picture AddDial(Widget button, string name, string sprite, Color color)
    {
        Picture dial = button.AddPicture(name, sprite).Stretch().Tinted(color);
        // The dial shows a share of its sprite, swept clockwise, according to its fill.
        dial.FillDirection = FillDirection.Clockwise;
        return dial;
    }

    private static Node AddHint(Widget parent, ControlPad pad)
    {
        // The copy changes only the name, so the ring takes exactly the button's place.
        UiRect hint = (pad with { Name = "Hint" }).AddPlace(parent).Hidden();
        hint.AddSelection("Ring", Plate.Circle, Palette.Yellow);
        return hint.Node;
    }
}
