using Parlune.Content.Screens;

namespace Parlune.Desktop;

/// <summary>Shows the host's screens over the game, which stands still until the screen has gone.</summary>
public sealed class HostScreens : IHostScreens
{
    private const float VideoSeconds = 5;

    private UiCanvas? canvas;

    public void ShowWelcome(Action closed)
    {
        HostCards.Welcome(Open()).Clicked += () => Close(closed);
        Runtime.Interlude = () =>
        {
            if (Input.AnyKeyStruck)
                Close(closed);
        };
    }

    public void ShowInterstitial(Action closed) => HostCards.House(Open()).Clicked += () => Close(closed);

    public void ShowVideo(Action<bool> closed)
    {
        var clip = new PromoClip(Open());
        float seconds = 0;
        clip.Show(seconds, VideoSeconds);
        clip.Close.Clicked += () => Close(() => closed(false));
        Runtime.Interlude = () =>
        {
            seconds += Clock.UnscaledDelta;
            if (seconds < VideoSeconds)
                clip.Show(seconds, VideoSeconds);
            else
                Close(() => closed(true));
        };
    }

    public void AskToExit(Action<bool> closed)
    {
        (Button leave, Button stay) = HostCards.ExitQuestion(Open());
        leave.Clicked += () => Close(() => closed(true));
        stay.Clicked += () => Close(() => closed(false));
    }

    private UiCanvas Open()
    {
        canvas = UiCanvas.Create("HostScreen", SortOrders.Host);

        // The frame that asked for the screen runs to its end, and may change the scene.
        canvas.Node.OutlivesScene = true;
        Runtime.Interlude = static () => { };
        return canvas;
    }

    private void Close(Action report)
    {
        canvas?.Node.DestroyNow();
        Runtime.Interlude = null;

        // Or the game would take the release of the key that closed the screen for a press of its own.
        InputFeed.ReleaseEverything();
        report();
    }
}
