namespace Parlune.Content.Screens;

/// <summary>The tutorial: its message box, and the lessons of the two levels that have some.</summary>
public static class TutorialView
{
    private const int Left = 0;
    private const int Right = 1;

    public static void Build(Node root)
    {
        UiRect view = UiRect.Of(root).Stretch();
        var tutorial = root.Add<TutorialScript>();
        tutorial.screenMask = view.AddPlate("Mask", Plate.Solid(Palette.Night.WithAlpha(0.5f))).Stretch().Blocking().Hidden();
        tutorial.viewTouchGuide = DrivingLessons(view);
        tutorial.viewTouchDrift = DriftLessons(view);
        AddMessageBox(view, tutorial);
    }

    /// <summary>For Monaco, whose bottles stand at 750 and 1650 m. The hero starts 50 m behind the line.</summary>
    /// <remarks>Each lesson comes at the start of a straight, so that the player has room to take the wheel again.</remarks>
    private static AbstractTutorialScript[] DrivingLessons(Widget view)
    {
        PickNitroScript bottle = view.AddStep<PickNitroScript>("Tutorial_PickNitro", at: 600);
        bottle.stepDistances = [600, 1623];
        return
        [
            ControlChoice.Fill(view.AddStep<ControlSelectScript>("Tutorial_ControlSelect", at: float.MinValue)),
            LessonPointers.Fill(view.AddStep<TouchTurnScript>("Tutorial_Turn", at: -46)),
            bottle,
            LessonPointers.Fill(view.AddStep<ButtonsScript>("Tutorial_Buttons", at: 1022)),
            LessonPointers.Fill(view.AddStep<UseNitroScript>("Tutorial_UseNitro", at: 1255)),
            bottle,

            // Never shown a third time: finding that out is what ends the tutorial for good.
            bottle,
        ];
    }

    /// <summary>For Nevada. Each lesson comes on the straight before the turn that it speaks of.</summary>
    private static AbstractTutorialScript[] DriftLessons(Widget view)
    {
        TouchDriftScript drift = LessonPointers.Fill(view.AddStep<TouchDriftScript>("Tutorial_Drift", at: 365));
        drift.stepDistances = [365, 745, 1005, 1180];
        drift.leftOrRight = [Right, Left, Right, Right];
        return
        [
            drift,
            drift,
            drift,

            // Never shown a fourth time: it judges the third drift, and then ends the tutorial for good.
            drift,
            view.AddStep<TurnAdvance1Script>("Tutorial_TurnAdvance1", at: 1185),
            view.AddStep<TurnAdvance2Script>("Tutorial_TurnAdvance2", at: 1530),
            view.AddStep<PickNitroAdvanceScript>("Tutorial_PickNitroAdvance", at: 1745),
        ];
    }

    /// <summary>The name is also the key under which the step's showings are counted in the player's save.</summary>
    private static T AddStep<T>(this Widget view, string name, float at) where T : AbstractTutorialScript, new() =>
        view.AddRect(name).Stretch().Hidden().Node.Add(new T { showDistance = at });

    private static void AddMessageBox(Widget view, TutorialScript tutorial)
    {
        UiRect box = view.AddRect("MessageBox").Sized(1088, 344).Hidden();
        box.With<Entrance>();
        tutorial.objMsgBox = box.Node;
        Picture background = box.AddPlate("Background", Plates.Panel with { Fill = Palette.Navy, FillTo = Palette.Night }).Stretch();
        background.AddRule(Palette.Yellow).Across(Anchor.Top, -152, 2, margin: 48);
        tutorial.imgMsgBackground = background.Node;

        tutorial.labelTip1 = box.AddLabel("labelTip1", "", TypeStyles.Number.Sized(38)).Across(Anchor.Top, -32, 56, margin: 48);
        tutorial.labelTip2 = box.AddLabel("labelTip2", "", TypeStyles.Line.Sized(30)).Across(Anchor.Top, -92, 44, margin: 48);
        tutorial.labelTip3 = box.AddLabel("labelTip3", "", TypeStyles.Line.Sized(26)).Across(Anchor.Top, -168, 40, margin: 48);

        tutorial.objGetButtonHili = AtButton(box.AddSelection("Highlight", Plates.Primary, Color.White), grown: 8).Hidden().Node;
        tutorial.btnGet = AddGetButton(box, "btnGet", out tutorial.labelButton, out tutorial.imgTouch1);
        tutorial.btnGet2 = AddGetButton(box, "btnGet2", out tutorial.txtGet2, out tutorial.imgTouch);
    }

    private static T AtButton<T>(T widget, float grown = 0) where T : Widget =>
        widget.At(Anchor.Bottom, 0, 36 - grown, 600 + 2 * grown, Buttons.Height + 2 * grown);

    private static Button AddGetButton(Widget box, string name, out Label caption, out Picture hand)
    {
        Button button = AtButton(box.AddPrimaryButton(name).AsMainAction());
        caption = button.Caption();

        // The hand swings to a fixed offset from its parent, which is placed so that the finger then touches the button's end.
        Vector2 end = TutorialScript.imgtouchEnd;
        UiRect swing = button.AddRect("Swing").At(Anchor.BottomRight, -end.X - 28, -end.Y + 28);
        hand = swing.AddIcon(RaceSprites.Hand, 88, "Hand").At(Anchor.TopLeft, end.X + 24, end.Y - 20);
        return button;
    }
}
