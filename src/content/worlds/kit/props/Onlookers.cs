/*
 * Puts small crowds beside the road, each person built from a few coarse lathes. Gather takes the
 * distances, spreads a knot along the road from each and calls Person once a head. Looks, pose and
 * place are drawn from the site's dice, and no ground is claimed.
 */
namespace Parlune.Content.Worlds;

/// <summary>People who watch from behind a barrier.</summary>
internal static class Onlookers
{
    private const int PeoplePerKnot = 8;

    private static readonly Pigment[] Shirts = [0xF2F2F2, 0xE0352B, 0xF3C31B, 0x2A8FE0, 0x8A4FC0, 0xF07A2A, 0x46B36A];
    private static readonly Pigment[] Trousers = [0x2A3350, 0x3C5A8C, 0xB8A888];
    private static readonly Pigment[] Skins = [0xF2C6A0, 0xE0A97E, 0xB97D52, 0x7C5136];
    /// <summary>
    /// The first colour is listed twice, so that half of the draws land on it.
    /// </summary>
    private static readonly Pigment[] Hair = [0x2B1D16, 0x2B1D16, 0x6A4426, 0xC9A253];

    // Degrees from straight up, for the upper arm and the forearm: hanging, on the hip, waving, cheering.
    private static readonly (float Upper, float Fore)[] ArmPoses = [(166, 180), (140, 222), (75, 5), (35, 15)];

    /// <summary>A knot of them at each distance.</summary>
    public static void Gather(Site site, Side side, params ReadOnlySpan<float> distances)
    {
        Dice dice = site.Dice;
        foreach (float distance in distances)
        {
            // Steps of 1.3 exceed the jitter of up to 0.5, so neighbours keep their order. The
            // knot starts at the given distance instead of being centred on it.
            for (int i = 0; i < PeoplePerKnot; i++)
                Person(site.Beside(distance + i * 1.3f + dice.Next() * 0.5f, side, dice.Range(1.3f, 2.6f), Reach.Near), dice);
        }
    }

    private static void Person(Sculptor foot, Dice dice)
    {
        Pigment shirt = Pigment.Glowing(dice.Pick(Shirts), 0.3f), skin = Pigment.Glowing(dice.Pick(Skins), 0.3f);
        Pigment trousers = dice.Pick(Trousers);
        Sculptor body = foot.At(0, -0.08f, 0).Turned(dice.Range(-40f, 40f)).Scaled(dice.Range(1.05f, 1.2f)).Scaled(1.15f, 1, 1.2f);
        body.Scaled(1, 1, 0.7f).Lathe(5, shirt, (0.21f, 0.82f), (0.24f, 1.39f), (0.03f, 1.49f));
        body.Lathe(5, skin, (0.04f, 1.45f), (0.125f, 1.56f), (0.12f, 1.7f));
        body.At(0, 1.66f, 0.015f).Pitched(24).Lathe(5, dice.Pick(Hair), (0.15f, -0.03f), (0.115f, 0.1f), (0, 0.14f));
        // Each half turn adds one leg and one arm on its own side, and draws its own pose, so the
        // two arms can differ.
        foreach (Sculptor half in body.Around(2))
        {
            half.At(0.14f, 0, 0).Rolled(3).Lathe(4, trousers, (0.07f, 0), (0.115f, 0.88f));
            (float upper, float fore) = dice.Pick(ArmPoses);
            // The second roll takes back the first, because both angles are measured from straight
            // up. For (75, 5) the upper arm rolls by -75 and the forearm by +70, which leaves it
            // at -5.
            half.At(0.19f, 1.36f, 0).Rolled(-upper).Lathe(3, shirt, (0.085f, 0), (0.065f, 0.3f))
                .Rolled(upper - fore).Lathe(3, skin, (0.06f, -0.04f), (0.04f, 0.32f));
        }
    }
}
