namespace Parlune.Content.Worlds;

/// <summary>The colour of a piece of scenery before light falls on it; written as 0xRRGGBB.</summary>
/// <param name="Glow">0 for what the sun and the lamps light, 1 for what shows its colour whatever the light.</param>
internal readonly record struct Pigment(Vector3 Rgb, float Glow = 0)
{
    public static readonly Pigment White = 0xFFFFFF;

    public static implicit operator Pigment(int rgb) => new(Color.Hex((uint)rgb).Rgb);

    public static Pigment operator *(Pigment pigment, float brightness) => pigment with { Rgb = pigment.Rgb * brightness };

    public static Pigment Glowing(Pigment pigment, float glow = 1) => pigment with { Glow = glow };

    public Pigment Toward(Pigment other, float share) => new(Maths.Lerp(Rgb, other.Rgb, share), Maths.Lerp(Glow, other.Glow, share));
}
