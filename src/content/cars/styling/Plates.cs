namespace Parlune.Content.Cars;

/// <summary>Number plates, lettered in strokes.</summary>
internal static class Plates
{
    private const float HalfWidth = 0.21f;
    private const float HalfHeight = 0.05f;
    private const float Band = 0.04f;
    private const float Pitch = 0.051f;
    private const float Pen = 0.0052f;

    /// <summary>A registration ends in this many digits, of those that have strokes below: there is none for 1.</summary>
    private const int NumberLength = 4;
    private const string Digits = "023456789";

    /// <summary>Has no factor in common with the count of numbers, so that every step up to that count gives a new one.</summary>
    private const int NumberStep = 2467;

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

    /// <summary>Stands the car's plate on its tail, facing backwards, blank: the letters differ between cars of one model.</summary>
    public static void Fit(Coachwork car, Vector3 centre)
    {
        centre.Z -= 0.016f;
        car.PlateCentre = centre;
        car.Unpaired.Slab(Finish.Plastic, Vector3.UnitZ * 0.08f, Rectangle(-HalfWidth - 0.01f, HalfWidth + 0.01f, HalfHeight + 0.01f, 0));
        car.Unpaired.Flat(Blue, -Vector3.UnitZ, Rectangle(-HalfWidth, Band - HalfWidth, HalfHeight, 0.005f));
        car.Unpaired.Flat(Finish.Plate, -Vector3.UnitZ, Rectangle(Band - HalfWidth, HalfWidth, HalfHeight, 0.005f));

        Vector3[] Rectangle(float left, float right, float half, float lift) =>
        [
            centre + new Vector3(left, -half, -lift), centre + new Vector3(right, -half, -lift),
            centre + new Vector3(right, half, -lift), centre + new Vector3(left, half, -lift),
        ];
    }

    /// <summary>Refuses a design whose plate could not be lettered in every issue, before any of its cars is built.</summary>
    public static void Check(CarDesign design)
    {
        string own = design.Registration;
        int number = own.Length - NumberLength;
        if (number < 0)
            throw new InvalidOperationException($"The car {design.Alias} has the registration \"{own}\", too short for its number.");

        for (int i = 0; i < own.Length; i++)
        {
            if (i < number ? !Strokes.ContainsKey(own[i]) : !Digits.Contains(own[i]))
            {
                throw new InvalidOperationException($"The car {design.Alias} has the registration \"{own}\", whose '{own[i]}' "
                    + (i < number ? "its plate has no strokes for." : $"is not among the digits {Digits} that its number is written in."));
            }
        }
    }

    /// <summary>
    /// The model's registration for issue 0, and for each other issue its letters over a number of its own. The numbers step
    /// through all that the digits can write, and come round to an earlier one only after as many issues as there are numbers.
    /// </summary>
    public static string Registration(string own, int issue)
    {
        int numbers = (int)Math.Pow(Digits.Length, NumberLength);
        int number = own[^NumberLength..].Aggregate(0, (sum, digit) => sum * Digits.Length + Digits.IndexOf(digit));
        number = (number + issue * NumberStep) % numbers;

        char[] digits = new char[NumberLength];
        for (int i = NumberLength - 1; i >= 0; i--, number /= Digits.Length)
        {
            digits[i] = Digits[number % Digits.Length];
        }

        return own[..^NumberLength] + new string(digits);
    }

    /// <summary>Letters a registration on the plate that <see cref="Fit"/> stood at this centre.</summary>
    public static void Letter(MeshBuilder mesh, string text, Vector3 centre)
    {
        var shell = new Shell();
        for (int i = 0; i < text.Length; i++)
        {
            Letter(shell, text[i], centre + new Vector3(Band / 2 + (i - (text.Length - 1) / 2f) * Pitch, 0, -0.01f));
        }

        mesh.Add(shell.Facets);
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
