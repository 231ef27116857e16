namespace Parlune.Game.Race;

/// <summary>The player's controls, as a driver reads them.</summary>
public interface PE_IUserInput
{
    bool BrakeKey { get; }

    /// <summary>The steering amount, negative to the left. The car clamps it to −1…1.</summary>
    float CarSteer { get; }

    /// <summary>The steering button held: −1 left, 1 right, 0 none.</summary>
    int CarSteerPressed { get; }
}
