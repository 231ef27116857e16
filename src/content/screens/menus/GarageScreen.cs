/*
 * Builds the garage's overlay and hands its main areas, with templates for the tabs, cars and
 * paints, to a GarageViewUGUI. Many other widgets, such as the buy button and the upgrade figures,
 * are not handed over and are marked only by their names, many of them constants of
 * GarageViewUIData, so a name should not be changed on its own. What the view is not given is kept
 * up to date by Follow: the paint advice, the chosen race, the upgrade sound and the word on the
 * buy button.
 */
using static Parlune.Game.Menus.GarageViewUIData;

namespace Parlune.Content.Screens;

/// <summary>The garage, framing the showroom's car: its name at the top left, parts down the right, all cars along the foot.</summary>
public static class GarageScreen
{
    /// <summary>
    /// Shared by the mode switch, the upgrade and paint panels and the race buttons, which keeps
    /// the right-hand column in line.
    /// </summary>
    private const float SideWidth = 440;

    public static void Add(Widget canvas)
    {
        var panel = canvas.AddScreen("GarageView", out var host);
        var side = panel.AddPart("Parts");
        ModeSwitch(side);
        var upgrades = side.AddPart("Upgrades");
        // The column is spaced by 16: the switch ends at 128 + 64 = 192, this row runs from 208 to
        // 480 and the next from 496 to 768. The paint panel covers the same stretch, 208 to 768,
        // as it takes the place of the two rows.
        UpgradeRow(upgrades, "Acc", Icons.Bolt, top: 208);
        UpgradeRow(upgrades, "Speed", Icons.Gauge, top: 496);
        SoundUpgrades(upgrades);
        var paints = side.AddPart("Paints");
        var swatches = paints.AddPanel("Panel").At(Anchor.TopRight, -Panels.Margin, -208, SideWidth, 560)
            .AddColumn("Swatches", 8, Anchor.Center).Stretch();
        var advice = paints.AddPlate("Advice", Plates.SlantedPanel).At(Anchor.TopRight, -Panels.Margin, -784, SideWidth, 56);
        advice.AddHint(Icons.Paint, "Click again to buy");
        // True while an owned car wears a paint that is not yet owned. With no current car, or a
        // locked one, the pattern fails and the advice stays hidden.
        paints.Follow(() => CarInfoManager.GetCurrentCarInfo() is { IsLocked: false } car && car.GetCurrentSelectedPaint().IsLocked,
            isTriedOn => advice.Shown = isTriedOn);

        var foot = panel.AddPlate("Foot", Plates.Shade(Anchor.Bottom, 1)).Across(Anchor.Bottom, 0, 296);
        RaceButtons(foot);

        host.Add(new GarageViewUGUI
        {
            ViewObject = panel.Node,
            trsCenterLeft = NamePlate(panel),
            trsCenterRight = side.Clicking(),
            trsUpGradePanel = upgrades,
            trsPaintPanel = paints,
            trsCarPaintPos = swatches.Node,
            trsBottom = foot.Clicking(),
            trsCarLevelPos = foot.AddRect("Classes").Across(Anchor.Top, 0, 80).Node,
            trsCarPos = foot.AddRow("Cars", 12).At(Anchor.BottomLeft, Panels.Margin, Panels.Margin, 1360, GarageItems.CarHeight).Node,
            TabTemplate = new Template("btnCarLevel", GarageItems.ClassTab),
            CarTemplate = new Template("btnCar", GarageItems.Car),
            PaintTemplate = new Template("btnPaint", GarageItems.Paint),
            trsTitle = panel.AddMenuHeader(),
            ClickShield = panel.AddClickShield(),
        });
    }

    private static UiRect NamePlate(Widget panel)
    {
        var part = panel.AddPart("Name");
        part.AddPicture(ImgCarLevelNum).At(Anchor.TopLeft, Panels.Margin, -128, 104, 104);
        part.AddLabel(TxtCarName, "", TypeStyles.Display.Sized(72).Shadowed()).At(Anchor.TopLeft, 168, -128, 544, 88);
        part.AddRule(Palette.Yellow).At(Anchor.TopLeft, 168, -220, 480, 3);

        var chip = part.AddPlate("Race", Plates.SlantedPanel).At(Anchor.TopLeft, 160, -240, 0, 48);
        // The chip is placed with a width of 0 because this layout sizes it to its texts.
        chip.Node.Add(new RowLayout { Spacing = 16, Align = Anchor.Center, Padding = new Vector2(32, 0), FitsContent = true });
        var mode = chip.AddLabel("Mode", "", TypeStyles.Caption.In(Palette.Yellow));
        var track = chip.AddLabel("Track", "", TypeStyles.Number.Sized(28));
        part.Follow(ChosenRace, level =>
        {
            // With no race chosen the chip is hidden and, below, both its texts are emptied.
            chip.Shown = level is not null;
            (mode.Text, track.Text) = level is null ? ("", "") : (level.RaceType.ModeName, MenuText.TrackAndLaps(level));
        });
        return part;
    }

    /// <summary>
    /// In the CarView state the garage counts as having no race, even if a level is still selected.
    /// </summary>
    private static LevelInfo? ChosenRace() =>
        UIConst.nowUIState == UIConst.UIState.CarView ? null : LevelInfoManager.GetSelectedLevelInfo();

    private static void ModeSwitch(Widget side)
    {
        var button = side.AddButton(BtnUpOrPaint, Plates.SlantedPanel).At(Anchor.TopRight, -Panels.Margin, -128, SideWidth, 64);
        button.PressedScale = 0.98f;
        AddHalf(Anchor.Left, TxtUp, ImgSelectUp, TxtUpSelect);
        AddHalf(Anchor.Right, TxtPaint, ImgSelectPaint, TxtPaintSelect);

        void AddHalf(Anchor end, string text, string mark, string markText)
        {
            // Each half is 440 / 2 + 8 = 228 wide, so the two overlap by 16 in the middle of the
            // switch.
            var half = button.AddRect("Half").At(end, 0, 0, SideWidth / 2 + 8, 64);
            half.AddLabel(text, "", TypeStyles.Subheading.Sized(28).In(Palette.Mist), Anchor.Center).Stretch();
            // The lit text is a child of the mark, so showing the mark brings its own text with it
            // and covers the dimmer label beneath.
            half.AddPlate(mark, Plates.Chosen).Stretch().AddLabel(markText, "", TypeStyles.Subheading.Sized(28), Anchor.Center).Stretch();
        }
    }

    /// <summary>The two rows' widgets differ only by <paramref name="stat"/> in their names.</summary>
    private static void UpgradeRow(Widget upgrades, string stat, string icon, float top)
    {
        // The value of top counts downwards from the screen's top edge and is negated here, as
        // positions grow upwards.
        var row = upgrades.AddPanel(stat).At(Anchor.TopRight, -Panels.Margin, -top, SideWidth, 272);
        row.AddIcon(icon, 36).At(Anchor.TopLeft, 32, -28).Tinted(Palette.Blue);
        row.AddLabel($"txt{stat}", "", TypeStyles.Subheading).At(Anchor.TopLeft, 80, -22, 320, 48);

        var figures = row.AddRow("Figures", 6, Anchor.BottomLeft).At(Anchor.TopLeft, 32, -72, 280, 64);
        figures.AddLabel($"txtCurrent{stat}Num", "", TypeStyles.Number.Sized(56)).Sized(0, 64);
        figures.AddLabel($"txtMax{stat}Num", "", TypeStyles.Number.Sized(28).In(Palette.Mist)).Sized(0, 44);
        row.AddLabel($"txtNext{stat}Num", "", TypeStyles.Number, Anchor.Right).At(Anchor.TopRight, -32, -88, 120, 48);

        var groove = row.AddGroove().Across(Anchor.Top, -144, 16, margin: 32);
        // The green bar is added before the blue fill and lies under it, so green can be seen only
        // where it reaches further than the blue.
        groove.AddPlate($"img{stat}SliderCenter", Plates.Slanted(Palette.Green)).Stretch();
        groove.AddFill($"img{stat}SliderFG", Palette.Blue);

        // The button hides this until there is nothing left to buy.
        row.AddHint(Icons.Check, "Fully upgraded").Across(Anchor.Bottom, 36, 40);
        var buy = row.AddButton($"btn{stat}Up", Plates.Secondary with { Fill = Palette.Steel, FillTo = Palette.Glass })
            .Across(Anchor.Bottom, 24, 64, margin: 32);
        var arrow = buy.AddIcon(Icons.ArrowRight, 36, $"btn{stat}UpArrow")
            .At(Anchor.Left, 42, 0).Pivoted(Anchor.Center).Tinted(Palette.Green);
        // Turns the right-pointing arrow a quarter turn so that it points up; the centred pivot
        // set above keeps it in place while it turns.
        arrow.With<Button>().Node.LocalAngles = new Vector3(0, 0, 90);
        buy.AddLabel("Caption", "Upgrade", TypeStyles.Tag).At(Anchor.Left, 68, 0, 128, 40);
        // The price starts at 200, just past the caption, which ends at 68 + 128 = 196.
        var price = buy.AddRow("Price", 8, Anchor.Right).Stretch(200, 0, 24, 0);
        price.AddIcon(Icons.Coin, 40, $"btn{stat}Coin").With<Button>();
        price.AddLabel($"txt{stat}Money", "", TypeStyles.Number);
    }

    private static void SoundUpgrades(Widget upgrades)
    {
        // Kept between calls by the lambda below, to tell an upgrade from a change of car.
        CarInfo? before = null;
        upgrades.Follow(() => Fitted(CarInfoManager.GetCurrentCarInfo()), now =>
        {
            // The sound plays only when the car is the same as last time and its steps differ. Car
            // A at 3 steps is silent at first, as before is null; A at 4 steps plays; a switch to
            // car B is silent.
            if (now.Car == before)
            {
                AudioClipController.Instance?.PlayUpGradeAudioEffect();
            }

            before = now.Car;
        });

        // One sum is enough to notice an upgrade of either kind, since each step changes it.
        static (CarInfo Car, int Steps) Fitted(CarInfo car) => (car, car.CurrentAcceleLevel + car.CurrentMaxSpeedLevel);
    }

    private static void RaceButtons(Widget foot)
    {
        // The two buttons and their gap need 96 + 16 + 104 = 216 of the 232 here.
        var column = foot.AddColumn("Actions", 16, Anchor.Bottom).At(Anchor.BottomRight, -Panels.Margin, Panels.Margin, SideWidth, 232);
        var buy = column.AddButton(BtnPayCar, Plates.Secondary with { Border = Palette.Yellow, BorderWidth = 2 }).Sized(SideWidth, 96)
            .BoundTo(GameAction.Confirm);
        var price = buy.AddRow("Price", 12, Anchor.Center).Stretch();
        var verb = price.AddLabel("Verb", "Buy", TypeStyles.Heading).Sized(88, 48);
        var coin = price.AddIcon(Icons.Coin, 48, ImgPayWayIcon);
        // The word "Buy" is tied to the coin: when the coin is hidden, the label after it stands
        // alone.
        price.Follow(() => coin.Shown, hasPrice => verb.Shown = hasPrice);
        price.AddLabel(TxtCarUnLockMoney, "", TypeStyles.Heading.In(Palette.Yellow));

        var play = column.AddPrimaryButton(BtnPlay, "Race").WithIcon(Icons.Flag).AsMainAction().Sized(SideWidth, 104);
        play.Caption().Style = play.Caption().Style.Sized(56);
        // Relies on WithIcon above having made a child named "Icon"; without it the lookup would
        // fail here.
        play.Node.Child("Icon")!.Get<UiRect>().At(Anchor.Left, 48, 0, 52, 52);
    }
}
