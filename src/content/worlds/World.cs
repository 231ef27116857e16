using Parlune.Content.Tracks;

namespace Parlune.Content.Worlds;

/// <summary>Everything that is seen on a track but the cars: road, barriers, scenery, sky and light.</summary>
public static class World
{
    // In the order of the track table.
    private static readonly Place[] Places = [new Monaco(), new London(), new Nevada(), new Venice(), new Tokyo(), new Tibet(), new Alps()];

    /// <summary>Works out the world of a circuit for one way round it, on any thread. Without a window it stays empty.</summary>
    public static Template Prepare(Circuit circuit, bool reversed) =>
        new("World", Display.IsDrawn ? new Staging(Compose(circuit, reversed)).Bake() : static _ => { });

    private static Site Compose(Circuit circuit, bool reversed)
    {
        Place place = Places[circuit.Id];
        var site = new Site(circuit, reversed, place);
        site.Terrain.Draw(site.Scenery, place.Soil, place.WaterLevel, place.CoverOf);
        if (place.Water is { } water)
        {
            site.At(site.Terrain.Bounds.Center with { Y = place.WaterLevel }, 0, Reach.Skyline).In(Grounds.Water)
                .Disc(12, Terrain.Horizon * 1.2f, water);
        }

        Roadway.Lay(site);
        Furniture.StartGantry(site);
        Furniture.Chevrons(site);
        place.Furnish(site);
        return site;
    }
}
