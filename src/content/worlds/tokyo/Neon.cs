namespace Parlune.Content.Worlds;

/// <summary>The signs of Tokyo: neon on the buildings, and route boards over the road.</summary>
internal static class Neon
{
    public static readonly Pigment[] Colours = [0xFF3C9E, 0x22DCFF, 0xFFD22E, 0xFF4A3A, 0x5CFF8A, 0xB46CFF];

    private const int Glyphs = 4;

    private static readonly Pigment Backdrop = Pigment.Glowing(0x180C38);

    // One for each colour: karaoke, hotel, ramen, taxi, race, camera.
    private static readonly string[] Words = ["カラオケ", "ホテル★", "ラーメン", "タクシー", "レース★", "カメラ★"];

    // The font has no kana. Each stroke is a run of points on a grid of ten by ten, a digit for x and a digit for y.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['オ'] = "0393 606949 6318",
        ['カ'] = "13838869 404519",
        ['ク'] = "4014 31816629",
        ['ケ'] = "3014 2393 636739",
        ['シ'] = "1132 0425 196792",
        ['ス'] = "11815609 5699",
        ['タ'] = "4014 31816629 3466",
        ['テ'] = "2171 0494 545729",
        ['ホ'] = "0292 5059 2508 7598",
        ['メ'] = "706519 2388",
        ['ラ'] = "2171 14847739",
        ['ル'] = "313609 616996",
        ['レ'] = "21296794",
        ['ン'] = "1133 196792",
        ['ー'] = "5158",
        ['★'] = "502994148950",
    };

    private static readonly string[] Names = ["VOLTARA", "RAMEN 24", "KARAOKE", "AZURINE", "ARCADE", "SUSHI BAR"];

    /// <summary>An upright sign in each colour, side by side.</summary>
    private static readonly Finish Blades = Finish.Pictured((1, 1), (Colours.Length, Glyphs), (768, 512), cell =>
    {
        Pigment tube = Pigment.Glowing(Colours[cell.Column]);
        bool isLightBox = cell.Column % 3 == 2 || cell.Column == 3;
        cell.Fill(tube);
        if (!isLightBox)
            cell.Rect(7, cell.Row == 0 ? 6 : 0, 86, cell.Row == Glyphs - 1 ? 94 : 100, tube * 0.16f);

        Pigment ink = cell.Column == 2 ? Pigment.Glowing(0x301018) : tube.Toward(Pigment.Glowing(Pigment.White), isLightBox ? 1 : 0.55f);
        foreach (string stroke in Strokes[Words[cell.Column][cell.Row]].Split(' '))
        {
            float At(int digit) => 22 + (stroke[digit] - '0') * 6.2f;
            for (int i = 2; i < stroke.Length; i += 2)
                cell.Line(At(i - 2), At(i - 1), At(i), At(i + 1), 8, ink);
        }
    });

    /// <summary>A wide sign in each colour, one above the other.</summary>
    private static readonly Finish Screens = Finish.Pictured((1, 1), (1, Colours.Length), (512, 1024), cell =>
    {
        Pigment tube = Pigment.Glowing(Colours[cell.Row]);
        cell.Fill(tube);
        cell.Wash(1.5f, 5, 97, 90, Backdrop, tube * 0.45f);
        cell.Text(Names[cell.Row], 50, 50, 58, 88, Font.BlackItalic, tube.Toward(Pigment.Glowing(Pigment.White), 0.6f));
    });

    private static readonly Finish Routes = Finish.Pictured((1, 1), (3, 1), (1024, 256), cell =>
    {
        Pigment white = Pigment.Glowing(0xF0FFF6);
        cell.Fill(white);
        cell.Rect(2, 3, 96, 94, Pigment.Glowing(0x0C8050));
        cell.Text(((string[])["Bayside", "City Loop", "Airport"])[cell.Column], 50, 26, 27, 86, Font.Bold, white);
        cell.Text($"R{cell.Column + 4}", 25, 70, 26, 40, Font.Bold, Pigment.Glowing(0xFFE060));
        cell.Shape(white, (68, 48), (80, 68), (72, 68), (72, 90), (64, 90), (64, 68), (56, 68));
    });

    /// <summary>Hangs signs on a building by the road, and lets them colour the road.</summary>
    /// <param name="level">The middle of the building, at the height of the road.</param>
    /// <param name="number">Counts the buildings, so that neighbours get different signs.</param>
    public static void Dress(Site site, Sculptor level, Vector3 size, int number)
    {
        Dice dice = site.Dice;
        Sculptor front = level.At(0, 0, -size.Z / 2);
        int colour = number % Colours.Length, screen = (number * 5 + 3) % Colours.Length;
        float tall = MathF.Min(size.Y, dice.Range(11f, 15f)), end = dice.Pick(-0.46f, 0.46f) * size.X;
        Sculptor blade = Blade(front.At(end, MathF.Min(dice.Range(2f, 7f), size.Y - tall + 1.5f), 0), tall, colour);
        blade.Within(Reach.Middle).Halo(Vector3.UnitY * tall / 2, tall * 0.6f, Colours[colour] * 0.45f);
        site.Lamps.Add(new Lamp(blade.Place(new(0, 4, 0)), 26, Colours[colour] * 1.15f));
        Blade(front.At(-end * 0.8f, 1.5f, 0), 7, (colour + 2) % Colours.Length);

        bool isOnRoof = size.Y < 22;
        float width = size.X * 0.72f;
        Sculptor board = isOnRoof ? front.At(0, size.Y + 1.2f, 3).Turned(dice.Pick(-18, 18)) : front.At(0, dice.Range(9f, 15f), -0.3f);
        board.At(0, -0.3f, 0.25f).Box(width + 0.5f, width / 3 + 0.6f, 0.3f, 0x303040);
        Show(board, Screens, width, width / 3, new(0, screen), new(1, screen + 1));
        if (isOnRoof)
            board.At(0, -1.2f, 0.5f).Box(width * 0.7f, 1, 1, 0x303040);
    }

    public static void RouteSigns(Site site, float distance)
    {
        Pigment steel = 0xA4ACBC;
        Sculptor middle = site.Across(distance);
        float half = site.HalfWidth + 1.1f;
        foreach (Sculptor side in middle.Around(2))
            side.At(half, 0, 0).Post(0.5f, 10, steel);
        middle.Beam(new(-half, 7.8f, 0), new(half, 7.8f, 0), 0.3f, steel);
        middle.Beam(new(-half, 9.8f, 0), new(half, 9.8f, 0), 0.3f, steel);
        for (int board = 0; board < 3; board++)
        {
            Sculptor foot = middle.At((board - 1) * 6.6f, 6.8f, 0);
            foot.Box(5.8f, 4.2f, 0.5f, steel);
            Show(foot.At(0, 0.1f, -0.4f), Routes, 5.6f, 4, new(board, 0), new(board + 1, 1));
        }
    }

    // An upright sign that stands out from a wall and is read from both sides.
    private static Sculptor Blade(Sculptor wall, float height, int colour)
    {
        float width = height / Glyphs;
        Sculptor blade = wall.At(0, 0, -width / 2).Turned(90);
        blade.Box(width, height, 0.3f, Pigment.Glowing(Colours[colour] * 0.7f));
        foreach (Sculptor face in blade.Around(2))
            Show(face.At(0, 0, -0.25f), Blades, width, height, new(colour, 0), new(colour + 1, Glyphs));
        return blade;
    }

    private static void Show(Sculptor foot, Finish finish, float width, float height, Vector2 from, Vector2 to) =>
        foot.Picture(finish, width, height, Pigment.White, from, to);
}
