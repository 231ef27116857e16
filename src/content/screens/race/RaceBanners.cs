/*
 * Builds the messages that appear over the road during a race, with the parts hidden at first and
 * their scripts and nodes stored in the GameUIController, through which they are reached later.
 * The goal banner, mode picture and start count-down hang on the whole screen, while the
 * elimination banner, the warning and the ten-second count-down hang on the racing window and so
 * disappear with it. Both sliding banners come from AddBanner, which sets up the geometry that
 * AwardViewScript moves. The dashboard must exist before Add is called, because the ten-second
 * count-down takes the position label as its target.
 */
namespace Parlune.Content.Screens;

/// <summary>What the race screen announces: the goal before the start, eliminations, and the two count-downs.</summary>
public static class RaceBanners
{
    /// <summary>A banner slides in until its right edge is 825 units from the screen's left.</summary>
    private const float BannerWidth = 825 - Panels.Margin;

    private static readonly TextStyle counter = TypeStyles.Display with { Outline = Palette.Navy, OutlineWidth = 8, Capitals = false };

    public static void Add(Widget screen, Widget racing, GameUIController ui)
    {
        ui.panelAward = AddGoal(screen);
        ui.spriteRaceMode = screen.AddPicture("spriteRaceMode", RaceSprites.Mode).Hidden();
        ui.panelOut = AddEliminated(racing);
        ui.outNotice = AddWarning(racing);

        // The text stays empty here because TenCountDownScript gets the label as labelSec.
        Label seconds = racing.AddLabel("label10sCountDown", "", counter.Sized(136).In(Palette.Yellow), Anchor.Center).Hidden();
        // Both anchors share one point, so the label keeps its own size and sits centred at 67.5%
        // of the height.
        seconds.Rect.LowAnchor = seconds.Rect.HighAnchor = new Vector2(0.5f, 0.675f);
        ui.label10sCountDown = seconds.Node.Add(new TenCountDownScript { labelSec = seconds, targetTransform = ui.labelPosition.Rect });

        Picture digit = screen.AddPicture("resumeCountdown").At(Anchor.Center, 0, 216, 208, 208).Hidden();
        // Sprites count_0 to count_3 load in order, so an index in countDowns equals the number in
        // the sprite's name.
        ui.resumeCountdown = digit.Node.Add(new ReadyGoScript
        {
            sprite = digit,
            countDowns = [.. Enumerable.Range(0, 4).Select(number => Sprite.Load($"{UIConst.gameImg}count_{number}"))],
        });
    }

    /// <param name="level">The height on the screen, as a fraction, from which the banner's own offset is measured.</param>
    private static AwardViewScript AddBanner(Widget parent, string name, float height, float level)
    {
        // With the pivot on the right edge and the anchor at the parent's left, a horizontal
        // position of 0 leaves the banner just outside the screen, and 825 puts its right edge 825
        // units in.
        UiRect banner = parent.AddRect(name).Sized(BannerWidth, height).Pivoted(Anchor.Right).Hidden();
        banner.LowAnchor = banner.HighAnchor = new Vector2(0, level);
        banner.Position = AwardViewScript.HiddenPosition;
        return banner.With<AwardViewScript>();
    }

    private static AwardViewScript AddGoal(Widget parent)
    {
        // The negative level puts the anchor below the parent's bottom edge. The 104-unit goal and
        // the 72-unit prize row leave a gap of 8 in the height of 184.
        AwardViewScript banner = AddBanner(parent, "panelAward", height: 184, level: -0.18f);
        Picture goal = banner.AddPlate("Goal", Plates.SlantedPanel).Across(Anchor.Top, 0, 104);
        goal.AddPlate("Accent", Plates.Slanted(Palette.Yellow)).At(Anchor.Left, 0, 0, 120, 104);
        banner.spriteMode = goal.AddPicture("spriteMode").At(Anchor.Left, 32, 0, 56, 56).Tinted(Palette.Navy);
        banner.labelMode = goal.AddLabel("labelMode", "", TypeStyles.Number.Sized(36)).Stretch(136, 0, 32, 0);

        RowLayout prizes = banner.AddRow("Prizes", 0).Across(Anchor.Bottom, 0, 72);
        // The coin icon is fixed, so its picture is dropped. The skill icon starts without a
        // sprite and is handed to the banner as spriteSkill.
        banner.widgetCoins = AddPrize(prizes, "widgetCoins", Icons.Coin, out _, out banner.labelItem2);
        banner.widgetSkill = AddPrize(prizes, "widgetSkill", icon: null, out banner.spriteSkill, out banner.labelItem1);
        return banner;
    }

    private static Node AddPrize(Widget row, string name, string? icon, out Picture picture, out Label text)
    {
        Picture tag = row.AddPlate(name, Plates.SlantedPanel).Sized(0, 72);
        // The tag is created with zero width; FitsContent widens it to its icon and text.
        tag.Node.Add(new RowLayout { Align = Anchor.Center, Spacing = 12, Padding = new Vector2(36, 0), FitsContent = true });
        picture = tag.AddPicture("Icon", icon).Sized(52, 52);
        text = tag.AddLabel("Text", "", TypeStyles.Number);
        return tag.Node;
    }

    private static AwardViewScript AddEliminated(Widget parent)
    {
        AwardViewScript banner = AddBanner(parent, "panelOut", height: 112, level: 0.3f);
        Picture plate = banner.AddPlate("Plate", Plates.SlantedPanel).At(Anchor.Left, 0, 0, 560, 112);
        plate.AddPlate("Tag", Plates.Slanted(Palette.Red)).At(Anchor.Left, 0, 0, 168, 112)
            .AddLabel("Out", "Out", TypeStyles.Title, Anchor.Center).Stretch();
        // The two 44-unit lines are centred 22 above and 22 below the middle, so they meet without
        // overlapping.
        banner.labelItem1 = plate.AddLabel("labelItem1", "", TypeStyles.Number).At(Anchor.Left, 192, 22, 336, 44);
        banner.labelItem2 = plate.AddLabel("labelItem2", "", TypeStyles.Number).At(Anchor.Left, 184, -22, 336, 44);
        return banner;
    }

    private static Node AddWarning(Widget parent)
    {
        Plate alarm = Plates.Outline(Plates.SlantedPanel, Palette.Red) with { Fill = Color.Hex(0x8A0F1C, 0.9f) };
        Picture warning = parent.AddPlate("outNotice", alarm).At(Anchor.Top, 0, -Panels.Margin, 560, 72).Hidden();
        Picture sign = warning.AddIcon(RaceSprites.Warning, 44).At(Anchor.Left, 36, 0).Tinted(Palette.Yellow);
        sign.TweenAlpha(0.2f, 0.3f).ToAndFro();
        // The left inset of 88 clears the sign, which ends at 36 + 44 = 80.
        warning.AddLabel("Text", "Overtake or you're out!", TypeStyles.Subheading, Anchor.Center).Stretch(88, 0, 32, 0);
        return warning.Node;
    }
}
