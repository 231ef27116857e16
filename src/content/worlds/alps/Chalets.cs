/*
 * Stacks simple shapes into alpine buildings: Box, Walls and the like return the frame on top of
 * what they made, so each part's height follows from those below it. Build and Church start
 * several metres under the given foot, so the base still meets the ground on a slope. The log
 * facade is painted once and shared, so its lit windows don't depend on the dice given to Build.
 */
namespace Parlune.Content.Worlds;

/// <summary>The timber houses and the churches of the Alps, under deep snow.</summary>
internal static class Chalets
{
    private static readonly Pigment Render = 0xFAF2E2;

    private static readonly Finish Logs = Finish.Pictured((3.6f, 3.2f), (4, 2), (512, 256), cell =>
    {
        Pigment shutter = Pigment.Glowing(0xB8302A, 0.7f);
        cell.Fill(Pigment.White);
        for (float log = 0; log < 100; log += 12.5f)
            cell.Shade(0, log, 100, 3, 0.25f);
        Fabrics.Window(cell, 35, 26, 30, 40, Pigment.Glowing(0xE8E0D0, 0.7f), lit: cell.Dice.Chance(0.5f));
        cell.Rect(17, 23, 13, 46, shutter);
        cell.Rect(70, 23, 13, 46, shutter);
    });

    public static void Build(Sculptor foot, Dice dice)
    {
        // The upper walls are one or two whole 3.2 m cells of Logs, so the picture is never
        // stretched in height.
        float width = dice.Range(11f, 15f), depth = 12, upper = dice.Pick(3.2f, 6.4f);
        Pigment timber = ((Pigment)0x8A5430).Toward(0xC8884A, dice.Next());
        Sculptor sill = foot.At(0, -6, 0).In(Fabrics.Masonry).Box(width, 6.6f, depth, Alps.Granite * 1.2f).In(Finish.Plain)
            .Walls(Logs, width, 3.2f, depth, Render);
        Sculptor eaves = sill.Walls(Logs, width, upper, depth, timber);
        sill.At(0, -0.1f, -depth / 2 - 0.7f).Box(width + 0.6f, 1, 1.4f, timber * 0.75f).Box(width + 0.7f, 0.15f, 1.5f, Alps.Snow);
        eaves.Turned(90).Gable(depth, width * 0.3f, width, 1.7f, timber * 0.6f, timber);
        eaves.At(0, 0.4f, 0).Turned(90).Gable(depth - 0.4f, width * 0.3f, width, 1.8f, Alps.Snow, timber * 0.6f);
        // The chimney ends 1 m above the bare ridge, so 0.25 m still shows over the snow, whose
        // ridge is 0.4 + 0.35 m up.
        eaves.At(width * 0.22f, 0, 1).Box(1.2f, width * 0.3f + 1, 1.2f, Render).Box(1.5f, 0.35f, 1.5f, Alps.Snow);
    }

    public static void Church(Sculptor foot)
    {
        Sculptor floor = foot.At(0, -8, 0).Box(17, 8.5f, 34, Render);
        floor.At(0, 0, 4).Walls(Fabrics.Classical, 15, 9, 24, Render).Turned(90).Gable(24, 8, 15, 1, Alps.Snow, Render);
        Sculptor dials = floor.At(0, 0, -11).Box(8, 20, 8, Render);
        // The tower's walls are 4 m from its axis; the dials hang 0.15 m further out so the two
        // surfaces don't flicker.
        foreach (Sculptor side in dials.Around(4))
            side.At(0, -6, -4.15f).Picture(Fabrics.Clock, 4.6f, 4.6f, Pigment.White);
        dials.Walls(Fabrics.Arcade, 8, 5, 8, Render).Box(9, 0.6f, 9, Render)
            .Lathe(8, 0xB8402E, (3, 0), (4.8f, 2.6f), (3.8f, 5.2f), (1, 7.6f), (1.5f, 9.4f), (0.3f, 11), (0, 17));
    }
}
