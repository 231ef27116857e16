/*
 * Builds the showroom's surroundings from code: a ring of flat wall bays, a glow in front of them,
 * a mirroring floor, drifting dust and an indoor light. AddHall hands BuildWalls and BuildGlow to
 * meshes; both describe one bay facing the centre and repeat it, turned a step further each time,
 * until the circle closes. Band draws the pieces of a wall bay. AddLight and AddDust do not depend
 * on the hall, so a scene can take the light alone.
 */
using Parlune.Content.Screens;

namespace Parlune.Content.Cars;

/// <summary>The room in which cars are shown: a polished floor in a round, dark hall lit by strips.</summary>
public static class Studio
{
    private const float StandRadius = 3.25f;
    private const float HallRadius = 15;
    private const float HallHeight = 9;
    /// <summary>
    /// Keep this even. Shade and strip colour go by bay % 2, so with 29 bays the last and the
    /// first, 28 and 0, would stand side by side in the same colours.
    /// </summary>
    private const int Bays = 28;

    /// <summary>The walls fade into the dark at this height, by which their strips have leant this far aside.</summary>
    private const float LitHeight = 4.5f, StripLean = 1.3f;

    /// <summary>
    /// The walls fade to this colour, and the showroom's main camera clears to it, so the top of
    /// the hall shows no edge. Change it here and both follow.
    /// </summary>
    public static readonly Color Dark = Color.Hex(0x05080F);

    private static readonly Color WallFoot = Color.Hex(0x243C66);

    /// <summary>The studio's light alone, for a car with nothing around it.</summary>
    public static Node AddLight(Node? parent)
    {
        var node = new Node("SceneLight", parent);
        // The fog starts at 100, well beyond a hall 30 across, so it tints nothing inside.
        node.Add(new Atmosphere { IsIndoors = true, SunColor = Color.Black, FogColor = Dark, FogStart = 100, FogEnd = 200 });
        return node;
    }

    public static Node AddHall(Node parent)
    {
        Node hall = parent.AddChild("Hall");
        hall.Add(new MeshView { Mesh = new Mesh(BuildWalls), Material = TwoSided(Shaders.Unlit()) });
        // TwoSided changes the very material it is given, and the dust draws with Glows.Soft too,
        // hence the copy.
        hall.AddChild("Glow").Add(new MeshView { Mesh = new Mesh(BuildGlow), Material = TwoSided(Glows.Soft.Copy()) });

        Node floor = hall.AddChild("Floor");
        floor.Layer = RaceConst.LAYER_ROAD;
        var polish = new Material(Shaders.Get("cars/floor")) { Blending = Blending.Alpha, Queue = -2 }.Set("_StandRadius", StandRadius);
        floor.Add(new MeshView { Mesh = new Mesh(mesh => mesh.Lathe([new(HallRadius, 0), Vector2.Zero], Bays)), Material = polish });
        // The mask leaves out the floor's own layer, so the floor is not drawn into its own
        // reflection.
        floor.Add(new MirrorFloor { Mask = ~Layers.Mask(RaceConst.LAYER_ROAD, RaceConst.LAYER_SHADOW, RaceConst.LAYER_CARLIGHT) });
        return hall;
    }

    /// <summary>Dust that drifts through the light.</summary>
    public static Node AddDust(Node parent)
    {
        Node dust = parent.AddChild("Dust", Vector3.UnitY * 5);
        dust.Add(new Particles
        {
            Material = Glows.Soft,
            Rate = 9,
            Burst = 30,
            Radius = 6,
            Spread = 3,
            SpeckSpeed = 0.1f,
            SpeckSize = 0.04f,
            SpeckLifetime = 7,
            FadeIn = 0.3f,
            FirstColor = Color.Hex(0x9CD4FF, 0.7f),
        });
        return dust;
    }

    private static Material TwoSided(Material material)
    {
        material.IsTwoSided = true;
        return material;
    }

    private static void BuildWalls(MeshBuilder mesh)
    {
        // Half the width of a flat bay that touches the circle at its middle: 15 × tan(180° / 28)
        // ≈ 1.69. Neighbours then meet edge to edge.
        float half = HallRadius * MathF.Tan(MathF.PI / Bays);
        for (int bay = 0; bay < Bays; bay++)
        {
            using var placed = mesh.Placed(Vector3.Zero, 360f * bay / Bays);
            Band(mesh, -half, half, 0, LitHeight, 0, WallFoot * (bay % 2 == 0 ? 1 : 0.86f), Dark);
            Band(mesh, -half, half, LitHeight, HallHeight, 0, Dark, Dark);
            Band(mesh, -half, half, 0, 0.22f, 0.4f, Dark, Dark * 1.6f);
            Band(mesh, -half, half, 0.22f, 0.25f, 0.4f, Palette.Blue * 0.7f, Palette.Blue * 0.7f);
            Band(mesh, -0.5f, -0.15f, 0, LitHeight, 0.3f, Dark * 2, Dark, StripLean);
            Color light = bay % 2 == 0 ? Color.Hex(0xE4F2FF) : Palette.Blue;
            // Starts at -0.15, where the dark strip ends, and shares its lean so that the two stay
            // together. At its head it has moved 1.3 × 4.2 / 4.5 ≈ 1.21 aside, still inside the
            // bay's 1.69.
            Band(mesh, -0.15f, -0.09f, 0.45f, 4.2f, 0.32f, light, light * 0.25f, StripLean);
        }
    }

    private static void BuildGlow(MeshBuilder mesh)
    {
        mesh.Color = Color.Hex(0x3C8CFF, 0.3f);
        for (int bay = 0; bay < Bays; bay++)
        {
            using var placed = mesh.Placed(Vector3.Zero, 360f * bay / Bays);
            // The same slope as the wall strips, scaled to 0.8 and hung 0.8 in front of the wall.
            mesh.Panel(new Vector3(0.4f, 1.8f, HallRadius - 0.8f), Vector3.UnitX * 1.5f, new Vector3(StripLean, LitHeight, 0) * 0.8f);
        }
    }

    /// <summary>A strip on the wall, shaded from its foot to its head and leaning as the interface's panels do.</summary>
    private static void Band(MeshBuilder mesh,
        float left, float right, float foot, float head, float proud, Color low, Color high, float lean = 0)
    {
        mesh.AddQuad(Corner(left, foot, low), Corner(left, head, high), Corner(right, head, high), Corner(right, foot, low));

        int Corner(float x, float y, Color color) =>
            mesh.AddVertex(new Vector3(x + lean * y / LitHeight, y, HallRadius - proud), -Vector3.UnitZ, Vector2.Zero, color);
    }
}
