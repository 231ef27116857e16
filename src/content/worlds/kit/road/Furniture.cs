/*
 * Builds the chevron boards, start gantry, banners and billboards from simple solids and pictures.
 * Each method asks the site for a Sculptor beside or across the road and works in that local
 * frame, where At moves and a solid stands on the point it is given. Two-faced pieces loop over
 * Around(2), so whatever is built for one face or end is repeated on the opposite one. TightTurns
 * is shared with Barriers.Line, which keeps the boards and the striped blocks on the same turns.
 */
namespace Parlune.Content.Worlds;

/// <summary>The signs and gantries of a race meeting.</summary>
internal static class Furniture
{
    /// <summary>Nothing hangs over the road lower than this.</summary>
    public const float Headroom = 6.2f;

    /// <summary>
    /// In metres, and inclusive: a turn of exactly 135 counts as tight.
    /// </summary>
    private const float TightRadius = 135;

    private static readonly Pigment Frame = 0x2B3448;
    private static readonly Pigment Backlit = Pigment.Glowing(0xF4F4F4, 0.7f);

    /// <summary>The turns that need a warning and have this side on their outside.</summary>
    public static IEnumerable<Stretch> TightTurns(Site site, Side outside) => site.Circuit.Sections
        .Where(section => section.Radius <= TightRadius && MathF.Sign(section.Curvature) == -(int)outside)
        .Select(section => new Stretch(section.Start, section.End));

    /// <summary>Boards round the outside of each tight turn that face the oncoming cars and point into it.</summary>
    public static void Chevrons(Site site)
    {
        foreach (Side side in Site.BothSides)
        {
            // The outside of a turn is opposite to the way it bends, so boards on the left point
            // right. Driving the lap in reverse swaps the two: left and reversed gives true !=
            // true, which is false, so the arrow points left.
            bool pointsRight = side == Side.Left != site.Reversed;
            IEnumerable<float> boards = TightTurns(site, side).SelectMany(turn => turn.Every(15));
            foreach (float distance in boards.Where(distance => !site.Place.IsCovered(distance)))
            {
                Sculptor foot = site.Beside(distance, side, 1.5f).Turned(pointsRight ? 62 : -62);
                foot.At(0, -0.5f, 0).Post(0.16f, 2, Frame);

                // The replay cameras look back at the boards, so both faces are painted.
                int arrow = pointsRight ? 1 : -1;
                // A negative repeat mirrors the picture. The back is seen from the other side, so
                // it needs the opposite sign for both arrows to point the same way along the road.
                foot.At(0, 1.45f, 0).Picture(Adverts.Chevron, 2.1f, 1.9f, Pigment.White, repeats: arrow);
                foot.At(0, 1.45f, 0).Turned(180).Picture(Adverts.Chevron, 2.1f, 1.9f, Pigment.White, repeats: -arrow);
            }
        }
    }

    public static void StartGantry(Site site)
    {
        Sculptor middle = site.Across(0, Reach.Far);
        float span = site.Circuit.Width + 4;
        foreach (Sculptor face in middle.Around(2))
        {
            // Each solid returns the place on top of it, so the leg stacks up: -0.5 + 1.7 + 3 *
            // 2.1 = 7.5, just where the beam begins. A change to one of these heights must be made
            // up in the others.
            Sculptor leg = face.At(span / 2, -0.5f, 0).Box(1.9f, 1.7f, 1.9f, 0xD3D1CA);
            for (int bay = 0; bay < 3; bay++)
                leg = leg.Lattice(1.4f, 2.1f, 1.4f, 0.2f, 0xE4E8EE);

            face.At(0, 7.65f, -0.95f).Picture(Adverts.Championship, 3 * Adverts.Aspect, 3, Backlit);
            // The flags fill the beam from 6.1 m off the centre to 0.1 m short of its end. On a
            // road 14 m wide the span is 18, so each flag is 3.8 m wide and takes 5 whole repeats
            // of 0.75 m.
            float flag = (span + 2) / 2 - 6.2f;
            foreach (int end in (ReadOnlySpan<int>)[-1, 1])
            {
                face.At(end * (6.1f + flag / 2), 7.65f, -0.95f)
                    .Picture(Adverts.Chequers, flag, 3, Backlit, from: default, to: new(MathF.Round(flag / 0.75f), 4));
            }
        }

        middle.At(0, 7.5f, 0).Box(span + 2, 3.3f, 1.7f, Frame).Box(span + 2.4f, 0.25f, 2.1f, 0xF3C31B);
        // The box for the lights hangs from 6.3 up to 7.5 m, which fills the space between the
        // headroom and the beam.
        middle.At(0, Headroom + 0.1f, 0).Box(6, 1.2f, 0.6f, 0x14161C);
        foreach (Sculptor face in middle.Around(2))
        {
            for (int light = -2; light <= 2; light++)
                face.At(light * 1.15f, Headroom + 0.7f, -0.36f).Pitched(-90).Disc(10, 0.4f, Pigment.Glowing(0x3CF06A));
        }
    }

    /// <summary>A sponsor's banner on a truss over the road.</summary>
    public static void Banners(Site site, params ReadOnlySpan<float> distances)
    {
        foreach (float distance in distances)
        {
            Sculptor middle = site.Across(distance);
            Finish advert = site.Dice.Pick(Adverts.Sponsors);
            // Three copies of the advert share the width, so the height comes from a third of the
            // span and the picture keeps its shape.
            float span = site.Circuit.Width + 3, height = span / 3 / Adverts.Aspect;
            middle.At(0, 7, 0).Box(span + 0.6f, height + 0.4f, 0.6f, Frame);
            foreach (Sculptor face in middle.Around(2))
            {
                face.At(span / 2, -1, 0).Box(0.6f, 8, 0.6f, 0xE4E8EE);
                face.At(0, 7.2f, -0.42f).Picture(advert, span, height, Backlit, repeats: 3);
            }
        }
    }

    /// <summary>A large two-faced board on legs, turned to be read from the road.</summary>
    public static void Billboard(Site site, float distance, Side side, Finish? advert = null)
    {
        const float Height = 3.6f, Width = Height * Adverts.Aspect;
        // The quarter turn makes the board reach away from the road, so half its width is added to
        // keep the near edge of the picture 0.5 m beyond the camera corridor.
        Sculptor foot = site.Beside(distance, side, Site.CameraCorridor + 0.5f + Width / 2).Turned(90);
        // The place is claimed before an advert is picked, so a refused billboard draws nothing
        // and leaves the dice alone.
        if (!site.Claim(foot.Origin, Width / 2))
            return;

        advert ??= site.Dice.Pick(Adverts.Sponsors);
        foot.At(0, 4.3f, 0).Box(Width + 0.5f, Height + 0.5f, 0.5f, Frame);
        foreach (Sculptor face in foot.Around(2))
        {
            // The legs start 6 m down, so that they still meet the ground where it falls away, and
            // end at the frame's foot: -6 + 10.3 = 4.3.
            face.At(Width * 0.3f, -6, 0).Post(0.45f, 10.3f, Frame);
            face.At(0, 4.55f, -0.38f).Picture(advert, Width, Height, Backlit);
        }
    }
}
