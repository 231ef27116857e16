/*
 * Builds roadside structures out of stacked shapes: a diner yard with pumps, signs, lorries and a
 * water tower, and a run of telegraph poles. Most shapes return a foot on their own top, so a
 * chain of calls climbs and its order is the order of stacking. Build reserves its ground before
 * it builds and leaves the boards to Sign. TelegraphLine carries the previous pole along to hang
 * wires between neighbours.
 */
namespace Parlune.Content.Worlds;

/// <summary>What people have built along Nevada's road: a diner with its forecourt, and the telegraph line.</summary>
internal static class TruckStop
{
    private static readonly Pigment Timber = 0x6E4E38;
    private static readonly Pigment Chrome = 0xE6E8EE;
    private static readonly Pigment Cherry = Pigment.Glowing(0xE0302E, 0.4f);
    private static readonly Pigment Mint = Pigment.Glowing(0x3CCFC0, 0.4f);
    private static readonly Finish DinerSign = Adverts.Board("MESA DINER", Pigment.Glowing(0xC81E32), Pigment.Glowing(0xFFF2C4));
    private static readonly Finish MotelSign = Adverts.Board("MOTEL  •  GAS", Pigment.Glowing(0x12706E), Pigment.Glowing(0xFFE070));

    /// <summary>
    /// One tile is 3 wide and 4.6 high, the height Build gives the diner's walls, so change the two
    /// together. Later calls paint over earlier ones, and the bands from 0 to 100 run on into the
    /// next tile.
    /// </summary>
    private static readonly Finish Booths = Finish.Pictured((3, 4.6f), (1, 1), (128, 128), cell =>
    {
        cell.Fill(Pigment.White);
        cell.Rect(0, 14, 100, 52, 0x2C5C64);
        cell.Wash(8, 18, 84, 44, Fabrics.Lamplight * 0.55f, Fabrics.Lamplight);
        cell.Oval(50, 28, 7, 4, Pigment.Glowing(0xFFF8E0));
        cell.Rect(14, 50, 24, 12, Cherry);
        cell.Rect(62, 50, 24, 12, Cherry);
        cell.Rect(0, 70, 100, 7, Cherry);
        cell.Rect(0, 83, 100, 4, Mint);
    });

    public static void Build(Site site, float distance, Side side)
    {
        Sculptor yard = site.Beside(distance, side, 20, Reach.Far);
        site.KeepClear(yard.Place(new(-40, 0, 0)), yard.Place(new(40, 0, 0)), 17);
        // Starts 3 down and is 3 high, so its top is level with the yard and its sides cover a
        // drop in the ground.
        yard.At(0, -3, 0).In(Grounds.Paving).Box(96, 3, 28, 0xB8A898);

        Sculptor roof = yard.At(-14, 0, -2).Walls(Booths, 27, 4.6f, 11, Chrome)
            .Box(29, 0.5f, 13, Cherry).Taper(28, 1.1f, 12, 25, 8, Chrome);
        Sign(roof, DinerSign, 15);

        Sculptor pumps = yard.At(18, 0, -5);
        // The canopy rests at 5.4, the height of the posts below.
        pumps.At(0, 5.4f, 0).Box(19, 0.9f, 11, Mint).Box(19.6f, 0.3f, 11.6f, Chrome);
        foreach (Sculptor island in pumps.Around(2))
        {
            island.At(6, 0, 0).Post(0.5f, 5.4f, Chrome);
            island.At(3.6f, 0, 0).Box(1.1f, 1.4f, 0.8f, Cherry).Box(1, 0.7f, 0.7f, Fabrics.Lamplight);
        }

        Sculptor pylon = yard.At(-36, 0, -9).Turned(90);
        foreach (Sculptor leg in pylon.Around(2))
            leg.At(3.5f, 0, 0).Post(0.5f, 13, Chrome);
        Sign(pylon.At(0, 13, 0), DinerSign, 12);
        // This board has 3.2 units before the upper one at 13. Its height follows from its width,
        // so a wider board eats into that gap.
        Sign(pylon.At(0, 9.8f, 0), MotelSign, 10);
        Vehicles.Lorry(yard.At(36, 0, 4).Turned(70), site.Dice);
        Vehicles.Lorry(yard.At(10, 0, 9), site.Dice);
        yard.At(-40, 0, 9).Lattice(7, 7, 5.5f, 0.35f, Timber).Lattice(5.5f, 7, 4.5f, 0.35f, Timber).Box(7, 0.3f, 7, Timber)
            .Drum(10, 3.6f, 5.5f, 0xC9B8A8).Cone(10, 4, 2.2f, 0xA8402E);
    }

    public static void TelegraphLine(Site site, Stretch stretch, Side side)
    {
        Sculptor? last = null;
        foreach (float distance in stretch.Every(34))
        {
            Sculptor pole = site.Beside(distance, side, 3.4f);
            pole.At(0, -1, 0).Post(0.28f, 11.4f, Timber);
            pole.Beam(new(0, 9.6f, -1.4f), new(0, 9.6f, 1.4f), 0.18f, Timber);
            pole.Beam(new(0, 8.7f, -1), new(0, 8.7f, 1), 0.16f, Timber);
            // The first pole has nothing to be joined to and gets no wires, so five poles make
            // four spans.
            foreach (Vector3 pin in last is null ? [] : (ReadOnlySpan<Vector3>)[new(0, 9.7f, -1.3f), new(0, 9.7f, 1.3f)])
            {
                // Neighbouring poles may be turned differently, so both wire ends go through Place
                // and are then measured from this pole's origin.
                site.At(pole.Origin, 0, Reach.Near)
                    .Cable(pole.Place(pin) - pole.Origin, last!.Place(pin) - pole.Origin, 0.9f, 0.06f, 0x3A2C30);
            }

            last = pole;
        }
    }

    private static void Sign(Sculptor foot, Finish picture, float width)
    {
        // The frame is 0.5 larger each way and the picture is raised by 0.25, which leaves an even
        // border of 0.25. Pictures stand at 0.5 from the middle, clear of the frame's face at
        // 0.35.
        foot.Box(width + 0.5f, width / Adverts.Aspect + 0.5f, 0.7f, Pigment.Glowing(0xFFD86A));
        foreach (Sculptor face in foot.Around(2))
            face.At(0, 0.25f, -0.5f).Picture(picture, width, width / Adverts.Aspect, Pigment.White);
    }
}
