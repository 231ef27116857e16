namespace Parlune.Playtest;

/// <summary>How a playtest starts the game.</summary>
public sealed record GameOptions
{
    /// <summary>A store page, for a game that is to have one.</summary>
    public const string ExampleStorePage = "https://store.example/parlune";

    public int Seed { get; init; } = 1;

    public int Quality { get; init; } = 3;

    /// <summary>Where the save and the replay are kept; without one, a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether the host shows its welcome card, videos and exit question, as it does for a player.</summary>
    public bool HasHostScreens { get; init; }

    /// <summary>Whether the host offers its advertisements.</summary>
    public bool ShowsAds { get; init; } = true;

    /// <summary>The store page on which the game can be rated; none if empty, whatever the environment says.</summary>
    public string StoreAddress { get; init; } = "";
}
