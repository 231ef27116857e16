namespace Parlune.Desktop;

/// <summary>Decides when the host's screens may appear, and tells the game how a video ended.</summary>
public sealed class HostAds(HostOptions options)
{
    private const float SecondsBetweenInterstitials = 600;

    private float nextInterstitial = SecondsBetweenInterstitials;
    private bool isScreenUp;

    private IHostScreens? FreeScreens => isScreenUp ? null : options.Screens;

    public bool HasVideo(string? page) => options.ShowsAds && FreeScreens is not null;

    public bool HasInterstitial(string? page) => HasVideo(page) && Clock.UnscaledNow >= nextInterstitial;

    public void ShowWelcomeActivity() => FreeScreens?.ShowWelcome(OpenNotice());

    public void ShowInterstitial(string? page)
    {
        if (!HasInterstitial(page))
            return;

        nextInterstitial = Clock.UnscaledNow + SecondsBetweenInterstitials;
        FreeScreens?.ShowInterstitial(OpenNotice());
    }

    // The close is sent even when there was nothing to show, because the loading screen waits for it.
    public void ShowVideo(string? page)
    {
        if (HasVideo(page))
            FreeScreens?.ShowVideo(Open(watched => EndVideo(page, watched)));
        else
            EndVideo(page, watched: false);
    }

    public void ShowExitActivity()
    {
        if (options.Screens is null)
            Runtime.Quit();

        FreeScreens?.AskToExit(Open(leave =>
        {
            if (leave)
                Runtime.Quit();
        }));
    }

    public string GetGameUrl() => Browser.IsWebAddress(options.StoreAddress, out _) ? options.StoreAddress : "";

    public bool HasBanner(string? page) => false;
    public void ShowBanner(string? page) { }
    public void HideBanner(string? page) { }
    public string GetMoreUrl(int index) => "";
    public void ShowMoreActivity() { }

    private static void EndVideo(string? page, bool watched)
    {
        if (watched)
            HostGateway.Deliver(Yorb.OBJ_NAME, nameof(Yorb.OnVideoRewarded), page);
        HostGateway.Deliver(Yorb.OBJ_NAME, nameof(Yorb.OnVideoClosed), page);
    }

    private Action OpenNotice()
    {
        Action<bool> close = Open(_ => { });
        return () => close(true);
    }

    /// <summary>Marks a screen as up, and returns its callback, of which only the first call counts.</summary>
    private Action<bool> Open(Action<bool> then)
    {
        bool isClosed = false;
        isScreenUp = true;
        return outcome =>
        {
            if (isClosed)
                return;

            isClosed = true;
            isScreenUp = false;
            then(outcome);
        };
    }
}
