/*
 * Defines the coast's house styles from two painted finishes. Later strokes cover earlier ones, so
 * the order within a cell matters. Villa and Apartments are the base styles, while Tower and
 * Street are built from them and must stay below them, because static fields initialise in order.
 * Monaco's town and tunnel hotel draw on these.
 */
namespace Parlune.Content.Worlds;

/// <summary>The pastel villas and white apartment blocks of the coast.</summary>
internal static class Riviera
{
    public static readonly Finish Balconies = Finish.Pictured((4.2f, 3.3f), (4, 2), (512, 256), cell =>
    {
        cell.Fill(Pigment.White);
        cell.Wash(8, 12, 84, 70, Fabrics.DarkGlass, Fabrics.SkyInGlass * 0.8f);
        cell.Rect(48, 12, 3, 70, Fabrics.Plaster);
        if (cell.Dice.Chance(0.55f))
            cell.Rect(8, 12, 84, 20, Pigment.Glowing(cell.Dice.Pick<Pigment>(0xE8A33A, 0xE8A33A, 0x2F7FC0), 0.7f));
        // Painted after the glass so that the balcony front hides its lower part, from 64 down.
        cell.Rect(0, 64, 100, 22, Pigment.Glowing(0xA6CFE0, 0.6f));
        cell.Rect(0, 62, 100, 3, Pigment.White);
    });

    private static readonly Finish Shutters = Finish.Pictured((3.4f, 3.6f), (4, 2), (512, 256), cell =>
    {
        Pigment shutter = Pigment.Glowing(0x5CA49A, 0.7f);
        cell.Fill(Fabrics.Plaster);
        cell.Overhang(0, 0, 100, 22, 0.2f);
        cell.Rect(0, 95, 100, 5, Pigment.White);
        // The shadow reaches 84 and 83 where the shutters end at 81 and 79, so a strip shows to
        // their right and below once they are painted over it.
        cell.Shade(21, 24, 63, 59, 0.2f);
        cell.Rect(29, 12, 42, 6, Pigment.White);
        Fabrics.Window(cell, 36, 22, 28, 56, Pigment.White);
        cell.Rect(19, 21, 14, 58, shutter);
        cell.Rect(67, 21, 14, 58, shutter);
        for (int slat = 26; slat < 76; slat += 5)
        {
            cell.Shade(21, slat, 10, 2, 0.2f);
            cell.Shade(69, slat, 10, 2, 0.2f);
        }

        if (cell.Dice.Chance(0.25f))
            cell.Rect(35, 21, 30, 58, shutter * 0.85f);
        // The finish has two rows, so balconies appear on alternate rows.
        if (cell.Row == 1)
            Fabrics.Balusters(cell, 25, 64, 50, 18, 0x39404C);
    });

    public static readonly HouseStyle Villa = new()
    {
        GroundFloors = [Fabrics.Shops, Fabrics.Shops, Fabrics.Arcade],
        UpperFloors = [Shutters],
        Walls = [0xFFD674, 0xFFAC8C, 0xFFECC4, 0xFF9478, 0xFFBC64, 0xFFC4B8, 0xFFE0A0],
        Storeys = (2, 4),
        Width = (15, 24),
        Roof = Houses.TiledRoof,
        Dress = Houses.Awnings,
    };

    public static readonly HouseStyle Apartments = new()
    {
        GroundFloors = [Fabrics.Shops],
        UpperFloors = [Balconies],
        Walls = [0xFFF8EC, 0xFFE8C8, 0xFFD8C0],
        Storeys = (4, 6),
        StoreyHeight = 3.3f,
        Width = (20, 28),
        Depth = 17,
        Roof = Houses.FlatRoof,
        Dress = Terraces,
    };

    /// <summary>
    /// Keeps the storey height and Dress of Apartments. Terraces reads that height from Apartments
    /// and not from the house, so giving Tower its own would put its balconies out of step with its
    /// floors.
    /// </summary>
    public static readonly HouseStyle Tower = Apartments with { Storeys = (7, 12), Width = (15, 19) };

    /// <summary>The mix of a typical street.</summary>
    public static readonly HouseStyle[] Street = [Villa, Villa, Villa, Villa, Apartments];

    private static void Terraces(House house)
    {
        for (int storey = 0; storey < house.Storeys; storey++)
        {
            // The first slab sits just above the ground floor and the rest follow at 3.3, 6.6 and
            // so on. It is 1.4 deep and centred 0.7 out, so its back edge meets the wall.
            house.Front.At(0, Houses.GroundFloor + 0.25f + storey * Apartments.StoreyHeight, -0.7f)
                .Box(house.Width - 2, 0.8f, 1.4f, 0xFFFFFF);
        }
    }
}
