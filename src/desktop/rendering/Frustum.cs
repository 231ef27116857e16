namespace Parlune.Desktop;

/// <summary>The space that a view and projection take in, for skipping what lies outside it.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Box box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        Vector4 x = columns.X, y = columns.Y, z = columns.Z, w = columns.W;
        return Inside(w + x) && Inside(w - x) && Inside(w + z) && Inside(w - z) && Inside(w + y) && Inside(w - y);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
