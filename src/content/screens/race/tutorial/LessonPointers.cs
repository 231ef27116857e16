namespace Parlune.Content.Screens;

/// <summary>The lessons' pointers: a lit, named copy of each control in question, right over the real one.</summary>
public static class LessonPointers
{
    private static readonly Plate spotlight = Plates.Outline(Plate.Circle, Palette.Yellow) with { Fill = Palette.Glass, BorderWidth = 4 };

    public static TouchTurnScript Fill(TouchTurnScript lesson)
    {
        ControlPad[] bothSides = [ControlPad.BrakeLeft, ControlPad.BrakeRight, ControlPad.NitroLeft, ControlPad.NitroRight];
        var captions = new Captions(lesson.turnLeftLabels, lesson.turnRightLabels, lesson.brakeLabels, lesson.nitroLabels);
        lesson.touchTurn = AddGroup(lesson, "Buttons", captions, [ControlPad.TurnLeft, ControlPad.TurnRight, .. bothSides]);
        lesson.touchTurn2 = AddGroup(
            lesson, "Buttons2", captions, ControlPad.NewTurnLeft, ControlPad.NewTurnRight, ControlPad.BrakeRight, ControlPad.NitroRight);
        lesson.gravityTurn = AddTilt(AddGroup(lesson, "Tilt", captions, bothSides), fromAngle: 18, toAngle: -18, "←", "→");
        return lesson;
    }

    public static TouchDriftScript Fill(TouchDriftScript lesson)
    {
        var captions = new Captions(lesson.turnLeftLabels, lesson.turnRightLabels, lesson.brakeLabels, Nitro: []);
        lesson.touchLeft = AddGroup(lesson, "ButtonsLeft", captions, ControlPad.TurnLeft, ControlPad.BrakeRight);
        lesson.touchRight = AddGroup(lesson, "ButtonsRight", captions, ControlPad.TurnRight, ControlPad.BrakeLeft);
        lesson.touch2Left = AddGroup(lesson, "Buttons2Left", captions, ControlPad.NewTurnLeft, ControlPad.BrakeRight);
        lesson.touch2Right = AddGroup(lesson, "Buttons2Right", captions, ControlPad.NewTurnRight, ControlPad.BrakeRight);
        lesson.gravityLeft = AddTilt(AddGroup(lesson, "TiltLeft", captions, ControlPad.BrakeLeft), fromAngle: 0, toAngle: 24, "←");
        lesson.gravityRight = AddTilt(AddGroup(lesson, "TiltRight", captions, ControlPad.BrakeRight), fromAngle: 0, toAngle: -24, "→");
        return lesson;
    }

    public static UseNitroScript Fill(UseNitroScript lesson)
    {
        lesson.labelNitro = AddPointer(lesson.Node.Get<UiRect>(), ControlPad.NitroRight);
        lesson.labelNitro2 = AddPointer(lesson.Node.Get<UiRect>(), ControlPad.NitroLeft);
        return lesson;
    }

    /// <summary>Steering and view are both changed in the settings, behind the pause button.</summary>
    public static ButtonsScript Fill(ButtonsScript lesson)
    {
        Picture pause = lesson.Node.Get<UiRect>().AddPlate("Pause", spotlight).AtPauseButton();
        pause.AddIcon(Icons.Pause, 32);
        pause.AddKeyCap("Esc").At(Anchor.Bottom, 0, -48);
        Picture menu = pause.AddPlate("Settings", Plates.Panel with { Cut = 12 }).At(Anchor.TopRight, 0, -136, 320, 208);
        AddMenuLine(menu, Icons.Gear, row: 0).Text = "Pause > Setting";
        menu.AddRule().Across(Anchor.Top, -76, 2, margin: 24);
        lesson.labelInput = AddMenuLine(menu, RaceSprites.Keys, row: 1.15f);
        lesson.labelCamera = AddMenuLine(menu, Icons.Camera, row: 2.1f);
        return lesson;
    }

    private static Label AddMenuLine(Widget menu, string icon, float row)
    {
        UiRect line = menu.AddRect("Line").Across(Anchor.Top, -16 - 58 * row, 48, margin: 24);
        line.AddIcon(icon, 36).At(Anchor.Left);
        return line.AddLabel("Text", "", TypeStyles.Number.Sized(28)).Stretch(52, 0, 0, 0);
    }

    private static Node AddGroup(Component lesson, string name, Captions captions, params ControlPad[] pads)
    {
        UiRect group = UiRect.Create(name, lesson.Node).Stretch().Hidden();
        foreach (ControlPad pad in pads)
        {
            captions.For(pad.Action).Add(AddPointer(group, pad));
        }

        return group.Node;
    }

    /// <summary>Returns the pointer's caption.</summary>
    private static Label AddPointer(Widget parent, ControlPad pad)
    {
        UiRect place = (pad with { Name = "Pointer" }).AddPlace(parent);
        pad.AddIcon(place.AddPlate("Spotlight", spotlight).Stretch());
        pad.AddKey(place);
        return place.AddLabel("Caption", "", TypeStyles.Number.Sized(30).Shadowed(), Anchor.Center).At(Anchor.Top, 0, 64, 176, 40);
    }

    /// <summary>A rocking screen, over the keys that tilt it.</summary>
    private static Node AddTilt(Node group, float fromAngle, float toAngle, params string[] keys)
    {
        UiRect tilt = UiRect.Create("Tilt", group).At(Anchor.Bottom, 0, 96, 280, 280);
        Node screen = tilt.AddIcon(RaceSprites.Tilt, 240).At(Anchor.Center, 0, 32).Node;
        screen.TweenValue(nameof(Node.LocalAngles), () => fromAngle, angle => screen.LocalAngles = Vector3.UnitZ * angle, toAngle, 0.8f)
            .Eased(Easing.SineInOut).PingPong().Unscaled();
        RowLayout row = tilt.AddRow("Keys", 16, Anchor.Center).Across(Anchor.Bottom, 0, 40);
        foreach (string key in keys)
        {
            row.AddKeyCap(key);
        }

        return group;
    }

    private sealed record Captions(List<Label> Left, List<Label> Right, List<Label> Brake, List<Label> Nitro)
    {
        public List<Label> For(GameAction action) => action switch
        {
            GameAction.SteerLeft => Left,
            GameAction.SteerRight => Right,
            GameAction.Brake => Brake,
            _ => Nitro,
        };
    }
}
