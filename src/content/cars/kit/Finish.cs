namespace Parlune.Content.Cars;

/// <summary>Which of a car's materials draws a surface.</summary>
internal enum Coat
{
    Paint,
    Trim,
    Glass,
}

/// <summary>
/// What a surface is made of. It travels in the vertices, so that all the trim of a car's body is one draw call; the letters
/// on its plate, which differ between cars of one model, are another.
/// </summary>
internal sealed record Finish(uint Rgb, float Gloss = 0, float Metal = 0, float Glow = 0, Coat Coat = Coat.Trim)
{
    /// <summary>A metal value that the trim shader draws as honeycomb mesh.</summary>
    private const float Perforated = -1;

    public static readonly Finish Paint = new(0xFFFFFF, Coat: Coat.Paint);
    public static readonly Finish Seam = new(0x383838, Coat: Coat.Paint);
    public static readonly Finish Glass = new(0xFFFFFF, Gloss: 1, Coat: Coat.Glass);
    public static readonly Finish BlindGlass = new(0xFFFFFF, Coat: Coat.Glass);
    public static readonly Finish Void = new(0x050506);
    public static readonly Finish Plastic = new(0x151618, Gloss: 0.08f);
    public static readonly Finish Carbon = new(0x191B20, Gloss: 0.55f);
    public static readonly Finish Piano = new(0x08090B, Gloss: 0.8f);
    public static readonly Finish Grille = new(0x34363B, Metal: Perforated);
    public static readonly Finish Rubber = new(0x232325, Gloss: 0.12f);
    public static readonly Finish Tread = new(0x19191A);
    public static readonly Finish Chrome = new(0xE4E8EE, Gloss: 1, Metal: 1);
    public static readonly Finish Silver = new(0xCDD1D8, Gloss: 0.8f, Metal: 0.55f);
    public static readonly Finish Gunmetal = new(0x7C828E, Gloss: 0.8f, Metal: 0.6f);
    public static readonly Finish Bronze = new(0xC2934E, Gloss: 0.8f, Metal: 0.6f);
    public static readonly Finish Steel = new(0x696B70, Gloss: 0.4f, Metal: 0.5f);
    public static readonly Finish Plate = new(0xD9DCDF, Gloss: 0.3f);
    public static readonly Finish Stripe = new(0xEEF0F2, Gloss: 1);
    public static readonly Finish Beam = new(0xE2F0FF, Gloss: 1, Glow: 1);
    public static readonly Finish Amber = new(0xFF8A10, Gloss: 0.6f, Glow: 0.15f);
    public static readonly Finish Ruby = new(0x50060A, Gloss: 1, Glow: 0.12f);
    public static readonly Finish TailLight = new(0xFF0C0A, Gloss: 0.3f, Glow: 0.3f);
}
