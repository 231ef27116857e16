/*
 * Builds the driving instruments and stores the labels, lap rows, map and drift bar in the
 * GameUIController, which is how their values get filled in later. Standing, lap times and speed
 * share one panel, so they can be hidden together through showTitlePanel. The map is attached to
 * the parent instead and is not affected by that panel. Add must run before RaceBanners.Add, which
 * reads labelPosition.
 */
namespace Parlune.Content.Screens;

/// <summary>The instruments, clear of the road ahead: place, lap, times and map in the top corners, speed beside the car.</summary>
public static class RaceDashboard
{
    private const float Margin = Panels.Margin;

    private static readonly Plate glass = Plates.Slanted(Palette.Navy.WithAlpha(0.82f));
    private static readonly TextStyle caption = TypeStyles.Caption.In(Palette.Silver);

    public static void Add(Widget parent, GameUIController ui)
    {
        UiRect panel = parent.AddRect("Dashboard").Stretch();
        ui.showTitlePanel = panel.Node;
        AddStanding(panel, ui);
        AddLapTimes(panel, ui);
        AddSpeed(panel, ui);

        Picture map = parent.AddPicture("Map").At(Anchor.TopRight, -136, -Margin);
        ui.map = map.Node.Add(new MiniMapScript { aiMarker = MiniMaps.OpponentMarker, heroMarker = MiniMaps.HeroMarker });
    }

    private static void AddStanding(Widget panel, GameUIController ui)
    {
        Picture place = panel.AddPlate("Place", glass).At(Anchor.TopLeft, Margin, -Margin, 256, 136);
        place.AddPlate("Accent", Plates.Slanted(Palette.Yellow)).At(Anchor.Left, 0, 0, 136 * Plates.Lean + 8, 136);
        ui.labelTip = place.AddLabel("labelTip", "", caption).At(Anchor.TopLeft, 56, -10, 176, 32);
        ui.labelPosition = place.AddLabel("labelPosition", "", TypeStyles.Display).At(Anchor.BottomLeft, 40, 4, 192, 96);

        // The lap plate starts 244 units along a place plate that is 256 wide, so their boxes
        // overlap by 12 where the slanted ends meet.
        Picture lap = panel.AddPlate("Lap", glass).At(Anchor.TopLeft, Margin + 244, -Margin, 168, 96);
        lap.AddLabel("Caption", "Lap", caption).At(Anchor.TopLeft, 40, -10, 104, 32);
        ui.labelLap = lap.AddLabel("labelLap", "", TypeStyles.Title.Sized(48)).At(Anchor.BottomLeft, 32, 4, 112, 52);
    }

    private static void AddLapTimes(Widget panel, GameUIController ui)
    {
        // Both arrays have one entry per possible lap. Indexes start at 0 but names and captions
        // at 1, so index 0 is "imgTime1" and reads "L1".
        ui.imgTimes = new Picture[RaceConst.MAX_CIRCLES];
        ui.labelTimes = new Label[RaceConst.MAX_CIRCLES];
        for (int lap = 0; lap < RaceConst.MAX_CIRCLES; lap++)
        {
            // Rows go down in steps of 48: the first at -192, the second at -240. At 40 units high
            // they leave gaps of 8.
            Picture row = ui.imgTimes[lap] = panel.AddPlate($"imgTime{lap + 1}", glass)
                .At(Anchor.TopLeft, Margin, -192 - 48 * lap, 224, 40);
            row.AddLabel("Lap", $"L{lap + 1}", TypeStyles.Tag.In(Palette.Yellow)).At(Anchor.Left, 20, 0, 40, 40);
            ui.labelTimes[lap] = row.AddLabel($"labelTime{lap + 1}", "", TypeStyles.Number.Sized(30), Anchor.Right).Stretch(56, 0, 24, 0);
            // Only the first lap is visible at the start. Row and time label have separate flags,
            // so showing a later lap means setting both.
            row.Shown = ui.labelTimes[lap].Shown = lap == 0;
        }
    }

    private static void AddSpeed(Widget panel, GameUIController ui)
    {
        // The extra 36 units make room for the drift gauge, which hangs below this plate and so
        // ends level with the margin.
        Picture dial = panel.AddPlate("Speed", glass).At(Anchor.BottomRight, -408, Margin + 36, 288, 88);
        // Right alignment keeps the last digit beside the unit as the number grows: the label ends
        // at 188 and the unit starts at 198.
        ui.labelSpeed = dial.AddLabel("labelSpeed", "0", TypeStyles.Display.Sized(84), Anchor.Right).At(Anchor.Left, 16, 0, 172, 0);
        dial.AddLabel("Unit", "km/h", TypeStyles.Tag.Sized(24).In(Palette.Silver)).At(Anchor.BottomLeft, 198, 8, 80, 32);

        Picture gauge = dial.AddPlate("DriftGauge", glass).At(Anchor.BottomLeft, -8, -36, 276, 32);
        gauge.AddIcon(Icons.Bolt, 24).At(Anchor.Left, 16, 0).Tinted(Palette.Yellow);
        ui.sliderFG = gauge.AddGroove().At(Anchor.Right, -16, 0, 212, 14).AddFill("sliderFG", Palette.Yellow);
        // The drift bar starts empty.
        ui.sliderFG.Fill = 0;
    }
}
