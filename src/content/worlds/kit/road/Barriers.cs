/*
 * Draws the barriers along both sides of the road, each kind as a method that takes one Sweep and
 * draws outlines along it. Line is the way in: it cuts a stretch at the tight turns, calls the
 * chosen Kind for the pieces between them and puts Blocks in the turns themselves. GuardRail,
 * Hoardings and Fence are Kinds as they stand, while StoneWall, Railing and Parapet take their
 * colours first and return one.
 */
namespace Parlune.Content.Worlds;

/// <summary>What keeps the cars on the road. Every kind has its face exactly where the collider is.</summary>
internal static class Barriers
{
    public delegate void Kind(Sweep sweep);

    private static readonly Pigment Steel = 0xC9D0D8;
    private static readonly Pigment Concrete = 0xD3D1CA;

    /// <summary>Lines both sides of a stretch, with striped blocks round the outside of its tight turns.</summary>
    public static void Line(Site site, Stretch stretch, Kind left, Kind? right = null, bool stripeTurns = true)
    {
        foreach (Side side in Site.BothSides)
        {
            float from = stretch.From;
            Kind kind = side == Side.Left ? left : right ?? left;
            IEnumerable<Stretch> turns = stripeTurns ? Furniture.TightTurns(site, side) : [];
            // Only a turn that lies wholly inside the stretch gets blocks. The turns must come in
            // order along the lap, as each moves the start of the next piece: in (0, 100) with a
            // turn at (40, 60), the kind draws 0 to 40 and 60 to 100.
            foreach (Stretch turn in turns.Where(turn => stretch.Contains(turn.From) && stretch.Contains(turn.To)))
            {
                kind(new Sweep(site, (from, turn.From), side));
                Blocks(new Sweep(site, turn, side));
                from = turn.To;
            }

            kind(new Sweep(site, (from, stretch.To), side));
        }
    }

    public static void GuardRail(Sweep sweep)
    {
        sweep.Draw(Steel, (0.1f, 0.36f), (0, 0.5f), (0.1f, 0.64f), (0, 0.78f), (0.1f, 0.92f), (0.14f, 0.36f));
        Posts(sweep, 4, 0.24f, post => post.Post(0.16f, 0.88f, Steel * 0.6f));
    }

    /// <summary>A concrete wall that carries the sponsors' boards.</summary>
    public static void Hoardings(Sweep sweep)
    {
        const float Run = 45;
        sweep.Draw(Concrete, (0, 1.25f), (0.5f, 1.25f), (0.5f, -1));
        sweep.Cap(Concrete, (0, -1), (0, 1.25f), (0.5f, 1.25f), (0.5f, -1));
        // Every rounds the number of boards, so their real length is worked out again: 100 m gives
        // 2 boards of 50 m, which meet without a gap.
        float length = sweep.Stretch.Length / sweep.Stretch.Every(Run).Count();
        foreach (float middle in sweep.Stretch.Every(Run))
        {
            Finish advert = sweep.Site.Dice.Pick(Adverts.Sponsors);
            // Each board is a sweep of its own, so the picture's whole repeats are counted over
            // that board alone.
            Sweep run = sweep with { Stretch = (middle - length / 2, middle + length / 2), Finish = advert };
            run.Draw(Pigment.Glowing(0xF0F0F0, 0.55f), (0, 0), (0, 1.25f));
        }
    }

    public static Kind StoneWall(Pigment stone, Pigment coping) => sweep =>
    {
        (sweep with { Finish = Fabrics.Masonry, PictureScale = 0.32f }).Draw(stone, (0, 0), (0, 0.85f));
        sweep.Draw(coping, (0, 0.85f), (0, 1.02f), (0.6f, 1.02f), (0.6f, -1));
        sweep.Cap(stone, (0, -1), (0, 1.02f), (0.6f, 1.02f), (0.6f, -1));
    };

    /// <summary>A low plinth with an open rail, to let the water be seen.</summary>
    public static Kind Railing(Pigment plinth, Pigment rail, float thickness) => sweep =>
    {
        sweep.Draw(plinth, (0, 0), (0, 0.28f), (0.5f, 0.28f), (0.5f, -1));
        // A thickness of 0.09 gives a rail from 0.96 to 1.05 m high and 0.1 to 0.19 m deep; its
        // posts end 2 cm inside it, so no gap shows.
        float low = 1.05f - thickness, back = 0.1f + thickness;
        sweep.Draw(rail, (0.1f, low), (0.1f, 1.05f), (back, 1.05f), (back, low));
        Posts(sweep, 2.2f, 0.1f + thickness / 2, post => post.Post(thickness * 0.9f, low + 0.02f, rail));
    };

    /// <summary>A tall sloping wall with a line of colour along it.</summary>
    public static Kind Parapet(Pigment wall, Pigment line) => sweep =>
    {
        sweep.Draw((piece, _) => wall * (piece % 2 == 0 ? 1 : 0.92f), (0, 0), (0.15f, 0.35f), (0.2f, 0.85f));
        sweep.Draw(line, (0.2f, 0.85f), (0.2f, 1));
        sweep.Draw(wall, (0.2f, 1), (0.2f, 1.15f), (0.6f, 1.15f), (0.6f, -1));
    };

    /// <summary>A tall catch fence, for where there are crowds.</summary>
    public static void Fence(Sweep sweep)
    {
        // Three wires, at 2, 2.8 and 3.6 m.
        for (float height = 2; height < 4; height += 0.8f)
            (sweep with { Finish = Finish.Thin, Reach = Reach.Near }).Draw(Steel * 0.7f, (0.3f, height), (0.3f, height + 0.04f));
        Posts(sweep, 6, 0.36f, post =>
        {
            post.Post(0.12f, 3.7f, Steel * 0.65f);
            post.Beam(new(0, 3.7f, 0), new(0, 4.3f, -0.35f), 0.1f, Steel * 0.65f);
        });
    }

    public static void Posts(Sweep sweep, float spacing, float gap, Action<Sculptor> build)
    {
        // Posts stand at the middles of equal pieces, not at the ends, and even a very short
        // stretch gets one.
        foreach (float distance in sweep.Stretch.Every(spacing))
            build(sweep.Site.Beside(distance, sweep.Side, gap, Reach.Near));
    }

    /// <summary>
    /// The colours alternate by piece, starting again with the kerb's colour in each turn; the end
    /// caps take the colour of piece 0.
    /// </summary>
    private static void Blocks(Sweep sweep) => (sweep with { Step = 4 }).DrawSolid(
        (piece, _) => Pigment.Glowing(piece % 2 == 0 ? sweep.Site.Place.Road.Kerb : 0xF2F2F2, 0.25f),
        (0, -1), (0, 0.95f), (0.15f, 1.15f), (0.7f, 1.15f), (0.7f, -1));
}
