/*
 * Assembles the race interface under the given root and wires it into one GameUIController.
 * Children added later are drawn in front, so the order of calls in Build is also the stacking
 * order: tint, racing window and banners, panels, pause window, shop, flash, result, loading
 * overlay. The order matters for data too, since the banners need the dashboard's position label,
 * and the loading overlay is assigned to the pause and result views that exist by then. Each
 * helper fills fields of the shared controller.
 */
namespace Parlune.Content.Screens;

/// <summary>The race screen: everything over the road, from the nitro tint at the back to the result at the front.</summary>
public static class RaceScreen
{
    private const float Margin = Panels.Margin;

    public static void Build(Node root)
    {
        var screen = UiRect.Of(root).Stretch().With<UiCanvas>();
        var ui = root.Add<GameUIController>();

        Picture tint = screen.AddPicture("NitroTint", RaceSprites.Vignette).Fitted(PictureFit.Stretch).Stretch().Hidden();
        ui.scrNitro = tint.Node.Add(new NitroSceneScript { texScreen = tint });

        // The racing window starts hidden, and with it the dashboard, controls, corner buttons and
        // replay captions. Banners added to the screen itself do not depend on it.
        UiRect racing = screen.AddRect("RacingWindow").Stretch().Hidden();
        ui.racingWindow = racing.Node;
        RaceDashboard.Add(racing, ui);
        RaceControls.Add(racing, ui);
        AddCornerButtons(racing, ui);
        AddReplayCaptions(racing, ui);
        RaceBanners.Add(screen, racing, ui);

        UiRect panels = screen.AddRect("Panels").Stretch();
        ui.panelRoot = panels.Node;
        ui.pauseView = PauseWindow.Add(screen);
        UiRect shop = screen.AddRect("Shop").Stretch();
        // Only the holder is hidden. The shop's script sits on the outer node, which stays on and
        // can show the holder.
        ui.n2oController = shop.Node.Add(new GameShopView { shopView = shop.AddRect("ShopHolder").Stretch().Hidden().Node });

        Picture flash = screen.AddPlate("Flash", Plate.Rectangle).Stretch().Hidden();
        ui.scrFlash = flash.Node.Add(new ScreenChangeScript { screenBackground = flash });

        // Over the flash, or every cut of the replay behind it would white out the result.
        ui.resultView = ResultScreen.Add(screen);
        // One overlay serves both views, and being created last it covers everything else.
        ui.pauseView.load = ui.resultView.load = LoadingScreens.ReturnOverlay(screen);
    }

    /// <summary>The pause button's place, which a lesson also points at.</summary>
    public static T AtPauseButton<T>(this T widget) where T : Widget => widget.At(Anchor.TopRight, -Margin, -Margin, 72, 72);

    private static void AddCornerButtons(Widget parent, GameUIController ui)
    {
        ui.btnPause = AddRoundButton(parent, "btnPause", Icons.Pause, out _).AtPauseButton();
        ui.btnPause.AddKeyCap("Esc").At(Anchor.Bottom, 0, -48);
        // The buttons are 72 high and 88 apart (184, then 272), which leaves gaps of 16.
        ui.btnCamera = AddRoundButton(parent, "btnCamera", Icons.Camera, out ui.imgCamera).At(Anchor.TopRight, -Margin, -184, 72, 72);
        ui.btnInputMode = AddRoundButton(parent, "btnInputMode", RaceSprites.Keys, out ui.imgInputMode)
            .At(Anchor.TopRight, -Margin, -272, 72, 72);
    }

    private static Button AddRoundButton(Widget parent, string name, string icon, out Picture picture)
    {
        Button button = parent.AddButton(name, ControlPad.Glass with { Fill = Palette.Navy.WithAlpha(0.8f) });
        picture = button.AddIcon(icon, 32);
        return button;
    }

    private static void AddReplayCaptions(Widget parent, GameUIController ui)
    {
        Picture tag = parent.AddPlate("ReplayTag", Plates.SlantedPanel).At(Anchor.TopLeft, Margin, -Margin, 280, 72);
        tag.AddPlate("Lamp", Plate.Circle with { Fill = Color.Hex(0xFF2020), Glow = Palette.Red.WithAlpha(0.6f), GlowWidth = 10 })
            .At(Anchor.Left, 36, 0, 20, 20);
        ui.replayLabel = tag.AddLabel("replayLabel", "", TypeStyles.Heading).Stretch(76, 0, 24, 0);
        // The tag follows its own caption: showing or hiding replayLabel is enough to switch the
        // plate and lamp too.
        tag.ShownWhile(() => ui.replayLabel.Shown);

        ui.touchTipLabel = parent.AddLabel("touchTipLabel", "", TypeStyles.Subheading.Shadowed(), Anchor.Center)
            .At(Anchor.Bottom, 0, 64, 900, 48);
        ui.btnExit = parent.AddSecondaryButton("btnExit", "Skip")
            .At(Anchor.BottomRight, -Margin, Margin, 240, Buttons.Height).AsMainAction();
        // This is the skip button's own node, so switching rePlayObj switches the button.
        ui.rePlayObj = ui.btnExit.Node;
    }
}
