/*
 * Defines the house styles of London's streets and the props on its pavements. The finishes are
 * painted cell by cell, then the HouseStyle values combine them with wall colours, size ranges and
 * the Roof and Dress callbacks, which run later for a particular House. Static fields initialise
 * from top to bottom, so a finish or style must stay above the styles built from it.
 */
namespace Parlune.Content.Worlds;

/// <summary>London's houses, and what stands on their pavements.</summary>
internal static class Terraces
{
    private static readonly Pigment PillarBoxRed = Pigment.Glowing(0xDC1F1F, 0.3f);
    private static readonly Pigment Slate = 0x59606E;
    private static readonly Pigment Sash = Pigment.Glowing(0xE6DCC8, 0.75f);

    private static readonly Finish Destination = Adverts.Board("24 RIVERSIDE", 0x14161C, Pigment.Glowing(0xFFD040));

    private static readonly Finish Sashes = Finish.Pictured((3, 3.6f), (4, 4), (512, 512), cell =>
    {
        cell.Fill(Fabrics.Plaster);
        // Positions snap to a grid of 11 by 4 while each mark is 10 by 3, which leaves 1-unit
        // joints between neighbouring bricks.
        for (int brick = 0; brick < 60; brick++)
            cell.Shade(cell.Dice.Range(0, 9) * 11, cell.Dice.Range(0, 25) * 4, 10, 3, cell.Dice.Range(0.03f, 0.16f));
        cell.Shape(Sash, (24, 10), (76, 10), (72, 19), (28, 19));
        Fabrics.Window(cell, 33, 23, 34, 54, Sash, lit: cell.Dice.Chance(0.25f));
    });

    private static readonly Finish Doors = Finish.Pictured((3.2f, 4.6f), (3, 1), (3 * 84, 128), cell =>
    {
        cell.Fill(Pigment.White);
        for (int course = 12; course < 100; course += 12)
            cell.Shade(0, course, 100, 1.5f, 0.16f);
        // The columns repeat as lit window, door, dark window. The early return ends only this
        // cell, so the door below is painted just in column 1.
        if (cell.Column != 1)
        {
            Fabrics.Window(cell, 28, 26, 44, 48, Sash, lit: cell.Column == 0);
            return;
        }

        cell.Arch(50, 20, 46, 80, 0, Fabrics.Lamplight);
        // The arch is 46 wide about 50, so it runs from 27 to 73, as the door does. The door
        // starts at 40 and leaves the arch's top, from 20, showing as a lit fanlight.
        cell.Rect(27, 40, 46, 60, 0x1C2A4A);
    });

    public static readonly HouseStyle Brick = new()
    {
        GroundFloors = [Doors, Fabrics.Shops],
        UpperFloors = [Sashes],
        Walls = [0xBC5E42, 0xA04C3A, 0xC9825A, 0xC4A070, 0x8E5444],
        Base = 0xF2EAD8,
        Storeys = (2, 4),
        Width = (15, 22),
        Depth = 13,
        Roof = SlateRoof,
        Dress = Chimneys,
    };

    public static readonly HouseStyle Stone = new()
    {
        GroundFloors = [Fabrics.Arcade, Fabrics.Shops],
        UpperFloors = [Fabrics.Classical],
        Walls = [0xF0E6D0, 0xE0D2B6],
        Storeys = (2, 3),
        StoreyHeight = 6,
        Width = (24, 32),
        Depth = 18,
        Roof = house => house.Top.Taper(house.Width, 4, house.Depth, house.Width - 4, house.Depth - 5, Slate),
    };

    /// <summary>
    /// Copies Stone and replaces three settings, so wall colours, width, depth and the storey
    /// height of 6 follow any change made there.
    /// </summary>
    public static readonly HouseStyle Offices =
        Stone with { UpperFloors = [Fabrics.GlassWall, Sashes], Storeys = (3, 5), Roof = Houses.FlatRoof };

    public static void Bus(Sculptor foot)
    {
        Vehicles.Coach(foot.Scaled(1.1f), 11, 2, PillarBoxRed, PillarBoxRed, Fabrics.Lamplight.Toward(Fabrics.DarkGlass, 0.92f));
        foot.At(0, 2.85f, -1.55f).Picture(Adverts.Championship, 7.2f, 0.9f, Pigment.White, repeats: 2);
        // The coach is 11 * 1.1 = 12.1 long, so its ends are at 6.05, and 6.12 keeps the signs
        // just clear of them. foot itself is unscaled, so these offsets are final sizes; a new
        // coach scale means new offsets.
        foreach (Sculptor end in foot.Turned(90).Around(2))
            end.At(0, 2.95f, -6.12f).Picture(Destination, 2.3f, 0.6f, Pigment.White);
    }

    public static void PhoneBox(Sculptor foot)
    {
        foot.Box(1.2f, 0.5f, 1.2f, PillarBoxRed).Box(1.05f, 1.7f, 1.05f, Fabrics.Lamplight * 0.8f)
            .Box(1.2f, 0.35f, 1.2f, PillarBoxRed).Taper(1.25f, 0.25f, 1.25f, 0.6f, 0.6f, PillarBoxRed);
        // The 2.3 posts end inside the cap, which spans 2.2 to 2.55, so their tops are hidden.
        foreach (Sculptor corner in foot.Around(4))
            corner.At(0.48f, 0, 0.48f).Post(0.24f, 2.3f, PillarBoxRed);
    }

    private static void SlateRoof(House house) =>
        house.Top.In(Fabrics.Tiles).Gable(house.Width, 4, house.Depth, 0.1f, Slate, house.Wall * 0.9f);

    private static void Chimneys(House house)
    {
        // The shares are of the house's width: at 20 wide the stacks stand at -8.4 and 2.
        foreach (float share in (ReadOnlySpan<float>)[-0.42f, 0.1f])
        {
            // The stack rises 5.6 from the wall head and the gable only 4, so it clears the ridge
            // by 1.6.
            Sculptor stack = house.Top.Within(Reach.Middle).At(house.Width * share, 0, -2).Box(1.1f, 5.6f, 3.2f, house.Wall * 0.9f);
            for (int pot = -1; pot <= 1; pot++)
                stack.Within(Reach.Near).At(0, 0, pot).Post(0.4f, 0.9f, 0xD08A55);
        }
    }
}
