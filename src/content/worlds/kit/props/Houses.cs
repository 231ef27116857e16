/*
 * Places buildings and raises them from a HouseStyle. Row steps along a barrier and Quarter goes
 * through given plots; both claim the ground before they call Build. Build draws the walls, wraps
 * the measurements in a House and passes it to the style's Dress and Roof, whose signature
 * TiledRoof, FlatRoof and Awnings fit. The choices come from the site's one Dice, so an added or
 * moved draw changes what later buildings get.
 */
namespace Parlune.Content.Worlds;

/// <summary>Streets and quarters of buildings.</summary>
internal static class Houses
{
    public const float GroundFloor = 4.6f;

    // Deep enough to reach the ground on any slope that is built on.
    private const float Footing = 14;

    /// <summary>Buildings side by side, with their fronts so far behind a barrier.</summary>
    public static void Row(Site site, Stretch stretch, Side side, float gap, params HouseStyle[] styles)
    {
        // The body moves distance on whether or not a building fits, or the loop would not end.
        // Only the start is checked against To, so the last building can reach past it.
        for (float distance = stretch.From; distance < stretch.To;)
        {
            HouseStyle style = site.Dice.Pick(styles);
            float width = site.Dice.Range(style.Width.Least, style.Width.Most);

            // The row is longer than the road round the outside of a turn, and shorter round the inside.
            float stretchFactor = MathF.Max(0.3f, 1 - site.Circuit.At(distance + width / 2).Curvature * (int)side * (site.HalfWidth + gap));
            // Width is measured at the building and along on the road: 12 wide with a factor of
            // 0.8 uses up 15 of road. The floor of 0.3 keeps the divisor above zero on tight
            // turns.
            float along = width / stretchFactor;
            Sculptor foot = site.Beside(distance + along / 2, side, gap + style.Depth / 2 + site.Dice.Range(0f, 1.2f), Reach.Far);
            bool fits = site.Claim(foot, width, style.Depth);
            if (fits)
                Build(foot, site.Dice, style, width, byTheRoad: true);
            // After a failed claim the row moves on 5 and tries again with a newly drawn style and
            // width.
            distance += fits ? along + 0.3f : 5;
        }
    }

    /// <summary>Simple buildings on whichever of the plots are free, facing the road.</summary>
    public static void Quarter(Site site, IEnumerable<Spot> plots, params HouseStyle[] styles)
    {
        foreach (Spot plot in plots)
        {
            HouseStyle style = site.Dice.Pick(styles);
            float width = site.Dice.Range(style.Width.Least, style.Width.Most) * 1.25f;
            Sculptor foot = site.FacingRoad(plot.Position, Reach.Far).Turned(site.Dice.Range(-8f, 8f));
            // Plots 30 or more from the road get the plain version, without separate ground floor,
            // trim or Dress.
            if (site.Claim(foot, width, style.Depth))
                Build(foot, site.Dice, style, width, byTheRoad: plot.Gap < 30);
        }
    }

    public static void Build(Sculptor foot, Dice dice, HouseStyle style, float width, bool byTheRoad)
    {
        // Storeys counts the floors above the ground floor, and the + 1 lets Most itself be drawn.
        // Three storeys of 3.6 on a ground floor of 4.6 make a height of 15.4.
        int storeys = dice.Range(style.Storeys.Least, style.Storeys.Most + 1);
        float upper = storeys * style.StoreyHeight, depth = style.Depth;
        var house = new House(foot, dice, width, depth, storeys, GroundFloor + upper, dice.Pick(style.Walls));
        foot.At(0, -Footing, 0).Walls(Finish.Plain, width, Footing, depth, house.Wall.Toward(0x9A948A, 0.6f));
        if (byTheRoad)
        {
            foot.Walls(dice.Pick(style.GroundFloors), width, GroundFloor, depth, style.Base ?? house.Wall)
                .Walls(dice.Pick(style.UpperFloors), width, upper, depth, house.Wall);
            // The band runs from 4.4 to 4.8 and so covers the seam between the ground floor and
            // the walls above.
            house.Front.At(0, GroundFloor - 0.2f, -0.15f).Box(width + 0.2f, 0.4f, 0.5f, style.Trim);
            house.Top.At(0, -0.55f, 0).Box(width + 0.25f, 0.6f, depth + 1.1f, style.Trim);
            style.Dress?.Invoke(house);
        }
        else
        {
            // One wall over the full height ends at the same level as the two stacked ones, so the
            // roof fits either way.
            foot.Walls(dice.Pick(style.UpperFloors), width, house.Height, depth, house.Wall);
        }

        style.Roof(house);
    }

    public static void TiledRoof(House house)
    {
        Pigment tiles = ((Pigment)0xC8583A).Toward(0xDE8450, house.Dice.Next());
        // A house 20 wide and 15 deep gets a ridge 5 long and 0.2 thick; a square one comes almost
        // to a point. The minimum keeps both sizes above zero.
        float ridge = MathF.Max(0.2f, house.Width - house.Depth);
        house.Top.In(Fabrics.Tiles)
            .Taper(house.Width + 1, 3.4f, house.Depth + 1.6f, ridge, MathF.Max(0.2f, house.Depth - house.Width), tiles);
    }

    /// <summary>
    /// The block on top shifts by at most 0.2 of the width and is 0.175 to each side, so it stays
    /// within the walls.
    /// </summary>
    public static void FlatRoof(House house) => house.Top.Box(house.Width + 0.4f, 0.7f, house.Depth + 0.4f, house.Wall)
        .At(house.Dice.Range(-0.2f, 0.2f) * house.Width, 0, 0).Box(house.Width * 0.35f, 2.8f, house.Depth * 0.45f, house.Wall * 0.9f);

    /// <summary>Striped awnings over the shop windows.</summary>
    public static void Awnings(House house)
    {
        Pigment cloth = house.Dice.Pick<Pigment>(0xD5382F, 0x1F6FB8, 0x1E8A5E, 0xE8A020);
        // Stripes are 1.1 wide and centred on the front: a house 12 wide gets 8, from -4.4 to 4.4.
        int stripes = (int)(house.Width * 0.7f);
        for (int stripe = 0; stripe < stripes; stripe++)
        {
            float left = (stripe - stripes / 2f) * 1.1f, right = left + 1.1f;
            house.Front.In(Finish.Thin).Within(Reach.Near)
                .Quad(new(left, 2.3f, -1.8f), new(left, 3, 0), new(right, 3, 0), new(right, 2.3f, -1.8f),
                stripe % 2 == 0 ? cloth : 0xF6F2E8);
        }
    }
}
