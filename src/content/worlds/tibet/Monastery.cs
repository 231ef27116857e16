/*
 * Builds the great monastery, farmhouses and golden roofs from tapering blocks. Build and
 * Farmhouse each set a solid base into the ground and pass its top to Hall, which adds the
 * windowed storeys, frieze and coping and returns the foot on top of them. Roofs or a flag then go
 * on that foot. The colours and GoldenRoof are shared with Shrines.
 */
namespace Parlune.Content.Worlds;

/// <summary>Tibet's buildings, whose whitewashed walls lean inwards under a dark red frieze.</summary>
internal static class Monastery
{
    public static readonly Pigment Whitewash = 0xFFFBF0;
    public static readonly Pigment Maroon = 0xA8342C;
    public static readonly Pigment Gold = Pigment.Glowing(0xF8C032, 0.35f);

    /// <summary>
    /// A tile is 4.2 high, so a farmhouse wall of 4.2 or 8.4 shows exactly one or two rows of
    /// windows.
    /// </summary>
    private static readonly Finish Windows = Finish.Pictured((4.4f, 4.2f), (1, 1), (128, 128), cell =>
    {
        cell.Fill(Pigment.White * 0.96f);
        cell.Shape(0x221C20, (35, 30), (65, 30), (71, 76), (29, 76));
        cell.Rect(41, 36, 18, 32, Pigment.Glowing(0x7A3420));
        cell.Rect(49, 36, 2, 32, 0x221C20);
        cell.Rect(28, 20, 44, 6, Pigment.Glowing(0xB8302A, 0.7f));
        cell.Rect(30, 26, 40, 5, Pigment.Glowing(0xF0C040, 0.7f));
    });

    // The halls of the great monastery: x, z, width, height, depth, and whether it is a red temple with a golden roof.
    private static readonly (float X, float Z, float Width, float Height, float Depth, bool IsTemple)[] Halls =
    [
        (0, 10, 58, 66, 36, true),
        (-52, 6, 52, 46, 32, false),
        (54, 8, 56, 52, 32, false),
        (-92, 0, 36, 26, 28, false),
        (96, 2, 34, 30, 28, false),
        (-8, -20, 70, 30, 26, false),
        (-58, -30, 40, 12, 22, false),
        (52, -28, 44, 16, 22, true),
        (4, -48, 56, 4, 22, false),
    ];

    public static void Build(Sculptor foot)
    {
        // How far each block reaches below the foot, so that it still meets the ground on a
        // falling hillside. Scaling the foot scales this too.
        const float Rampart = 42;
        foreach ((float x, float z, float width, float height, float depth, bool isTemple) in Halls)
        {
            // The solid part stops 17 short of the listed height and Hall's walls fill the rest:
            // for 66 it runs from -42 to 49, and the walls from 49 to 66. Frieze and coping come
            // on top of that.
            Sculptor floor = foot.At(x, -Rampart, z)
                .Taper(width + 10, Rampart + height - 17, depth + 10, width, depth, isTemple ? Maroon : Whitewash);
            Sculptor top = Hall(floor, width, 17, depth, isTemple ? Maroon : Whitewash);
            if (isTemple)
            {
                // The roof is wider than its podium, which gives it eaves: a temple 58 wide has a
                // podium of 20.9 under a roof of 29.
                GoldenRoof(top.Box(width * 0.36f, 4, depth * 0.5f, Maroon), width * 0.5f, depth * 0.7f);
                foreach (float side in (ReadOnlySpan<float>)[-0.36f, 0.36f])
                    GoldenRoof(top.At(width * side, 0, -3).Box(7, 2, 7, Maroon), 12, 12);
            }
        }
    }

    public static void Farmhouse(Sculptor foot, Dice dice)
    {
        float width = dice.Range(11f, 17f);
        // Whitewash is listed three times to make it three times as likely as yellow.
        Pigment wall = dice.Pick(Whitewash, Whitewash, Whitewash, 0xF0C060);
        // The plinth starts 5 down and is 5.4 high, so the floor lies 0.4 above the foot even
        // where the ground falls away.
        Sculptor top = Hall(foot.At(0, -5, 0).Box(width, 5.4f, 10, wall), width, dice.Pick(4.2f, 8.4f), 10, wall);
        // This roof is square, so its ridge shrinks to the 0.2 minimum and it comes almost to a
        // point.
        if (dice.Chance(0.25f))
            GoldenRoof(top.Box(4, 1.4f, 4, Maroon), 7, 7);
        else
            Stands.Flag(top.At(width * 0.4f, 0, -3.6f).Within(Reach.Middle), 4, dice.Pick(Shrines.FlagColours));
    }

    /// <summary>A hipped roof with swept eaves and a finial.</summary>
    public static void GoldenRoof(Sculptor foot, float width, float depth) => foot
        .Taper(width, depth * 0.07f, depth, width - depth * 0.4f, depth * 0.6f, Gold)
        .Taper(width - depth * 0.4f, depth * 0.2f, depth * 0.6f, MathF.Max(0.2f, width - depth), 0.2f, Gold)
        .Lathe(5, Gold, (depth * 0.02f, 0), (depth * 0.05f, depth * 0.06f), (0, depth * 0.22f));

    private static Sculptor Hall(Sculptor foot, float width, float height, float depth, Pigment wall)
    {
        // The lean is the whole loss of width, both sides together, so the frieze subtracts it
        // once and then overhangs by 0.2 a side. A height of 17 gives a lean of 2.38 and a frieze
        // of 2.13.
        float lean = height * 0.14f, frieze = 0.6f + height * 0.09f;
        return foot.Walls(Windows, width, height, depth, wall, lean).Box(width - lean + 0.4f, frieze, depth - lean + 0.4f, Maroon * 0.62f)
            .Box(width - lean + 1.2f, 0.4f, depth - lean + 1.2f, Whitewash);
    }
}
