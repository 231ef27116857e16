/*
 * Grows trees and shrubs on a foot that the caller supplies, and Avenue plants them in rows. The
 * plants start from Varied, which turns and scales the frame, so the sizes that follow are those
 * of a tree at scale 1. Palm and Cypress fit Avenue's plant parameter as they are; the others need
 * their colours or counts bound first. Some parts start below zero so that they stay rooted on
 * uneven ground.
 */
namespace Parlune.Content.Worlds;

/// <summary>Trees and shrubs, each a little different from the last.</summary>
internal static class Trees
{
    private static readonly Pigment Bark = 0x6B4F38;
    private static readonly Pigment PalmBark = 0xA88860;

    /// <summary>Plants a row of trees behind a barrier.</summary>
    public static void Avenue(Site site, Stretch stretch, Side side, float gap, float spacing, Action<Sculptor, Dice> plant)
    {
        foreach (float distance in stretch.Every(spacing))
        {
            Sculptor foot = site.Beside(distance, side, gap);
            // Only a small circle round the trunk is claimed, so neighbouring crowns may overlap.
            if (site.Claim(foot.Origin, 0.5f))
                plant(foot, site.Dice);
        }
    }

    public static void Palm(Sculptor foot, Dice dice)
    {
        const int Joints = 4, Fronds = 11;
        Sculptor tree = Varied(foot, dice, 0.85f, 1.15f);
        float lean = dice.Range(0.3f, 1.4f);
        // The lean grows with the square of the joint, so the trunk curves more towards its top:
        // halfway up it has moved a quarter of the lean. It runs from -0.6 to 9.4.
        Vector3 Trunk(int joint) => new(lean * joint * joint / (Joints * Joints), 10f * joint / Joints - 0.6f, 0);
        // Each piece runs on by 0.1 into the next to hide the joint, and the thickness falls from
        // 0.46 to 0.31.
        for (int joint = 0; joint < Joints; joint++)
            tree.Beam(Trunk(joint), Trunk(joint + 1) + Vector3.UnitY * 0.1f, 0.46f - joint * 0.05f, PalmBark * (1 - joint * 0.07f));

        for (int frond = 0; frond < Fronds; frond++)
        {
            // Turning by the golden angle of 137.5 degrees keeps fronds from lining up. The pitch
            // goes from 22 to -48 degrees while the green gets lighter.
            Sculptor stalk = tree.At(Trunk(Joints)).In(Finish.Thin).Turned(frond * 137.5f).Pitched(22 - frond * 7);
            Frond(stalk, ((Pigment)0x226C30).Toward(0x7CBC3C, frond / (float)Fronds));
        }
    }

    public static void Broadleaf(Sculptor foot, Dice dice, Pigment under, Pigment over)
    {
        Sculptor tree = Varied(foot, dice, 0.85f, 1.25f);
        tree.Lathe(4, Bark, (0.5f, -1), (0.3f, 3), (0.3f, 8));
        Sculptor crown = tree.In(Wilds.Leaves);
        crown.At(0, 9, 0).Puff(dice, 3, under, over, 7);
        // Four smaller puffs stand round the trunk, lower than the main one, and break up its
        // round outline. Each draws its own distance, height, size and shade.
        foreach (Sculptor bough in crown.Around(4))
        {
            bough.At(dice.Range(1.8f, 2.6f), dice.Range(6f, 7.6f), 0)
                .Puff(dice, dice.Range(2f, 2.7f), under, under.Toward(over, dice.Range(0.6f, 1f)), 5);
        }
    }

    /// <summary>A tree of one puff, for woods that are seen from afar.</summary>
    public static void Distant(Sculptor foot, Dice dice, Pigment under, Pigment over) =>
        Varied(foot, dice, 0.8f, 1.4f).In(Wilds.Leaves).At(0, 3.2f, 0).Puff(dice, 5, under, over, 5);

    public static void Column(Sculptor foot, Dice dice, Pigment leaves) =>
        Varied(foot, dice, 0.8f, 1.25f).In(Wilds.Leaves)
            .Lathe(6, leaves * dice.Range(0.85f, 1.1f), (0.3f, -1), (1.15f, 1.6f), (1.2f, 4.5f), (0.7f, 8.5f), (0, 11));

    public static void Cypress(Sculptor foot, Dice dice) => Column(foot, dice, 0x3C7440);

    public static void Bush(Sculptor foot, Dice dice, Pigment under, Pigment over) =>
        Varied(foot, dice, 0.6f, 1.4f).Tuft(dice, blades: 9, length: 1.8f, under, over);

    /// <summary>A fir whose boughs carry snow.</summary>
    public static void Fir(Sculptor foot, Dice dice, int tiers, int sides)
    {
        const float Height = 13;
        Sculptor tree = Varied(foot, dice, 0.7f, 1.3f);
        Pigment tint = Pigment.White * dice.Range(0.9f, 1f);
        // With more than two tiers the boughs start at 1.6 and a trunk shows below them. With
        // fewer they start at -0.5, under the ground, and no trunk is needed.
        if (tiers > 2)
            tree.At(0, -1.5f, 0).Post(0.5f, 5, Bark);

        for (int tier = 0; tier < tiers; tier++)
        {
            // With four tiers, tier 2 has up = 0.5, a radius of 2.1 and low = 7.1. Its apex is at
            // about 12.1, above the next tier's low of 9.85, so the tiers overlap.
            float up = (float)tier / tiers, radius = 3.5f * (1 - up * 0.8f), low = (tiers > 2 ? 1.6f : -0.5f) + up * (Height - 2);
            Vector3 apex = Vector3.UnitY * (low + Height * 1.55f / tiers);
            // Odd corners are drawn in and raised, which gives a ragged star, and each tier is
            // turned by half a spoke. The number of sides has to be even: the last face ends on
            // Rim(sides), which meets Rim(0) only if both are even corners.
            Vector3 Rim(int side) =>
                Sculptor.Spoke(side + tier * 0.5f, sides) * radius * (side % 2 == 0 ? 1 : 0.72f) + Vector3.UnitY * (low + side % 2 * 0.7f);
            for (int side = 0; side < sides; side++)
            {
                tree.In(Wilds.Bough)
                    .Face([Rim(side), apex, Rim(side + 1)], [tint, tint, tint], [new(0, 0.98f), new(0.5f, 0.02f), new(1, 0.98f)]);
            }
        }
    }

    // An arching stalk with a row of drooping leaflets on each side.
    private static void Frond(Sculptor stalk, Pigment green)
    {
        const int Leaflets = 5;
        // The stalk rises to about 0.5 near t = 0.4, then bends down to -0.7 at its end, 4.4 out.
        static Vector3 Spine(float t) => new(0, t * (2.6f - 3.3f * t), t * 4.4f);
        for (int leaflet = 0; leaflet < Leaflets; leaflet++)
        {
            // Leaflets are longest near 0.35 of the stalk: 0.875 at the base, 1.325 at from = 0.4
            // and 0.725 for the last.
            float from = (float)leaflet / Leaflets, to = (leaflet + 1f) / Leaflets, length = 1.4f - MathF.Abs(from - 0.35f) * 1.5f;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                Vector3 tip = Spine(to + 0.04f) + new Vector3(side * 0.75f, -0.7f, 0) * length;
                // Running on by 0.07 makes each leaflet overlap the next along the stalk. The two
                // sides get different tints at the tip, so they stand out from each other.
                stalk.Face([Spine(from), Spine(to + 0.07f), tip], [green * 0.85f, green, green * (side < 0 ? 1.15f : 0.9f)]);
            }
        }
    }

    /// <summary>Turned at random, and between two sizes.</summary>
    public static Sculptor Varied(Sculptor foot, Dice dice, float smallest, float largest) =>
        foot.Turned(dice.Range(0f, 360f)).Scaled(dice.Range(smallest, largest));
}
