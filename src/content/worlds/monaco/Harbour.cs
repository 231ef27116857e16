/*
 * Fills Monaco's bay from the quay outwards: moored yachts, jetties, two breakwater arms, then
 * boats under sail on the open water. Afloat puts each of them at the place's water level. The
 * scene draws from the site's one Dice, so adding or reordering a draw changes what comes after
 * it.
 */
namespace Parlune.Content.Worlds;

/// <summary>The port beside Monaco's start straight: moored yachts, jetties, and a breakwater with its lighthouse.</summary>
internal static class Harbour
{
    private const float Quay = -22;
    private const float Breakwater = -260;

    private static readonly Pigment Stone = 0xD8CCB4;

    public static void Build(Site site)
    {
        Dice dice = site.Dice;
        Sculptor Afloat(float x, float z, float turn) => site.At(new Vector3(x, site.Place.WaterLevel, z), turn, Reach.Far);

        for (float z = -215; z < 205; z += dice.Range(24f, 40f))
        {
            float length = dice.Range(19f, 38f);
            if (dice.Chance(0.3f))
                Boats.Sailboat(Afloat(Quay - 14, z, -90), dice, underSail: false);
            else
                Boats.MotorYacht(Afloat(Quay - dice.Range(6f, 30f) - length / 2, z, dice.Range(-130f, -50f)), dice, length);
        }

        for (float z = -150; z <= 150; z += 100)
        {
            Afloat(-140, z, 0).At(0, -1, 0).Box(90, 1.9f, 3, Stone);
            // Eight berths, from -180 to -103, along a jetty that spans -185 to -95; each boat
            // takes one side or the other.
            for (float x = -180; x < -100; x += 11)
                Boats.Sailboat(Afloat(x, z + dice.Pick(-11, 11), 0), dice, underSail: false);
        }

        foreach (Sculptor arm in Afloat(Breakwater, -20, 0).Around(2))
        {
            // Each arm starts 45 from the centre, so the pair leaves a harbour mouth 90 wide. Its
            // top is at -1 + 4.5 = 3.5, where the lighthouse stands.
            arm.At(0, -1, 245).In(Fabrics.Masonry).Taper(14, 4.5f, 400, 9, 398, Stone);
            Lighthouse(arm.At(0, 3.5f, 52).Within(Reach.Skyline));
        }

        Boats.MotorYacht(Afloat(-215, 150, 8), dice, 105);
        Boats.MotorYacht(Afloat(-220, -170, 176), dice, 90);
        for (int boat = 0; boat < 14; boat++)
            Boats.Sailboat(Afloat(dice.Range(-800f, -320f), dice.Range(-330f, 300f), dice.Range(-30f, 30f)), dice, underSail: true);
    }

    /// <summary>
    /// Each band starts at the radius where the last one ended, 2.9 and then 2.6, so the tower
    /// tapers without steps.
    /// </summary>
    private static void Lighthouse(Sculptor foot) => foot
        .Lathe(10, 0xFFFFFF, (3.4f, 0), (2.9f, 7)).Lathe(10, 0xD8232A, (2.9f, 0), (2.6f, 5))
        .Lathe(10, 0xFFFFFF, (2.6f, 0), (2.2f, 6), (3.2f, 7))
        .Drum(10, 3.2f, 0.5f, 0xFFFFFF).Drum(8, 1.7f, 2.6f, Fabrics.SkyInGlass).Cone(8, 2.3f, 2.2f, 0xD8232A);
}
