namespace Parlune.Engine;

/// <summary>The screen as the game sees it: always 1920 × 1080, with the origin at the bottom left.</summary>
public static class Display
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const int HighestQuality = 5;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>0 (fastest) to <see cref="HighestQuality"/>.</summary>
    public static int Quality { get; set; } = 3;

    /// <summary>Whether pictures are being drawn. Without them, what is only there to be seen need not be built or moved.</summary>
    public static bool IsDrawn { get; set; }

    /// <summary>The real seconds that the latest picture took, which the game's fixed frames hide; null without a window.</summary>
    public static float? PictureSeconds { get; set; }

    /// <summary>The game's wish that the screen does not go to sleep.</summary>
    public static bool KeepAwake { get; set; }
}
