namespace Parlune.Content.Worlds;

/// <summary>What joins the road to the land behind its barriers.</summary>
internal static class Verges
{
    /// <summary>A shoulder that slopes into the land and takes its colour.</summary>
    public static void Natural(Site site, Stretch stretch)
    {
        foreach (Side side in Site.BothSides)
        {
            var sweep = new Sweep(site, stretch, side) { Finish = site.Place.Soil, Step = 8, Reach = Reach.Far };
            sweep.Draw((_, position) => site.Place.CoverOf(site.Terrain.SpotAt(position), 0), (0, -0.04f), (2.5f, -0.1f), (11, -1.7f));
        }
    }

    /// <summary>A pavement that ends in a wall, which is a quay where the land drops away.</summary>
    public static void Pavement(Site site, Stretch stretch, Side side, float width, Pigment paving, Pigment wall, float wallDepth = 6)
    {
        var sweep = new Sweep(site, stretch, side) { Step = 8, Reach = Reach.Far };
        (sweep with { Finish = Grounds.Paving }).Draw(paving, (0.2f, 0.02f), (width, 0.02f));
        sweep.Draw(wall, (width, 0.02f), (width, -wallDepth));
    }

    /// <summary>The edges and underside of a road that is carried in the air, and its piers.</summary>
    public static void Deck(Site site, Stretch stretch, float pierSpacing, Pigment pigment)
    {
        const float Depth = 2.2f;
        foreach (Side side in Site.BothSides)
        {
            var sweep = new Sweep(site, stretch, side) { Step = 8, Reach = Reach.Far };
            sweep.Draw(pigment, (0.2f, -0.05f), (1.6f, -0.05f), (1.6f, -1), (-2, -Depth), (-site.HalfWidth, -Depth));
        }

        foreach (float distance in stretch.Every(pierSpacing))
        {
            Sculptor road = site.Across(distance, Reach.Far);
            float drop = road.Origin.Y - site.Terrain.HeightAt(road.Origin.X, road.Origin.Z) + 4;
            road.At(0, -drop, 0).Taper(site.HalfWidth * 0.7f, drop - Depth / 2, 3, site.HalfWidth * 1.3f, 3, pigment);
        }
    }
}
