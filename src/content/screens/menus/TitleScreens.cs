/*
 * Builds the scenes that run before the menus. LogoScene and WelcomeScene share the picture made
 * by MakersMark, and Preload shows a track's scenery with the animated title and a loading footer.
 * Each method only sets the stage and adds a component, such as Logo, Welcome or PreloadScene, to
 * carry it on.
 */
using Parlune.Content.Sounds;

namespace Parlune.Content.Screens;

/// <summary>The three scenes before the menus: the maker's mark, its slogan and the game's title.</summary>
public static class TitleScreens
{
    public const string WelcomeSceneName = "WelcomeScene";

    private const int TextMaker = 44;
    private const int TextSlogan = 59;

    public static void LogoScene()
    {
        var canvas = MakersMark();
        canvas.AddFadeIn();
        // The next scene is passed as an index looked up by name, so WelcomeScene must be
        // registered by the time this runs.
        canvas.Node.Add(new Logo { timeInterval = 0.4f, level = Scenes.IndexOf(WelcomeSceneName) });
    }

    /// <summary>
    /// Draws the same mark as the scene before but without a fade-in, so that across the change
    /// only the slogan seems to appear.
    /// </summary>
    public static void WelcomeScene()
    {
        var canvas = MakersMark();
        var slogan = canvas.AddLabel("Slogan", i18n.GetString(TextSlogan), TypeStyles.Line.Sized(32), Anchor.Center)
            .At(Anchor.Center, 0, -216, 1400, 48);
        slogan.Alpha = 0;
        slogan.TweenAlpha(1, 0.25f);
        canvas.Node.Add<SoundSource>().PlayOnce(AudioUtil.IsSoundOn ? MenuClips.Logo : null);
        canvas.With<Welcome>();
        new Node(nameof(SleepModeManager)).Add<SleepModeManager>();
    }

    public static void Preload()
    {
        Speakers.AddMenuAudio();
        new Node("FrameRate").Add<FPSCounter2>();
        var canvas = UiCanvas.Create("Preload");
        canvas.AddScenery(TrackInfoData.datas[TrackInfoData.TRACK_NEVADA]);
        canvas.AddPlate("Dusk", Plates.Shade(Anchor.Top)).Across(Anchor.Top, 0, 720);
        var title = Title(canvas);
        var (bar, percent, _) = canvas.AddLoadingFooter(max: 1, "Warming up the engines");
        canvas.AddFadeIn();
        canvas.Node.Add(new PreloadScene
        {
            nameAnim2 = title.Node,
            loadingBar = bar,
            labelProgress = percent,
            soundLoading = MenuClips.Loading,
        });
    }

    private static UiCanvas MakersMark()
    {
        var canvas = UiCanvas.Create("MakersMark");
        canvas.AddPlate("Night", Plate.Solid(Palette.Night)).Stretch().Opaque = true;
        canvas.AddEmblem(280).At(Anchor.Center, 0, 88);
        canvas.AddLabel("Maker", i18n.GetString(TextMaker), TypeStyles.Title.Sized(72) with { Tracking = 0.25f }, Anchor.Center)
            .At(Anchor.Center, 0, -128, 1000, 96);
        return canvas;
    }

    /// <summary>The lettering sweeps in across the sky, and the emblem lands beside it.</summary>
    private static Widget Title(Widget canvas)
    {
        var title = canvas.AddRect("Title").At(Anchor.Top, 0, -184).Hidden();
        var lettering = title.AddWordmark(216).At(Anchor.Center, -1600, 0);
        var emblem = title.AddEmblem(288).At(Anchor.Center, -544, 0);
        // Keeps the emblem invisible until the last tween of the chain grows it to full size.
        emblem.Node.LocalScale = Vector3.Zero;
        // With sound off the volume is 0, but the source and both calls remain, so the animation
        // runs the same way.
        var sounds = title.Node.Add(new NameAnimScript
        {
            xaudio = title.Node.Add(new SoundSource { Volume = AudioUtil.IsSoundOn ? 1 : 0 }),
            clip1 = Speakers.Prepared(MenuClips.Change),
            clip2 = Speakers.Prepared(MenuClips.TitleHit),
        });

        // The sound and the sweep share a delay of 0.3 s and must change together. The sweep takes
        // 0.55 s, so the second sound comes at 0.85 s, and the emblem has landed at 1.2 s.
        sounds.After(0.3f, sounds.PlayeOne);
        lettering.TweenX(168, 0.55f).After(0.3f).Eased(Easing.CubicOut).OnDone(sounds.PlayTwo)
            .Then(emblem.Node.TweenScale(1, 0.35f).Eased(Easing.Overshoot));
        return title;
    }
}
