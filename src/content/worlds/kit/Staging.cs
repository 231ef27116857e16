/*
 * Converts the scenery's patches into coloured meshes, one material per finish, and views that
 * hide them by distance. Bake does the slow work up front, partly on several threads, and returns
 * an action that only creates nodes and attaches the results. The site must be fully furnished
 * first, since its patches are read once. Light reaches plain scenery through vertex colours,
 * while road, land and water also get light maps.
 */
namespace Parlune.Content.Worlds;

/// <summary>Turns a finished site into meshes and materials, with its light baked in.</summary>
internal sealed class Staging(Site site)
{
    // By quality level.
    private static readonly float[] RangeScales = [0.7f, 1, 1.15f, 1.3f, 1.7f, 2.5f];

    private readonly Lighting lighting = new(site);

    /// <summary>
    /// Made on first use and then kept. There is no lock, which is enough because materials are
    /// built one after another, outside the parallel steps.
    /// </summary>
    private Texture RoadLight => field ??= LightMaps.OfRoad(site, lighting);

    private Texture LandLight => field ??= LightMaps.OfLand(site, lighting);

    /// <summary>Does all the work, and returns what hangs the result under a node.</summary>
    public Action<Node> Bake()
    {
        IReadOnlyList<Patch> patches = site.Scenery.Patches;
        // Keeps the order of the patches, because meshes are later paired with their finish and
        // reach by position alone. Several threads share the one Lighting here, so ColourOf must
        // not change state without guarding it.
        Mesh[] meshes = [.. patches.AsParallel().AsOrdered().Select(MeshOf)];
        // Finishes compare by reference, so a finish should be made once and reused; two identical
        // ones would get two materials and paint two pictures.
        Finish[] finishes = [.. patches.Select(patch => patch.Finish).Distinct()];

        // Paints the pictures side by side, not one after another as they come into view.
        Parallel.ForEach(finishes.Select(finish => finish.Picture).Append(Grounds.Clouds), picture => _ = picture?.Bitmap);
        Dictionary<Finish, Material> materials = finishes.ToDictionary(finish => finish, MaterialOf);
        (Finish Finish, Reach Reach)[] kinds = [.. patches.Select(patch => (patch.Finish, patch.Reach))];
        Atmosphere atmosphere = site.Place.Light.ToAtmosphere();
        var tunnelShade = new TunnelShade(site.Circuit, site.Place, atmosphere);
        // Captures the finished results but not the patches, whose corners are no longer needed.
        return root =>
        {
            root.Add(atmosphere);
            root.Add(tunnelShade);
            foreach (((Finish finish, Reach reach), Mesh mesh) in kinds.Zip(meshes))
            {
                Node node = root.AddChild($"{finish.Shading}");
                node.Layer = reach == Reach.Near ? RaceConst.LAYER_BILLBOARD : RaceConst.LAYER_DEFAULT;
                node.Add(new PatchView(mesh, RangeOf(reach)) { Material = materials[finish] });
            }
        };
    }

    /// <summary>
    /// Read when the nodes are made, so a later change of quality doesn't move existing views. Near
    /// scenery goes at 77 m on level 0 and 275 m on level 5; a level outside 0 to 5 throws. Skyline
    /// stays infinite at any scale, so it always passes the distance test.
    /// </summary>
    private static float RangeOf(Reach reach) => RangeScales[Display.Quality] * reach switch
    {
        Reach.Near => 110,
        Reach.Middle => 330,
        Reach.Far => 1100,
        _ => float.PositiveInfinity,
    };

    private Mesh MeshOf(Patch patch)
    {
        var builder = new MeshBuilder();
        builder.Reserve(patch.Corners.Count, patch.Indices.Count);
        foreach (Corner corner in patch.Corners)
        {
            Vector3 colour = lighting.ColourOf(corner, patch.Finish.Shading);
            builder.AddVertex(corner.Position, corner.Normal, corner.Uv, new Color(colour.X, colour.Y, colour.Z));
        }

        // Indices come in threes and corners were added in list order, so they carry over
        // unchanged, clockwise winding included.
        for (int i = 0; i < patch.Indices.Count; i += 3)
            builder.AddTriangle(patch.Indices[i], patch.Indices[i + 1], patch.Indices[i + 2]);
        return builder.ToMesh();
    }

    // The large surfaces are queued last, so that what stands in front of them saves their shading.
    private Material MaterialOf(Finish finish) => (finish.Shading switch
    {
        Shading.Plain => new Material(Shaders.Get("scenery")),
        Shading.Thin => new Material(Shaders.Get("scenery")) { IsTwoSided = true },
        Shading.Pictured => new Material(Shaders.Get("facade")) { Queue = 1 },
        Shading.Road => RoadMaterial(),
        Shading.Ground => UnderLandLight(new Material(Shaders.Get("ground")) { Queue = 3 }),
        Shading.Water => UnderLandLight(site.Place.Light.WithSky(new Material(Shaders.Get("water")) { Queue = 4 })),
        _ => new Material(Shaders.Get("halo")) { Blending = Blending.Additive, IsTwoSided = true },
    }).Set(Material.MainTexture, finish.Picture);

    private Material RoadMaterial()
    {
        // Lights a flat, upward-facing sample at the world's origin, so each marking has a single
        // colour for the whole lap; variation along the road has to come from the light map.
        Vector3 Sunlit(Pigment pigment) => lighting.ColourOf(new Corner(default, Vector3.UnitY, pigment), Shading.Road);
        RoadColours road = site.Place.Road;
        return new Material(Shaders.Get("road")) { Queue = 2 }
            .Set("_LightMap", RoadLight)
            .Set("_Shade", lighting.ShadeFactor)
            .Set("_Size", new Vector3(site.HalfWidth, site.HalfWidth + Roadway.Overlap, site.Circuit.Length))
            .Set("_Paint", Sunlit(0xEDEDED))
            .Set("_CentreLine", Sunlit(road.CentreLine))
            .Set("_Shoulder", Sunlit(road.Shoulder))
            .Set("_Kerb", Sunlit(road.Kerb));
    }

    /// <summary>
    /// Ground and water share one map. The bounds, as least x, least z, width and depth, let a
    /// shader find its place in it: with a least x of -500 and a width of 1000, x = 250 falls at
    /// 0.75.
    /// </summary>
    private Material UnderLandLight(Material material)
    {
        Box bounds = site.Terrain.Bounds;
        return material
            .Set("_LightMap", LandLight)
            .Set("_Bounds", new Vector4(bounds.Min.X, bounds.Min.Z, bounds.Size.X, bounds.Size.Z));
    }
}
