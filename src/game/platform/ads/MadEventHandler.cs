namespace Parlune.Game.Platform;

/// <summary>Hears how a rewarded video ended.</summary>
public interface MadEventHandler
{
    /// <summary>Always comes, after the reward if there is one.</summary>
    void OnAdClosed(string? page);

    /// <summary>The video was watched to its end: time to pay.</summary>
    void OnAdRewarded(string? page);
}
