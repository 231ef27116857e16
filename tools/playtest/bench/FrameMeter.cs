using System.Diagnostics;
using Parlune.Desktop;

namespace Parlune.Playtest;

/// <summary>Draws the game as it loads a track and races on it, timing each game frame together with its picture.</summary>
internal sealed class FrameMeter
{
    private const int FramesBetweenMenuPictures = 25;

    private readonly GameWindow window;
    private readonly string trackScene;
    private long began;
    private long bytesBefore;
    private int? collectionsAtStart;
    private bool hasLoaded;

    public FrameMeter(GameDriver game, GameWindow window, string trackScene)
    {
        this.window = window;
        this.trackScene = trackScene;
        game.FrameStarts += Begin;
        game.FrameRan += End;
    }

    /// <summary>One for each frame in which the player's car was under way.</summary>
    public List<(double Milliseconds, long Bytes, DrawStatistics Cost)> Pictures { get; } = new(capacity: 10_000);

    /// <summary>How long the player waits, from the loading screen's first picture to the track's.</summary>
    public double LoadSeconds { get; private set; }

    /// <summary>From the first frame under way to the last, on any thread and between frames too.</summary>
    public int FullCollections { get; private set; }

    public double Percentile(int percent) =>
        Pictures.Select(picture => picture.Milliseconds).Order().ElementAt((Pictures.Count - 1) * percent / 100);

    // All threads count: the game also makes meshes and sounds on others.
    private void Begin() => (began, bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));

    private void End()
    {
        bool isOnTrack = Scenes.Current == trackScene;
        if (!isOnTrack && Scenes.Current != "LoadingScene")
        {
            // A player has seen the menus by the time a track loads, so what they share with it is not loaded then.
            if (Clock.Frame % FramesBetweenMenuPictures == 0)
                window.Draw();
            return;
        }

        window.Draw();
        TimeSpan took = Stopwatch.GetElapsedTime(began);
        if (!hasLoaded)
        {
            // The loading screen runs at the game's own pace, as it does for a player, since work goes on behind it.
            Thread.Sleep(Math.Max(0, (int)(Clock.UnscaledDelta * 1000 - took.TotalMilliseconds)));
            LoadSeconds += Stopwatch.GetElapsedTime(began).TotalSeconds;
            hasLoaded = isOnTrack;
        }
        else if (Pilot.IsDriving)
        {
            Pictures.Add((took.TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - bytesBefore, window.Statistics));
            collectionsAtStart ??= GC.CollectionCount(2);
            FullCollections = GC.CollectionCount(2) - collectionsAtStart.Value;
        }
    }
}
