namespace Parlune.Content.Screens;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static readonly Color Night  = Color.Hex(0x050912);
    public static readonly Color Navy   = Color.Hex(0x0B1220);
    public static readonly Color Glass  = Color.Hex(0x1B2942);
    public static readonly Color Steel  = Color.Hex(0x2C4068);
    public static readonly Color Slate  = Color.Hex(0x5E6C83);
    public static readonly Color Mist   = Color.Hex(0x93A3BC);
    public static readonly Color Silver = Color.Hex(0xC5D1D8);

    /// <summary>The main action, and prices.</summary>
    public static readonly Color Yellow = Color.Hex(0xF3C31B);

    /// <summary>What is selected.</summary>
    public static readonly Color Blue = Color.Hex(0x03B9FF);

    /// <summary>What is gained.</summary>
    public static readonly Color Green = Color.Hex(0xB3FE30);

    /// <summary>What is lost, or about to be.</summary>
    public static readonly Color Red = Color.Hex(0xFF4D5A);

    /// <summary>The thin bright line around glass.</summary>
    public static readonly Color Edge = Color.Hex(0x9CC4FF, 0.24f);
}
