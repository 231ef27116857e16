namespace Parlune.Content.Cars;

/// <summary>Number plates, lettered in strokes.</summary>
internal static class Plates
{
    private const float HalfWidth = 0.21f;
    private const float HalfHeight = 0.05f;
    private const float Band = 0.04f;
    private const float Pitch = 0.051f;
    private const float Pen = 0.0052f;

    private static readonly Vector2 HalfLetter = new(0.014f, 0.028f);
    private static readonly Finish Blue = new(0x1848B8, Gloss: 0.3f);

    /// <summary>Each stroke joins keys of a number pad: 7 is the top left of the letter and 3 its bottom right.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        [' '] = "",
        ['0'] = "79317",
        ['2'] = "796413",
        ['3'] = "7931 56",
        ['4'] = "746 93",
        ['5'] = "974631",
        ['6'] = "971364",
        ['7'] = "792",
        ['8'] = "79317 46",
        ['9'] = "647931",
        ['E'] = "9713 45",
        ['H'] = "17 39 46",
        ['K'] = "17 943",
        ['L'] = "713",
        ['N'] = "1739",
        ['P'] = "17964",
        ['R'] = "179643",
        ['T'] = "79 82",
        ['V'] = "729",
    };

    /// <summary>Stands the car's plate on its tail, facing backwards.</summary>
    public static void Fit(Coachwork car, Vector3 centre)
    {
        centre.Z -= 0.016f;
        car.Unpaired.Slab(Finish.Plastic, Vector3.UnitZ * 0.08f, Rectangle(-HalfWidth - 0.01f, HalfWidth + 0.01f, HalfHeight + 0.01f, 0));
        car.Unpaired.Flat(Blue, -Vector3.UnitZ, Rectangle(-HalfWidth, Band - HalfWidth, HalfHeight, 0.005f));
        car.Unpaired.Flat(Finish.Plate, -Vector3.UnitZ, Rectangle(Band - HalfWidth, HalfWidth, HalfHeight, 0.005f));

        string text = car.Design.Registration;
        for (int i = 0; i < text.Length; i++)
        {
            Letter(car.Unpaired, text[i], centre + new Vector3(Band / 2 + (i - (text.Length - 1) / 2f) * Pitch, 0, -0.01f));
        }

        Vector3[] Rectangle(float left, float right, float half, float lift) =>
        [
            centre + new Vector3(left, -half, -lift), centre + new Vector3(right, -half, -lift),
            centre + new Vector3(right, half, -lift), centre + new Vector3(left, half, -lift),
        ];
    }

    private static void Letter(Shell shell, char letter, Vector3 centre)
    {
        foreach (var (start, end) in Strokes[letter].Split(' ').SelectMany(stroke => stroke.Zip(stroke.Skip(1))))
        {
            Vector3 along = (Key(end) - Key(start)).Unit() * Pen;
            var aside = new Vector3(-along.Y, along.X, 0);
            Vector3 from = Key(start) - along;
            Vector3 to = Key(end) + along;
            shell.Flat(Finish.Void, -Vector3.UnitZ, from - aside, to - aside, to + aside, from + aside);
        }

        Vector3 Key(char key) => centre + new Vector3(HalfLetter * new Vector2((key - '1') % 3 - 1, (key - '1') / 3 - 1), 0);
    }
}
