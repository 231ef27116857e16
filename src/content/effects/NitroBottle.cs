/*
 * Builds the bottle as a trigger sphere, a glow on the road and a tilted bottle under a turning
 * node, and builds its burst as two particle emitters. RaceEffects wraps Build and BuildBurst as
 * separate templates, so neither calls the other. They share the Ring material, which lights the
 * road under the bottle and then draws the expanding rings. BuildBottle and PaintSleeve supply the
 * bottle's shape and its lettering.
 */
using SkiaSharp;

namespace Parlune.Content.Cars;

/// <summary>The nitro bottle that waits on the road, and the rings it bursts into.</summary>
public static class NitroBottle
{
    private const float ReachRadius = 1.2f;
    private const float Radius = 0.33f;
    private const float SpinSpeed = 150;
    private const int Sides = 16;

    private static readonly Finish Enamel = new(0x0A64F0, Gloss: 1, Glow: 0.12f);
    private static readonly Finish Band = new(0xF3C31B, Gloss: 1, Glow: 0.25f);
    /// <summary>
    /// Must stay above Ring, which reads it while the static fields are being set in the order they
    /// are written.
    /// </summary>
    private static readonly Color Aura = Color.Hex(0x28B4FF);
    private static readonly Mesh Bottle = new(BuildBottle);
    /// <summary>
    /// Stands 6 mm outside the body so that the two surfaces do not flicker through each other, and
    /// keeps to the straight stretch between -0.3 and 0.36. Lathe takes radius before height, the
    /// reverse of the pairs in BuildBottle.
    /// </summary>
    private static readonly Mesh Sleeve = new(mesh => mesh.Lathe([new(Radius + 0.006f, -0.24f), new(Radius + 0.006f, 0.24f)], Sides));
    private static readonly Mesh Halo = new(mesh => Glows.Halo(mesh, Vector3.Zero, new(1.7f, 2), Aura.WithAlpha(0.3f)));
    /// <summary>
    /// Lies 0.45 below an origin that is 0.5 above the road, so it clears the surface by 5 cm.
    /// </summary>
    private static readonly Mesh Pool = new(mesh => mesh.Panel(Vector3.UnitY * -0.45f, Vector3.UnitX * 3, Vector3.UnitZ * 3));
    private static readonly Material Lettering = Shaders.Unlit(Texture.Painted(512, 128, PaintSleeve, repeats: true));
    private static readonly Material Ring = Glows.Radial(RingOpacity, Blending.Additive).Set("_TintColor", Aura);

    /// <summary>Its origin floats half a metre above the road.</summary>
    public static void Build(Node root)
    {
        root.Layer = RaceConst.LAYER_PROP;
        root.Add(new SphereShape { Radius = ReachRadius, IsTrigger = true });
        root.Add(new MeshView { Mesh = Pool, Material = Ring });

        // The spinner turns about its own z axis, which is stood upright.
        Node spinner = root.AddChild("Spinner", Vector3.UnitY * 0.7f);
        spinner.LocalAngles = new Vector3(-90, 0, 0);
        spinner.Add(new AutoRotation { speed = SpinSpeed });
        spinner.Add(new MeshView { Mesh = Halo, Material = CarMaterials.Glow });
        Node bottle = spinner.AddChild("Bottle");
        // Both turns are about x, so they add up: -90 and 104 leave the bottle leaning 14 degrees
        // from upright, and the lean sweeps round as the spinner turns.
        bottle.LocalAngles = new Vector3(104, 0, 0);
        bottle.LocalScale = new Vector3(1.3f);
        bottle.Add(new MeshView { Mesh = Bottle, Material = CarMaterials.Trim });
        bottle.Add(new MeshView { Mesh = Sleeve, Material = Lettering });
    }

    public static void BuildBurst(Node root)
    {
        // The colour comes from the material's tint, and only a Burst is set, with no Rate.
        root.Add(new Particles
        {
            Material = Ring,
            FollowsNode = true,
            Burst = 2,
            SpeckSize = 1.2f,
            Growth = 4,
            Lift = 0.2f,
            SpeckLifetime = 0.34f,
        });
        root.Add(new Particles
        {
            Material = Glows.Spark,
            FollowsNode = true,
            Burst = 26,
            Spread = 4,
            SpeckSpeed = 8,
            SpeckSize = 0.07f,
            Streak = 0.03f,
            SpeckLifetime = 0.35f,
            LastColor = Aura.WithAlpha(0),
        });
    }

    /// <summary>
    /// The fifth power keeps the middle faint and the first factor closes the rim: about 0.05 at
    /// half radius, 0.89 at 0.9 and 0 at 1.
    /// </summary>
    private static float RingOpacity(float radius) => Maths.SmoothFraction(1, 0.9f, radius) * MathF.Pow(radius, 5) * 1.5f;

    private static void BuildBottle(MeshBuilder mesh)
    {
        var bottle = new Shell();
        Matrix4x4 upright = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        // Pairs of height and radius, turned about x and then stood along y by the upright matrix.
        // The base closes at radius 0, but the top stays open at 0.09, where the chrome neck,
        // starting lower at 0.66, plugs it.
        bottle.Turn(Enamel, Sides, upright,
            (-0.7f, 0), (-0.69f, 0.24f), (-0.6f, Radius), (-0.3f, Radius), (0.36f, Radius), (0.52f, 0.28f), (0.64f, 0.16f), (0.68f, 0.09f));
        bottle.Turn(Band, Sides, upright, (-0.38f, Radius + 0.008f), (-0.29f, Radius + 0.008f));
        bottle.Turn(Finish.Chrome, 10, upright, (0.66f, 0.09f), (0.85f, 0.08f));
        // Without the upright matrix this piece stays along x, so it sticks out 0.22 sideways from
        // the neck at height 0.77.
        bottle.Turn(Finish.Chrome, 8, Matrix4x4.CreateTranslation(0, 0.77f, 0), (0, 0.045f), (0.22f, 0.045f), (0.22f, 0));
        bottle.Turn(Band, 10, upright, (0.85f, 0), (0.86f, 0.16f), (0.93f, 0.16f), (0.94f, 0));
        mesh.Add(bottle.Facets);
    }

    private static void PaintSleeve(SKCanvas canvas)
    {
        using SKFont font = Font.BlackItalic.AtSize(104);
        using var ink = new SKPaint { Color = new SKColor(0xFF0B2A66), IsAntialias = true };
        canvas.Clear(new SKColor(0xFFF0F6FF));
        // The two words are centred on the halves of the 512 pixel strip, which puts them on
        // opposite sides of the bottle.
        canvas.DrawText("N2O", 128, 101, SKTextAlign.Center, font, ink);
        canvas.DrawText("N2O", 384, 101, SKTextAlign.Center, font, ink);
    }
}
