/*
 * Defines one shared object for each named finish, which PaintInfoData hands to the cars that use
 * it. PaintInfo keeps the reference, turns the swatch and metal values into colours through
 * Utils.Int2Color and passes the falloff and reflection values on unchanged. Price and ownership
 * belong to PaintInfo, so the same finish can cost different amounts on different cars. An edit to
 * a row here therefore shows on every car that lists the finish.
 */
namespace Parlune.Game.Data;

/// <summary>A named paint as it looks on any car: its swatch, its two body colours (0xRRGGBB) and how it reflects.</summary>
public sealed record PaintFinish(
    int NameId, int Swatch, int Metal1, int Metal2, float Falloff, float ReflectionX, float ReflectionY, float ReflectionZ)
{
    //                                                  name  swatch    metal 1   metal 2 falloff  reflection x, y, z
    public static readonly PaintFinish Carmine     = new(564, 0x981019, 0x981019, 0xFF1D00, 15.0f, 3.16f, 0.15f, 2.00f);
    /// <summary>
    /// The colours are packed with red in the high byte: 0xF01927 is red 240, green 25 and blue 39.
    /// The arguments go by position, so two swapped colours or two swapped reflection values still
    /// compile and only show on screen.
    /// </summary>
    public static readonly PaintFinish Flame       = new(565, 0xF01927, 0xF01927, 0xFF0000, 15.0f, 3.16f, 0.24f, 1.82f);
    public static readonly PaintFinish Vermillion  = new(566, 0xB03724, 0xB03724, 0xFF0000, 15.0f, 1.00f, 0.39f, 1.20f);
    public static readonly PaintFinish Girl        = new(567, 0xEA7F93, 0xEA7F93, 0xF494A3,  7.0f, 2.37f, 0.15f, 2.00f);
    public static readonly PaintFinish Streamer    = new(568, 0xEB678B, 0xEB748B, 0xFE2C53, 15.0f, 3.16f, 0.15f, 2.00f);
    public static readonly PaintFinish Rose        = new(569, 0xCA577C, 0xCA577C, 0xFF4665,  6.0f, 1.61f, 0.15f, 2.00f);
    public static readonly PaintFinish Pink        = new(570, 0xF83D8A, 0xF83D8A, 0xEE48AD, 15.0f, 3.16f, 0.15f, 2.00f);
    public static readonly PaintFinish Clouds      = new(571, 0x9CB8DE, 0x9CB8DE, 0x464E5A,  6.0f, 1.00f, 0.15f, 0.93f);
    /// <summary>
    /// The swatch is a value of its own and need not repeat metal 1: here it equals metal 2, so
    /// ColorBlock gives 0xAEB1CF while MatelColor1 gives 0x838A9A.
    /// </summary>
    public static readonly PaintFinish Luminous    = new(572, 0xAEB1CF, 0x838A9A, 0xAEB1CF, 12.0f, 1.56f, 0.27f, 1.50f);
    public static readonly PaintFinish Silk        = new(573, 0xB6B6B6, 0xB6B6B6, 0x7A7A7A,  9.0f, 1.00f, 0.28f, 1.31f);
    public static readonly PaintFinish Pepper      = new(574, 0x9FA19A, 0x929B8A, 0x9FA19A, 13.5f, 1.31f, 0.28f, 1.20f);
    /// <summary>
    /// This swatch matches neither body colour. Changing it alters only ColorBlock, and the two
    /// metal values have to be edited separately.
    /// </summary>
    public static readonly PaintFinish Bianchi     = new(575, 0x40C2BA, 0x439B8A, 0x338B97,  3.5f, 1.81f, 0.41f, 1.97f);
    public static readonly PaintFinish British     = new(576, 0x88DB3B, 0x77B33A, 0x809F30,  9.0f, 3.16f, 0.10f, 2.00f);
    public static readonly PaintFinish Diamond     = new(577, 0x00AE6F, 0x224362, 0x00AE1B,  4.2f, 1.60f, 0.07f, 1.41f);
    public static readonly PaintFinish Classic     = new(578, 0x399A00, 0x2A5D4F, 0x4CAB00,  3.5f, 3.16f, 0.10f, 3.00f);
    public static readonly PaintFinish Racing      = new(579, 0x00651E, 0x148C37, 0x43AB00,  9.0f, 3.16f, 0.10f, 2.00f);
    public static readonly PaintFinish Thunder     = new(580, 0xA6CC66, 0xA6CC66, 0x71C75F,  9.0f, 3.16f, 0.10f, 2.00f);
    public static readonly PaintFinish Spar        = new(581, 0x006B6F, 0x26576D, 0x1AE93A,  4.1f, 1.12f, 0.54f, 1.85f);
    public static readonly PaintFinish Ice         = new(582, 0x2151A7, 0x2457B4, 0x39ABFE,  6.7f, 1.00f, 0.23f, 2.00f);
    public static readonly PaintFinish Sky         = new(583, 0x6B94D7, 0x6B94D7, 0x2D628F,  6.4f, 1.00f, 0.45f, 1.02f);
    public static readonly PaintFinish Gemstone    = new(584, 0x0058E2, 0x0058E2, 0x66DDF6,  7.1f, 2.04f, 0.38f, 2.00f);
    public static readonly PaintFinish Stars       = new(585, 0x54B2FF, 0x315FAB, 0x0682FE,  3.7f, 1.58f, 0.32f, 2.00f);
    /// <summary>
    /// The lowest falloff in the table, 2.4, against 25.0 for Gold at the other end. PaintInfo does
    /// not clamp it.
    /// </summary>
    public static readonly PaintFinish Indigo      = new(586, 0x4057AB, 0x40578B, 0x59B7E1,  2.4f, 1.00f, 0.45f, 1.02f);
    public static readonly PaintFinish Violet      = new(587, 0x7D00D6, 0x405375, 0x7D00D6,  3.1f, 1.00f, 0.45f, 1.02f);
    public static readonly PaintFinish Moon        = new(588, 0x727F90, 0x727F90, 0xC2C6B7, 15.9f, 2.18f, 0.30f, 1.50f);
    public static readonly PaintFinish Titanium    = new(589, 0x4B5F85, 0x414959, 0xE9E7F5,  6.0f, 0.41f, 0.20f, 3.00f);
    public static readonly PaintFinish Silver      = new(590, 0x6A9BCB, 0x485369, 0xB0BFCE, 15.9f, 2.18f, 0.30f, 1.50f);
    public static readonly PaintFinish Platinum    = new(591, 0xCACDB9, 0x515C6F, 0xCACDFD, 10.7f, 1.93f, 0.02f, 1.48f);
    public static readonly PaintFinish Lime        = new(592, 0x4D5167, 0x4D5167, 0xF1CAB9,  8.3f, 1.25f, 0.20f, 2.00f);
    public static readonly PaintFinish Orange      = new(593, 0xFF812F, 0xFF7331, 0xFD9445,  3.4f, 4.00f, 0.12f, 3.29f);
    /// <summary>
    /// Four cars list this finish (CAR_TESLA, CAR_ASTNV8, CAR_BENZSLS and CAR_BUGATTI), so a new
    /// value here changes the look of all four.
    /// </summary>
    public static readonly PaintFinish Gold        = new(594, 0xFFBB20, 0xE2980C, 0xFFC700, 25.0f, 3.16f, 0.08f, 1.68f);
    /// <summary>
    /// Price follows a finish's place in a car's row, not the finish: this one is first for
    /// CAR_CAMARO, on GOOD_PNT_0, and last for CAR_FERRARILA, on GOOD_PNT_4.
    /// </summary>
    public static readonly PaintFinish Iridescence = new(595, 0xDBA216, 0xDBB500, 0xF08F00,  8.9f, 3.16f, 0.04f, 3.00f);
    public static readonly PaintFinish Austin      = new(596, 0xFFDD55, 0xFFB646, 0xF3DD51,  6.5f, 3.16f, 0.04f, 3.00f);
    public static readonly PaintFinish Yellow      = new(597, 0xF0CE50, 0xF0CE50, 0xFEFD46, 15.0f, 2.00f, 0.15f, 2.00f);
    public static readonly PaintFinish Black       = new(598, 0x202020, 0x0B0B0B, 0x7A7A7A, 21.0f, 2.50f, 0.10f, 3.00f);
    public static readonly PaintFinish Basaltic    = new(599, 0x0F162C, 0x0D0E0F, 0x373B41,  4.0f, 2.00f, 0.10f, 2.00f);
}
