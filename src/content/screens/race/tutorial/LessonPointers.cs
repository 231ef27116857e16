/*
 * Builds the pictures for four driving lessons, with one Fill overload per lesson script.
 * AddPointer places a highlighted copy of a control from its ControlPad, so it covers the real
 * button exactly, and returns the caption for the lesson to fill. Pointers that belong together
 * hang in a full-screen group made by AddGroup, hidden until it is switched on. Tilt groups also
 * get a rocking screen from AddTilt. The lesson must already sit on a node with a UiRect.
 */
namespace Parlune.Content.Screens;

/// <summary>The lessons' pointers: a lit, named copy of each control in question, right over the real one.</summary>
public static class LessonPointers
{
    private static readonly Plate spotlight = Plates.Outline(Plate.Circle, Palette.Yellow) with { Fill = Palette.Glass, BorderWidth = 4 };

    public static TouchTurnScript Fill(TouchTurnScript lesson)
    {
        // There is one group per control layout, so a single switch shows the pointers that fit
        // the player's choice.
        Node buttons = lesson.touchTurn = AddGroup(lesson, "Buttons");
        lesson.labelTouchTurnLeft = AddPointer(buttons, ControlPad.TurnLeft);
        lesson.labelTouchTurnRight = AddPointer(buttons, ControlPad.TurnRight);
        lesson.labelTouchBrakeLeft = AddPointer(buttons, ControlPad.BrakeLeft);
        lesson.labelTouchBrakeRight = AddPointer(buttons, ControlPad.BrakeRight);
        lesson.labelTouchN2OLeft = AddPointer(buttons, ControlPad.NitroLeft);
        lesson.labelTouchN2ORight = AddPointer(buttons, ControlPad.NitroRight);

        Node buttons2 = lesson.touchTurn2 = AddGroup(lesson, "Buttons2");
        lesson.labelTouch2TurnLeft = AddPointer(buttons2, ControlPad.NewTurnLeft);
        lesson.labelTouch2TurnRight = AddPointer(buttons2, ControlPad.NewTurnRight);
        // The second layout has its brake and nitro only on the right, so it gets one pointer for
        // each.
        lesson.labelTouch2Brake = AddPointer(buttons2, ControlPad.BrakeRight);
        lesson.labelTouch2N2O = AddPointer(buttons2, ControlPad.NitroRight);

        // AddTilt returns the group it was given, not the small picture, so the brake and nitro
        // pointers below are placed against the full screen.
        Node tilt = lesson.gravityTurn = AddTilt(AddGroup(lesson, "Tilt"), fromAngle: 18, toAngle: -18, "←", "→");
        lesson.labelGravityBrakeLeft = AddPointer(tilt, ControlPad.BrakeLeft);
        lesson.labelGravityBrakeRight = AddPointer(tilt, ControlPad.BrakeRight);
        lesson.labelGravityN2OLeft = AddPointer(tilt, ControlPad.NitroLeft);
        lesson.labelGravityN2ORight = AddPointer(tilt, ControlPad.NitroRight);
        return lesson;
    }

    /// <summary>
    /// Each group pairs one turn with the brake to press during it, on the opposite side in the
    /// first layout. In the second layout both turns use the right brake pad, so
    /// labelTouch2BrakeLeft also captions BrakeRight: its "Left" goes with the turn.
    /// </summary>
    public static TouchDriftScript Fill(TouchDriftScript lesson)
    {
        (lesson.touchLeft, lesson.labelTouchTurnLeft, lesson.labelTouchBrakeRight) = Pair(ControlPad.TurnLeft, ControlPad.BrakeRight);
        (lesson.touchRight, lesson.labelTouchTurnRight, lesson.labelTouchBrakeLeft) = Pair(ControlPad.TurnRight, ControlPad.BrakeLeft);
        (lesson.touch2Left, lesson.labelTouch2TurnLeft, lesson.labelTouch2BrakeLeft) = Pair(ControlPad.NewTurnLeft, ControlPad.BrakeRight);
        (lesson.touch2Right, lesson.labelTouch2TurnRight, lesson.labelTouch2BrakeRight) =
            Pair(ControlPad.NewTurnRight, ControlPad.BrakeRight);

        // The screen tips one way only: a positive angle goes with the left key, a negative one
        // with the right.
        lesson.gravityLeft = AddTilt(AddGroup(lesson, "TiltLeft"), fromAngle: 0, toAngle: 24, "←");
        lesson.gravityRight = AddTilt(AddGroup(lesson, "TiltRight"), fromAngle: 0, toAngle: -24, "→");
        lesson.labelGravityBrakeLeft = AddPointer(lesson.gravityLeft, ControlPad.BrakeLeft);
        lesson.labelGravityBrakeRight = AddPointer(lesson.gravityRight, ControlPad.BrakeRight);
        return lesson;

        (Node, Label, Label) Pair(ControlPad steer, ControlPad brake)
        {
            Node group = AddGroup(lesson, "Buttons");
            // The order is group, steering caption, brake caption, and the assignments above must
            // list their fields the same way. Two labels swapped there would still compile.
            return (group, AddPointer(group, steer), AddPointer(group, brake));
        }
    }

    public static UseNitroScript Fill(UseNitroScript lesson)
    {
        // These pointers hang on the lesson's own node instead of a hidden group, so they show
        // whenever the lesson does. The first label belongs to the right button, the second to the
        // left.
        lesson.labelNitro = AddPointer(lesson.Node, ControlPad.NitroRight);
        lesson.labelNitro2 = AddPointer(lesson.Node, ControlPad.NitroLeft);
        return lesson;
    }

    /// <summary>Steering and view are both changed in the settings, behind the pause button.</summary>
    public static ButtonsScript Fill(ButtonsScript lesson)
    {
        // Shares the real pause button's placement, so the spotlight stays over it if the button
        // is moved.
        Picture pause = lesson.Node.Get<UiRect>().AddPlate("Pause", spotlight).AtPauseButton();
        pause.AddIcon(Icons.Pause, 32);
        pause.AddKeyCap("Esc").At(Anchor.Bottom, 0, -48);
        Picture menu = pause.AddPlate("Settings", Plates.Panel with { Cut = 12 }).At(Anchor.TopRight, 0, -136, 320, 208);
        // The first line has a fixed text, while the other two labels go to the lesson to be
        // filled.
        AddMenuLine(menu, Icons.Gear, row: 0).Text = "Pause > Setting";
        menu.AddRule().Across(Anchor.Top, -76, 2, margin: 24);
        lesson.labelInput = AddMenuLine(menu, RaceSprites.Keys, row: 1.15f);
        lesson.labelCamera = AddMenuLine(menu, Icons.Camera, row: 2.1f);
        return lesson;
    }

    private static Label AddMenuLine(Widget menu, string icon, float row)
    {
        // Rows are 58 apart and may be fractions. Row 0 spans 16 to 64 from the top, the rule is
        // at 76, and row 1.15 starts at 16 + 66.7 = 82.7, just clear of it.
        UiRect line = menu.AddRect("Line").Across(Anchor.Top, -16 - 58 * row, 48, margin: 24);
        line.AddIcon(icon, 36).At(Anchor.Left);
        return line.AddLabel("Text", "", TypeStyles.Number.Sized(28)).Stretch(52, 0, 0, 0);
    }

    private static Node AddGroup(Component lesson, string name) => UiRect.Create(name, lesson.Node).Stretch().Hidden().Node;

    /// <summary>Returns the pointer's caption.</summary>
    private static Label AddPointer(Node parent, ControlPad pad)
    {
        // Only the name differs from the real pad, so position and size are the same. The parent
        // must carry a UiRect, as groups from AddGroup do.
        UiRect place = (pad with { Name = "Pointer" }).AddPlace(parent.Get<UiRect>());
        pad.AddIcon(place.AddPlate("Spotlight", spotlight).Stretch());
        pad.AddKey(place);
        return place.AddLabel("Caption", "", TypeStyles.Number.Sized(30).Shadowed(), Anchor.Center).At(Anchor.Top, 0, 62, 176, 40);
    }

    /// <summary>A rocking screen, over the keys that tilt it.</summary>
    private static Node AddTilt(Node group, float fromAngle, float toAngle, params string[] keys)
    {
        UiRect tilt = UiRect.Create("Tilt", group).At(Anchor.Bottom, 0, 96, 280, 280);
        Node screen = tilt.AddIcon(RaceSprites.Tilt, 240).At(Anchor.Center, 0, 32).Node;
        // The angle swings between the two limits, 0.8 seconds each way. The start comes from
        // fromAngle rather than from the node, and unscaled time keeps it moving while the game's
        // clock is slowed or stopped.
        screen.TweenValue(nameof(Node.LocalAngles), () => fromAngle, angle => screen.LocalAngles = Vector3.UnitZ * angle, toAngle, 0.8f)
            .Eased(Easing.SineInOut).ToAndFro().Unscaled();
        RowLayout row = tilt.AddRow("Keys", 16, Anchor.Center).Across(Anchor.Bottom, 0, 40);
        foreach (string key in keys)
        {
            // One cap per key: both arrows for free tilting, a single one when the lesson asks for
            // one direction.
            row.AddKeyCap(key);
        }

        return group;
    }
}
