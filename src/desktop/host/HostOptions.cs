namespace Parlune.Desktop;

/// <summary>How the host behaves. The defaults show no screen and start no program, which suits a test.</summary>
public sealed record HostOptions
{
    public const string StoreAddressVariable = "PARLUNE_STORE_URL";

    /// <summary>Without screens nothing is shown, no video is ready, and the game exits without asking.</summary>
    public IHostScreens? Screens { get; init; }

    public bool ShowsAds { get; init; } = true;

    /// <summary>The game's page in a store; empty when it has none.</summary>
    public string StoreAddress { get; init; } = Environment.GetEnvironmentVariable(StoreAddressVariable) ?? "";

    /// <summary>Shows an address that has been found safe; <see cref="Browser.Launch"/> for a player.</summary>
    public Action<Uri> Launch { get; init; } = address => Log.Info($"Would open {address}");
}
