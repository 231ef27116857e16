namespace Parlune.Content.Cameras;

/// <summary>The solid lettering of a race: the count-down's numerals and the signs over the start line.</summary>
public static class RaceSigns
{
    private const float NumeralHeight = 1.7f;
    private const float SignHeight = 2.2f;

    /// <summary>Above the sign's own origin; it lifts the letters clear of the chase camera, which passes under them.</summary>
    private const float SignLift = 1.2f;

    private static readonly (Color Top, Color Bottom) red = (Color.Hex(0xFFB0A0), Color.Hex(0xFF2E3E));
    private static readonly (Color Top, Color Bottom) orange = (Color.Hex(0xFFE0A0), Color.Hex(0xFF8410));
    private static readonly (Color Top, Color Bottom) yellow = (Color.Hex(0xFFF8C0), Color.Hex(0xF3B80B));
    private static readonly (Color Top, Color Bottom) green = (Color.Hex(0xF0FFC8), Color.Hex(0x7FE01A));
    private static readonly (Color Top, Color Bottom) blue = (Color.White, Color.Hex(0x03B9FF));

    private static readonly List<Mesh> meshes = [];

    public static void Install()
    {
        Numeral("Prefab/Font/THREE", "3", red);
        Numeral("Prefab/Font/TWO", "2", orange);
        Numeral("Prefab/Font/ONE", "1", yellow);
        Sign("Prefab/Font/GO", "GO!", green);
        Sign("Prefab/Font/LAP2", "LAP 2", blue);
        Sign("Prefab/Font/LAP3", "LAP 3", blue);
        Sign("Prefab/Font/Finish", "FINISH", yellow);
    }

    /// <summary>Cuts the letters now, on any thread, rather than when a sign appears in the middle of a race.</summary>
    public static void Prepare() => meshes.ForEach(mesh => _ = mesh.Geometry);

    private static void Numeral(string path, string text, (Color Top, Color Bottom) colors)
    {
        Mesh mesh = SolidText.Mesh(text, NumeralHeight, colors.Top, colors.Bottom);
        meshes.Add(mesh);
        Assets.RegisterTemplate(path, root => Show(root, mesh));
    }

    private static void Sign(string path, string text, (Color Top, Color Bottom) colors)
    {
        Mesh mesh = SolidText.Mesh(text, SignHeight, colors.Top, colors.Bottom);
        meshes.Add(mesh);
        Assets.RegisterTemplate(path, root =>
        {
            // The race turns a sign's root to face the oncoming cars.
            Node letters = root.AddChild("Letters", new Vector3(0, SignLift, 1.5f));
            letters.LocalAngles = new Vector3(0, 180, 0);
            Show(letters, mesh);
        });
    }

    private static void Show(Node node, Mesh mesh)
    {
        Material material = Shaders.Unlit();
        material.IsTwoSided = true;
        node.Add(new MeshView { Mesh = mesh, Material = material });
    }
}
