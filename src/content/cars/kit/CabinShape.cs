namespace Parlune.Content.Cars;

/// <summary>The shape of a cabin, in metres. Its first four figures are places along z, from front to back.</summary>
/// <param name="Style">How it is curved.</param>
/// <param name="Screen">The foot of the windscreen pillar.</param>
/// <param name="Header">The top of the windscreen.</param>
/// <param name="RoofEnd">The top of the rear window.</param>
/// <param name="Back">Where the rear pillar meets the deck.</param>
/// <param name="Height">The top of the roof.</param>
/// <param name="BackWidth">Its half width at the back.</param>
/// <param name="Inset">How far it stands in from the doors.</param>
/// <param name="Quarter">How far the side windows run on behind the roof.</param>
internal sealed record CabinShape(
    Glasshouse Style, float Screen, float Header, float RoofEnd, float Back, float Height, float BackWidth,
    float Inset = 0.16f, float Quarter = 0.3f);
