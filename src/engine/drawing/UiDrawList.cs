using System.Runtime.InteropServices;

namespace Parlune.Engine.Drawing;

/// <summary>A run of triangles with one texture. The clip rectangle is (left, bottom, right, top) in screen units.</summary>
public record struct UiBatch(Texture Texture, Vector4 Clip, int FirstIndex, int IndexCount);

/// <summary>The 2D picture as batches of triangles in screen units (y up), back to front. Textures and colours are premultiplied.</summary>
public sealed class UiDrawList
{
    private readonly List<UiBatch> batches = [];

    public Mesh Mesh { get; } = new(new MeshBuilder());

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Window pixels to a screen unit: what text and sprites are rasterised for.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>Set by a picture that hides the whole screen, so that the 3D scene behind it is not drawn.</summary>
    public bool CoversScene { get; set; }

    public void Begin(float pixelScale)
    {
        (PixelScale, CoversScene) = (pixelScale, false);
        batches.Clear();
        Mesh.Geometry.Clear();
        Mesh.Changed();
    }

    /// <summary>Sets the texture and the clip rectangle of the triangles that follow.</summary>
    public void Use(Texture texture, Vector4 clip)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new UiBatch(texture, clip, Mesh.Geometry.Indices.Length, 0));
    }

    public int AddVertex(Vector2 position, Vector2 uv, Color premultiplied) =>
        Mesh.Geometry.AddVertex(new Vector3(position, 0), Vector3.Zero, uv, premultiplied);

    /// <summary>Either winding.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        Mesh.Geometry.AddTriangle(a, b, c);
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += 3;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
