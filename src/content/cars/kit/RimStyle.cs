namespace Parlune.Content.Cars;

/// <summary>A wheel's pattern of spokes.</summary>
/// <param name="Finish">What the spokes are made of.</param>
/// <param name="Spokes">How many leave the hub.</param>
/// <param name="Width">Of one spoke, in metres.</param>
/// <param name="Spread">Radians by which the two branches of a spoke part either way; 0 for a spoke that does not fork.</param>
/// <param name="Fork">Where it forks or bends, as a share of the way from hub to rim.</param>
/// <param name="Twist">Radians by which its tip is swept round.</param>
/// <param name="Lip">The rim's edge, if that differs from the spokes.</param>
internal sealed record RimStyle(
    Finish Finish, int Spokes, float Width, float Spread = 0, float Fork = 0.4f, float Twist = 0, Finish? Lip = null);
