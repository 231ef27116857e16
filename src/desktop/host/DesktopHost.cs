namespace Parlune.Desktop;

/// <summary>Stands in for a phone's host application: device facts, analytics, advertisements and the browser. Needs no window.</summary>
public static class DesktopHost
{
    /// <summary>Call once, before the game's first frame.</summary>
    public static void Install(HostOptions? options = null)
    {
        options ??= new HostOptions();
        HostGateway.Provide(PlatformAndroid.DeviceClass, new HostDevice());
        HostGateway.Provide(PlatformAndroid.AnalyticsClass, new HostAnalytics());
        HostGateway.Provide(Yorb.HostClassName, new HostAds(options));
        HostGateway.AddressRequested += address => Browser.Open(address, options.Launch);
    }
}
