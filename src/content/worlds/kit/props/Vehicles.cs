/*
 * Puts together standing vehicles from boxes, tapers and drums on a frame at ground level. Coach
 * stacks its decks by building each on the frame returned by the one below, and Lorry places its
 * parts at fixed spots. Both use half turns for parts that come in pairs and finish with Wheels,
 * which takes the axles' places along x.
 */
namespace Parlune.Content.Worlds;

/// <summary>Buses, carriages and lorries that stand about the worlds, with their length along x.</summary>
internal static class Vehicles
{
    /// <summary>A body with a row of windows on each deck.</summary>
    public static void Coach(Sculptor foot, float length, int decks, Pigment body, Pigment roof, Pigment windows)
    {
        const float Width = 2.7f;
        // Level is the top of what is built so far. Each deck adds 1.15 of body and 0.85 of
        // window, so the roof of a double-decker starts at 4.4.
        Sculptor level = foot.At(0, 0.4f, 0);
        for (int deck = 0; deck < decks; deck++)
        {
            Sculptor sill = level.Box(length, 1.15f, Width, body);
            // The glass is 0.1 narrower than the body, so the pillars, at full Width, stand out
            // from it instead of lying in the same plane.
            level = sill.Walls(Finish.Plain, length - 0.1f, 0.85f, Width - 0.1f, windows);
            // A length of 10 gives 5 panes and 6 pillars, from -4.7 to 4.7. The length must be at
            // least 1.7, as the pillars' places are divided by this count.
            int panes = (int)(length / 1.7f);
            for (int pillar = 0; pillar <= panes; pillar++)
            {
                sill.Within(Reach.Near).At((pillar / (float)panes - 0.5f) * (length - 0.6f), 0, 0)
                    .Walls(Finish.Plain, 0.22f, 0.85f, Width, body);
            }
        }

        // Both ends get the same bumper and lamps, so the coach has no front or back.
        foreach (Sculptor end in foot.Within(Reach.Near).Around(2))
        {
            end.At(length / 2, 0.4f, 0).Box(0.2f, 0.25f, Width, 0x22252C);
            end.At(length / 2, 0.85f, -0.95f).Box(0.1f, 0.25f, 0.35f, Fabrics.Lamplight);
            end.At(length / 2, 0.85f, 0.95f).Box(0.1f, 0.25f, 0.35f, Fabrics.Lamplight);
        }

        level.Taper(length, 0.4f, Width, length - 0.6f, Width - 0.7f, roof);
        Wheels(foot, Width, -length * 0.3f, length * 0.32f);
    }

    /// <summary>An articulated lorry with a sponsor's name on its trailer.</summary>
    public static void Lorry(Sculptor foot, Dice dice)
    {
        const float Width = 2.7f;
        Pigment cab = dice.Pick<Pigment>(0xC8281F, 0x1F5FB8, 0xE8A020);
        Finish advert = dice.Pick(Adverts.Sponsors);
        foot.At(-1.5f, 1.2f, 0).Box(12.4f, 3.3f, Width, 0xEEEEEE);
        foot.At(1, 0.6f, 0).Box(15, 0.6f, 1.8f, 0x22252C);
        foot.At(6.6f, 0.7f, 0).Box(2.8f, 1.6f, 2.5f, cab).Taper(2.8f, 0.9f, 2.5f, 2.5f, 2.3f, Fabrics.DarkGlass)
            .Taper(2.6f, 0.8f, 2.4f, 1.6f, 2, cab);
        foot.At(8.9f, 0.7f, 0).Taper(1.8f, 1.5f, 2.2f, 1.7f, 1.8f, cab);
        // The half turn is about the trailer's middle, not the lorry's, so both pictures sit
        // centred on its sides. They stand 0.08 clear of the walls to keep the surfaces apart.
        foreach (Sculptor face in foot.At(-1.5f, 1.35f, 0).Around(2))
            face.At(0, 0, -Width / 2 - 0.08f).Picture(advert, 12, 3, Pigment.White);
        Wheels(foot, Width, -6.4f, -5.1f, 3.6f, 8.6f);
    }

    private static void Wheels(Sculptor foot, float track, params ReadOnlySpan<float> axles)
    {
        foreach (float x in axles)
        {
            // The axle is as high as the wheel's radius, 0.55, so the wheels rest on the ground.
            // The half turn makes the pair.
            foreach (Sculptor side in foot.At(x, 0.55f, 0).Within(Reach.Near).Around(2))
                side.At(0, 0, 0.3f - track / 2).Pitched(-90).Drum(8, 0.55f, 0.38f, 0x1A1B20);
        }
    }
}
