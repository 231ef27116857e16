namespace Parlune.Content.Worlds;

/// <summary>A corner of the scenery, before its light is baked.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Pigment Pigment, Vector2 Uv = default);

/// <summary>The scenery of one finish in one part of the world: one draw call.</summary>
internal sealed class Patch(Finish finish, Reach reach)
{
    public Finish Finish => finish;

    public Reach Reach => reach;

    public List<Corner> Corners { get; } = [];

    public List<int> Indices { get; } = [];

    public int Add(in Corner corner)
    {
        Corners.Add(corner);
        return Corners.Count - 1;
    }

    /// <summary>Corners are listed clockwise, as seen from outside.</summary>
    public void Join(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void Join(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    public void Quad(in Corner a, in Corner b, in Corner c, in Corner d) => Join(Add(a), Add(b), Add(c), Add(d));

    /// <summary>Covers the corners added last, taken as rows from the bottom up that each run from left to right.</summary>
    public void JoinGrid(int rows, int columns)
    {
        int first = Corners.Count - rows * columns;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int corner = first + row * columns + column;
                Join(corner, corner + columns, corner + columns + 1, corner + 1);
            }
        }
    }
}
