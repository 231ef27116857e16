namespace Parlune.Content.Worlds;

/// <summary>From how far away a piece of scenery is still drawn.</summary>
internal enum Reach
{
    /// <summary>Posts, balconies and the like, which are a few pixels a straight away.</summary>
    Near,

    /// <summary>Barriers, trees and signs by the road.</summary>
    Middle,

    /// <summary>Buildings, forests and the land.</summary>
    Far,

    /// <summary>Landmarks and mountains, which are never left out.</summary>
    Skyline,
}
