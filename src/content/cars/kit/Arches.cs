namespace Parlune.Content.Cars;

/// <summary>How the wheels meet the body.</summary>
internal enum Arches
{
    Round,

    /// <summary>Cut in eight straight sides.</summary>
    Angular,

    /// <summary>Round, in a square-shouldered blister that widens the track.</summary>
    Boxed,

    /// <summary>Round at the front; the rear wheels are covered.</summary>
    Skirted,
}
