/*
 * Loads the menu scene in the background behind a bar that counts frames, and lets it activate
 * once the bar has shown 100.
 */
namespace Parlune.Game.Menus;

/// <summary>The overlay that takes the player from a race back to the menus.</summary>
public sealed class LoadToMainView : Component
{
    private const int TextMenuScene = 685;
    private const int LastCountedPercent = 90;

    private Routine? loading;

    /// <summary>Ranges over 0 to 100.</summary>
    public required Slider slider { get; init; }

    public required Label text { get; init; }

    public void StartLoadToMain()
    {
        Node.Active = true;
        if (loading is not { IsRunning: true })
        {
            loading = Run(LoadMenus());
        }
    }

    private IEnumerable<Wait> LoadMenus()
    {
        SceneLoad load = Scenes.LoadInBackground(i18n.GetString(TextMenuScene), mayActivate: false);
        // Both conditions must be met: a quick load still waits for 90 frames, and a slow one
        // holds the bar at 90.
        for (int counter = 0; counter < LastCountedPercent || load.Progress < SceneLoad.Ready; counter++)
        {
            Show(Math.Min(counter, LastCountedPercent));
            yield return Wait.EndOfFrame;
        }

        Show(100);
        // Gives the 100 a frame on screen before the scene may change.
        yield return Wait.EndOfFrame;
        load.MayActivate = true;
    }

    private void Show(int percent)
    {
        slider.Value = percent;
        text.Text = percent + "%";
    }
}
