namespace Parlune.Content.Worlds;

/// <summary>Gondolas, and the striped poles that they tie up to.</summary>
internal static class Gondolas
{
    private static readonly Pigment Lacquer = 0x26262E;

    /// <param name="quay">How far behind the barrier the water begins.</param>
    public static void Moor(Site site, Stretch stretch, Side side, float quay)
    {
        Dice dice = site.Dice;
        foreach (float distance in stretch.Every(21))
        {
            Sculptor water = site.Beside(distance, side, quay + 1).At(0, site.Place.WaterLevel, 0);
            Pigment stripe = dice.Pick<Pigment>(0xD02A30, 0x1F5FC0);
            Pole(water, stripe);
            Pole(water.At(3, 0, 0.4f), stripe);

            bool isUnderWay = dice.Chance(0.55f);
            Sculptor boat = water.At(0, 0, isUnderWay ? dice.Range(7f, 16f) : 2.6f)
                .Turned(dice.Pick(90, -90) + (isUnderWay ? dice.Range(-25f, 25f) : 0));
            Gondola(boat.Scaled(1.15f), dice, isUnderWay);
        }
    }

    private static void Pole(Sculptor water, Pigment stripe)
    {
        const int Bands = 5;
        for (int band = 0; band < Bands; band++)
            water.At(0, band, 0).Post(0.32f, 1, band % 2 == 0 ? stripe : 0xFAF6EC);
        water.At(0, Bands, 0).Cone(4, 0.3f, 0.5f, 0xF0B428);
    }

    private static void Gondola(Sculptor water, Dice dice, bool isRowed)
    {
        // Half the beam, the height of the gunwale and the distance from the middle.
        ReadOnlySpan<Vector3> stations = [new(0.72f, 0.5f, 0), new(0.58f, 0.58f, 2.2f), new(0.28f, 0.9f, 4), new(0.03f, 1.6f, 5.3f)];
        static Vector3 Keel(Vector3 gunwale) => new(gunwale.X * 0.6f, gunwale.Y * 1.3f - 0.85f, gunwale.Z);
        foreach (Sculptor end in water.Around(2))
        {
            for (int i = 1; i < stations.Length; i++)
                Boats.Planks(end, stations[i - 1], stations[i], Keel, Lacquer, i == 1 ? 0x8A5A34 : Lacquer * 1.4f);
        }

        water.At(0, 1.4f, 5.3f).Pitched(12).Taper(0.05f, 0.7f, 0.2f, 0.05f, 0.55f, 0xD8DCE4);
        Pigment velvet = dice.Pick<Pigment>(0xC0202C, 0x1F5FC0);
        water.At(0, 0.5f, 0.2f).Box(0.95f, 0.14f, 1.6f, velvet).At(0, 0, -0.7f).Taper(0.95f, 0.5f, 0.2f, 0.7f, 0.12f, velvet);
        if (!isRowed)
            return;

        water.At(0, 0.7f, -3).Box(0.4f, 0.9f, 0.3f, Lacquer).Box(0.5f, 0.7f, 0.32f, 0xF4F4F4).Box(0.24f, 0.26f, 0.24f, 0xE0A97E)
            .Cone(6, 0.36f, 0.16f, 0xE8C860);
        water.Beam(new(0.2f, 2.1f, -2.6f), new(1.3f, -0.2f, -4.8f), 0.08f, 0xB08850);
    }
}
