namespace Parlune.Content.Worlds;

/// <summary>The arcaded palaces of Venice.</summary>
internal static class Palaces
{
    private static readonly Pigment Stone = Pigment.Glowing(0xEFE4D0, 0.7f);

    public static readonly Finish Lancets = Finish.Pictured((3.3f, 4.4f), (4, 2), (512, 256), cell =>
    {
        cell.Fill(Fabrics.Plaster);
        for (int stain = 0; stain < 5; stain++)
            cell.Shade(cell.Dice.Range(0f, 70f), cell.Dice.Range(0f, 80f), 30, 20, 0.04f);
        cell.Overhang(0, 0, 100, 26, 0.24f);
        cell.Rect(0, 96, 100, 4, Stone);

        // The middle bays of each storey make a loggia.
        bool isLoggia = cell.Column is 1 or 2;
        foreach (float x in isLoggia ? [25, 75] : (float[])[50])
        {
            cell.Arch(x, 12, isLoggia ? 50 : 44, 72, 1, Stone);
            cell.Arch(x, 19, 32, 62, 1, Fabrics.DarkGlass * 0.8f);
            cell.Wash(x - 12, 42, 28, 39, Fabrics.DarkGlass, Fabrics.DarkGlass.Toward(Fabrics.SkyInGlass, cell.Dice.Range(0.3f, 0.9f)));
            cell.Rect(x + 1, 40, 2, 41, Stone * 0.6f);
            cell.Rect(x - 14, 40, 30, 2, Stone * 0.6f);
            cell.Overhang(x - 24, 86, 48, 10, 0.3f);
        }

        if (isLoggia)
            Fabrics.Balusters(cell, 0, 70, 100, 18, Stone);
        else
            cell.Rect(30, 80, 40, 7, Pigment.Glowing(cell.Dice.Pick<Pigment>(0xD8384A, 0x4E8A3C), 0.7f));
    });

    public static readonly HouseStyle Gothic = new()
    {
        GroundFloors = [Fabrics.Arcade],
        UpperFloors = [Lancets],
        Walls = [0xE0644A, 0xF2A65A, 0xF5C878, 0xEE9C8C, 0xC9543F, 0xFBE3C0, 0xE88452],
        Storeys = (2, 3),
        StoreyHeight = 4.4f,
        Width = (13, 23),
        Roof = Houses.TiledRoof,
        Dress = Trimmings,
    };

    public static readonly HouseStyle Renaissance = Gothic with
    {
        UpperFloors = [Fabrics.Classical],
        Walls = [0xFFF0D0, 0xFFD0A8, 0xFFDC8C],
        Storeys = (2, 3),
        StoreyHeight = 5.6f,
        Width = (19, 26),
    };

    /// <summary>The mix of a typical street.</summary>
    public static readonly HouseStyle[] Street = [Gothic, Gothic, Gothic, Gothic, Renaissance];

    private static void Trimmings(House house)
    {
        house.Front.At(0, Houses.GroundFloor + 0.2f, -0.6f).Box(house.Width * 0.46f, 0.2f, 1.3f, Venice.Marble)
            .Walls(Fabrics.Balustrade, house.Width * 0.45f, 1, 1.2f, Venice.Marble);
        house.Front.At(house.Width * 0.18f, Houses.GroundFloor - 0.9f, -1.3f).In(Finish.Thin)
            .Quad(default, new(0, 2.1f, 0), new(-1.6f, 2.1f, 0), new(-1.6f, 0, 0), house.Dice.Pick<Pigment>(0xA81E2C, 0xF0B428, 0x1F4FA8));

        // The chimneys flare at the top.
        house.Front.At(house.Width * house.Dice.Pick(-0.35f, 0.35f), house.Height, 1.2f)
            .Lathe(5, house.Wall, (0.45f, 0), (0.45f, 3), (1, 4.2f), (0, 4.2f));
    }
}
