namespace Parlune.Content.Cars;

/// <summary>Soft spots of light.</summary>
internal static class Glows
{
    /// <summary>White that fades out from the middle, added to the picture.</summary>
    public static Material Soft { get; } = Radial(radius => MathF.Pow(1 - radius, 2), Blending.Additive);

    /// <summary>The same with a solid middle, for specks a few pixels wide.</summary>
    public static Material Spark { get; } = Radial(radius => (1 - radius) * 2, Blending.Additive);

    /// <summary>A white picture whose opacity depends on the distance from its middle (0) to its edge (1).</summary>
    public static Material Radial(Func<float, float> opacity, Blending blending) => Shaders.Unlit(
        Texture.Computed(64, 64, uv => Color.White.WithAlpha(opacity(MathF.Min(1, (uv * 2 - Vector2.One).Length())))), blending);

    /// <summary>A halo for <see cref="CarMaterials.Glow"/>, which turns it to the camera.</summary>
    public static void Halo(MeshBuilder mesh, Vector3 centre, Vector2 radii, Color color)
    {
        mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        int Corner(int x, int y) => mesh.AddVertex(centre, Vector3.Zero, radii * new Vector2(x, y), color);
    }
}
