/*
 * Assembles the nitro flame, the afterburner and the crash fire from meshes, materials and
 * particle emitters. RaceEffects puts the nitro flame together: it calls AddPlume before AddCore
 * and AddFlash, so that the plume comes first among the children, then hands the other two parts
 * to a NitroFire on the plume's node. The two Build methods fill a template's root themselves, and
 * both take their sparks from Sparks. The meshes are static and shared, while AddJet makes a new
 * material for each jet.
 */
namespace Parlune.Content.Cars;

/// <summary>The parts of the fire that leaves a tail pipe or a crash. Flames point along their node's z axis.</summary>
public static class Flames
{
    private static readonly Mesh Plume = Spindle(0.19f, 1.8f);
    private static readonly Mesh Core = Spindle(0.085f, 0.8f);
    private static readonly Mesh Flash = new(mesh => Glows.Halo(mesh, Vector3.UnitZ * 0.15f, new Vector2(0.6f), Color.White));

    /// <summary>The long outer flame, which must be a nitro effect's first child.</summary>
    public static Node AddPlume(Node parent) => AddJet(parent, "Fire", Plume, heat: 0.15f);

    public static Node AddCore(Node parent) => AddJet(parent, "Fire2", Core, heat: 1);

    public static FlashFire AddFlash(Node parent)
    {
        Node flash = parent.AddChild("Flash");
        flash.Add(new MeshView { Mesh = Flash, Material = CarMaterials.Glow });
        return flash.Add<FlashFire>();
    }

    /// <summary>The orange fire and sparks that a stock nitro adds to the flame.</summary>
    public static void BuildAfterburner(Node root)
    {
        // At a speed of 9 for 0.2 seconds a speck covers about 1.8, the length of the plume.
        root.Add(new Particles
        {
            Material = Glows.Soft,
            FollowsNode = true,
            Rate = 55,
            SpeckSpeed = 9,
            Spread = 0.07f,
            SpeckSize = 0.34f,
            Growth = 2,
            SpeckLifetime = 0.2f,
            FadeIn = 0.4f,
            FirstColor = Color.Hex(0xFF8018, 0.6f),
            LastColor = Color.Hex(0xFF4008, 0),
        });
        root.Add(Sparks(rate: 25, burst: 6, speed: 11, spread: 0.22f, playsWhenEnabled: true));
    }

    /// <summary>Sparks, a flash and its light, where a car hits something.</summary>
    public static void BuildCrash(Node root)
    {
        // Both crash emitters turn PlaysWhenEnabled off, so enabling the node does not start them.
        root.Add(Sparks(rate: 320, burst: 26, speed: 10, spread: 0.9f, playsWhenEnabled: false));
        root.Add(new Particles
        {
            Material = Glows.Soft,
            PlaysWhenEnabled = false,
            FollowsNode = true,
            Rate = 50,
            Burst = 2,
            Radius = 0.2f,
            SpeckSpeed = 5,
            Spread = 0.4f,
            SpeckSize = 1.1f,
            SpeckLifetime = 0.16f,
            FirstColor = Color.Hex(0xFFD070),
            LastColor = Color.Hex(0xFF5010, 0),
        });
        root.AddChild("Light").Add(new PointLight { Color = Color.Hex(0xFF9A40) * 1.5f, Range = 4 });
    }

    private static Particles Sparks(float rate, int burst, float speed, float spread, bool playsWhenEnabled) => new()
    {
        Material = Glows.Spark,
        PlaysWhenEnabled = playsWhenEnabled,
        FollowsNode = true,
        Rate = rate,
        Burst = burst,
        SpeckSpeed = speed,
        Spread = spread,
        Variation = 0.5f,
        Acceleration = new Vector3(0, -6, 14),
        SpeckSize = 0.04f,
        Streak = 0.035f,
        SpeckLifetime = 0.3f,
        FirstColor = Color.Hex(0xFFF0B0),
        LastColor = Color.Hex(0xFF6010, 0.3f),
    };

    /// <summary>
    /// Returns the new child rather than the parent, so that a caller can hang more components on
    /// the jet. The material is made here because _Heat differs between plume and core.
    /// </summary>
    private static Node AddJet(Node parent, string name, Mesh mesh, float heat)
    {
        var material = new Material(Shaders.Get("cars/flame")) { Blending = Blending.Premultiplied, IsTwoSided = true };
        material.Set("_TintColor", Color.Bytes(128, 128, 128, 128)).Set("_Heat", heat);
        return parent.AddChild(name).Add(new MeshView { Mesh = mesh, Material = material }).Node;
    }

    private static Mesh Spindle(float radius, float length) => new(mesh =>
    {
        // Pairs of radius and distance from the pipe, as shares, listed from the pointed tip back.
        // The plume is widest, at 0.19, a fifth of the way along its 1.8, which is 0.36 from the
        // pipe.
        Vector2[] profile = [new(0, 1), new(0.3f, 0.72f), new(0.7f, 0.45f), new(1, 0.2f), new(0.8f, 0.07f), new(0.35f, 0)];
        // Scaling has to come before the turn: the length stretches y, which the quarter turn then
        // lays along z.
        mesh.Placement = Matrix4x4.CreateScale(radius, length, radius) * Matrix4x4.CreateRotationX(MathF.PI / 2);
        mesh.Lathe(profile, sides: 10);
    });
}
