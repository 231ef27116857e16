/*
 * Assembles the home screen and hands it to a MainViewUGUI component. Add makes a hidden panel
 * through AddScreen, fills it from Tiles, Footer and Header, and passes those three roots on
 * together with the showroom's widget, set, dust and light. Buttons and several labels take their
 * names from MainViewUIData, and no click handler is attached here, so a change of name has to be
 * made in those constants.
 */
using Parlune.Content.Cars;
using static Parlune.Game.Menus.MainViewUIData;

namespace Parlune.Content.Screens;

/// <summary>The home screen: the player along the top, the ways to go down the right, and the showroom's car in the clear.</summary>
public static class MainScreen
{
    /// <summary>
    /// Shared by the tiles and the footer's row of tools, which keep the same right margin and so
    /// line up.
    /// </summary>
    private const float TileWidth = 472;

    public static void Add(Widget canvas, Showroom showroom)
    {
        var panel = canvas.AddScreen("MainView", out var host);
        // The initialiser runs from top to bottom, so the click shield is added after tiles,
        // footer and header and covers all three. The view sits on the host because the panel
        // starts hidden while the host stays active.
        host.Add(new MainViewUGUI
        {
            ViewObject = panel.Node,
            trsCenter = Tiles(panel),
            trsBottom = Footer(panel),
            trsTitle = Header(panel),
            ClickShield = panel.AddClickShield(),
            carShowWidget = showroom.Widget,
            carView = showroom.Set,
            particle = showroom.Dust,
            sceneLight = showroom.Light,
        });
    }

    private static UiRect Header(Widget panel)
    {
        var header = panel.AddEmptyHeader();
        var player = header.AddButton(BtnPlayerMsg, Plates.SlantedPanel).At(Anchor.Left, Panels.Margin, 0, 472, 72);
        player.AddFramedPicture(ImgPlayerIcon, Plates.Slanted(Color.White)).At(Anchor.Left, 5, 0, 80, 64);
        // A player's name is shown as it is typed: with tags read, a name holding something like a
        // color tag would change the label. The insets leave room for the portrait on the left and
        // the pen on the right.
        player.AddLabel(TxtPlayerName, "", TypeStyles.Number).Stretch(104, 0, 72, 0).ReadsTags = false;
        player.AddIcon(Icons.Edit, 28).At(Anchor.Right, -28, 0).Tinted(Palette.Mist);
        header.AddHeaderCounters();
        return header;
    }

    private static UiRect Tiles(Widget panel)
    {
        var part = panel.AddPart("Tiles");
        // The height is an exact fit: 392 for the career button, three tiles of 128 and three gaps
        // of 16 make 824. Another tile needs 144 more.
        var column = part.AddColumn("Column", 16).At(Anchor.TopRight, -Panels.Margin, -128, TileWidth, 824);

        var career = column.AddButton(BtnCareer, Plates.Panel).Sized(TileWidth, 392).BoundTo(GameAction.Confirm);
        // The picture is that of the first track in the table, whatever the player's progress.
        career.AddFramedPicture("Picture", Plates.Card, UIConst.LevelImg + TrackInfoData.datas[0].TrackPic).Stretch(16, 16, 16, 128);
        var band = career.AddPlate("Band", Plates.Primary).Across(Anchor.Bottom, 20, 92, margin: 16);
        band.AddIcon(Icons.Flag, 52).At(Anchor.Left, 44, 0).Tinted(Palette.Navy);
        band.AddLabel(TxtCareer, "", TypeStyles.Title.In(Palette.Navy)).Stretch(128, 0, 72, 0);
        band.AddEnterHint();

        column.AddTile(BtnCertificate, TxtCertificate, "", "Raise your driver rank", Icons.Trophy, Palette.Yellow);
        column.AddTile(BtnGarage, TxtGarage, "", "Cars, upgrades and paint", Icons.Wrench, Palette.Blue);
        column.AddTile(BtnShop, TxtShop, "Store", "Coins, N2O and gifts", Icons.Cart, Palette.Green);

        // These lead nowhere yet.
        var unopened = part.AddRect("Unopened").Hidden();
        // The hidden parent keeps these five out of sight, yet they are still built under their
        // usual names.
        unopened.AddSecondaryButton(BtnBattleGame, "Battle", TxtBattleGame);
        unopened.AddSecondaryButton(BtnReward, "Reward", TxtReward);
        unopened.AddSecondaryButton(BtnRank, "Rank", TxtRank);
        unopened.AddIconButton(BtnRateOurGame, Icons.Heart);
        unopened.AddIconButton(BtnFreeCoin, Icons.Gift);
        return part;
    }

    private static void AddTile(this Widget column, string name, string titleName, string title, string about, string icon, Color accent)
    {
        var tile = column.AddButton(name, Plates.Panel).Sized(TileWidth, 128);
        // The copy made by "with" leaves the shared SlantedPanel plate unchanged, so each tile can
        // have its own accent.
        var badge = Plates.SlantedPanel with { Fill = accent.WithAlpha(0.2f), FillTo = Color.Clear, Border = accent.WithAlpha(0.5f) };
        tile.AddPlate("Badge", badge).At(Anchor.Left, 24, 0, 104, 80).AddIcon(icon, 48).Tinted(accent);
        tile.AddLabel(titleName, title, TypeStyles.Heading).At(Anchor.Left, 144, 16, 304, 48);
        tile.AddLabel("About", about, TypeStyles.Line.Sized(24).In(Palette.Mist)).At(Anchor.Left, 144, -24, 304, 32);
    }

    private static Picture Footer(Widget panel)
    {
        var footer = panel.AddPlate("Footer", Plates.Shade(Anchor.Bottom, 1)).Across(Anchor.Bottom, 0, 120);
        footer.AddLogo(72).At(Anchor.BottomLeft, Panels.Margin, 44);
        footer.AddHint(Icons.Eye, "Click the car for a closer look").At(Anchor.Bottom, -152, 60);

        var tools = footer.AddRow("Tools", 8, Anchor.Right).At(Anchor.BottomRight, -Panels.Margin, 48, TileWidth, 64);
        tools.AddIconButton(BtnRateUs, Icons.Heart);
        tools.AddIconButton(BtnPrivacy, Icons.Shield);
        var settings = tools.AddSecondaryButton(BtnSetting, "Settings").WithIcon(Icons.Gear).Sized(264, 64).Caption();
        settings.Style = settings.Style.Sized(28);
        tools.AddIconButton(BtnClose, Icons.Power);
        return footer;
    }
}
