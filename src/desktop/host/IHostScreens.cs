namespace Parlune.Desktop;

/// <summary>Draws the host's own screens over the game. One is up at a time, and each calls back when it has gone.</summary>
public interface IHostScreens
{
    void ShowWelcome(Action closed);

    void ShowInterstitial(Action closed);

    /// <summary>Calls back with whether the video was watched to its end.</summary>
    void ShowVideo(Action<bool> closed);

    /// <summary>Calls back with whether the player wants to leave.</summary>
    void AskToExit(Action<bool> closed);
}
