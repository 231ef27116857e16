/*
 * Loads the menu scene in the background while a bar, at first simulated, fills up. OnStart shows
 * 0 percent and starts LoadMenus, which waits for both the simulated count and the real load,
 * holds the title and then calls LoadData. That call reads the player's data and lets the waiting
 * scene activate, so the menus cannot appear before it.
 */
namespace Parlune.Game.Menus;

/// <summary>Shows a progress bar under the title, loads the player's data and lets the menus take over.</summary>
public sealed class PreloadScene : Component
{
    private const int LastFakePercent = 90;
    private const float TitleHoldSeconds = 2;

    private SceneLoad? load;
    private bool isLoaded;
    private int fakeNum;

    public Node? nameAnim { get; init; }

    /// <summary>The title's animation, which starts with the scene.</summary>
    public required Node nameAnim2 { get; init; }

    public required Slider loadingBar { get; init; }

    public required Label labelProgress { get; init; }

    public SoundClip? soundLoading { get; init; }

    public string scene2Load { get; } = SceneConstant.RootScene;

    public int progress { get; init; }

    /// <summary>There is no going back from here.</summary>
    public void Back(Node? button)
    {
    }

    public void RefreshProgress(int progress)
    {
        labelProgress.Text = progress + "%";
        loadingBar.Value = progress / 100f;
    }

    /// <summary>
    /// Shares its counter with LoadMenus, so each call shortens the simulated part by one step.
    /// </summary>
    public void FakeLoad() => RefreshProgress(++fakeNum);

    public void LoadData()
    {
        if (isLoaded)
        {
            return;
        }

        isLoaded = true;
        GameSettings.LoadData();
        // The scene is released only if the settings report themselves loaded; with no load
        // started yet, the assignment is skipped.
        load?.MayActivate = GameSettings.isLoaded;
    }

    protected override void OnCreate() => nameAnim2.Active = true;

    protected override void OnStart()
    {
        RefreshProgress(0);
        // Written when still empty, so later launches keep the first time.
        if (string.IsNullOrEmpty(GameSettings.FirstLaunchTime))
        {
            GameSettings.FirstLaunchTime = Utils.Format("{0}", Utils.NowInSeconds);
        }

        AudioUtil.PlaySoundEffect(soundLoading);
        Run(LoadMenus());
    }

    protected override void OnFrame() => GameSettings.CheckGravitySensor();

    private IEnumerable<Wait> LoadMenus()
    {
        yield return Wait.EndOfFrame;
        load = Scenes.LoadInBackground(scene2Load, mayActivate: false);
        // The count runs from 1 to 91 at two frames a step, so the bar takes at least 182 frames
        // however fast the scene loads. After that it shows the real progress until the load is
        // ready.
        while (fakeNum <= LastFakePercent || load.Progress < SceneLoad.Ready)
        {
            RefreshProgress(fakeNum <= LastFakePercent ? ++fakeNum : (int)(load.Progress * 100));
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Seconds(TitleHoldSeconds);
        RefreshProgress(100);
        LoadData();
    }
}
