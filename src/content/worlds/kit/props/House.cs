namespace Parlune.Content.Worlds;

/// <summary>One building of a street, as its style's roof and trimmings see it.</summary>
/// <param name="Foot">The middle of its ground plan.</param>
internal sealed record House(Sculptor Foot, Dice Dice, float Width, float Depth, int Storeys, float Height, Pigment Wall)
{
    public Sculptor Top => Foot.At(0, Height, 0);

    /// <summary>The middle of the front wall's foot, for the small things fixed to it.</summary>
    public Sculptor Front => Foot.At(0, 0, -Depth / 2).Within(Reach.Middle);
}
