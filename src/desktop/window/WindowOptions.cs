namespace Parlune.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool IsFullScreen { get; init; }

    /// <summary>Left out, it is chosen to suit the graphics card.</summary>
    public int? Quality { get; init; }

    /// <summary>Off for measuring: pictures are then drawn as fast as they can be.</summary>
    public bool WaitsForDisplay { get; init; } = true;
}
