namespace Parlune.Content.Worlds;

/// <summary>The flat-sided shapes. Each stands on the frame's origin, and sizes are given as width, height, depth.</summary>
internal sealed partial record Sculptor
{
    /// <returns>The frame on top of the box, so that shapes can be stacked.</returns>
    public Sculptor Box(float width, float height, float depth, Pigment pigment) => Taper(width, height, depth, width, depth, pigment);

    /// <summary>A box whose top has another size: a battered wall, a hipped roof, a spire.</summary>
    public Sculptor Taper(float width, float height, float depth, float topWidth, float topDepth, Pigment pigment)
    {
        Vector3[] low = Rectangle(width, 0, depth);
        Vector3[] high = Rectangle(topWidth, height, topDepth);
        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            if (high[i] == high[next])
                Triangle(low[i], high[i], low[next], pigment);
            else
                Quad(low[i], high[i], high[next], low[next], pigment);
        }

        if (topWidth > 0 && topDepth > 0)
            Quad(high[0], high[3], high[2], high[1], pigment);
        if (Origin.Y > Floor + 1)
            In(Finish.Plain).Quad(low[0], low[1], low[2], low[3], pigment);
        return At(0, height, 0);
    }

    public Sculptor Spire(float width, float height, Pigment pigment) => Taper(width, height, width, 0, 0, pigment);

    /// <summary>Four walls of a facade, each with a whole number of bays and storeys.</summary>
    /// <param name="lean">How much narrower the top is, in metres.</param>
    public Sculptor Walls(Finish facade, float width, float height, float depth, Pigment pigment, float lean = 0)
    {
        Vector3[] low = Rectangle(width, 0, depth);
        Vector3[] high = Rectangle(width - lean, height, depth - lean);
        Vector2 cell = facade.Tile / facade.Cells;
        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            var cells = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(i % 2 == 0 ? width : depth, height) / cell));

            // Neighbours start at different windows, so that the lit ones make no pattern.
            Vector2 first = Vector2.Round(new Vector2(Origin.X + i * 3, Origin.Z) / 2);
            In(facade).Panel(low[i], high[i], high[next], low[next], pigment, first / facade.Cells, (first + cells) / facade.Cells);
        }

        return At(0, height, 0);
    }

    /// <summary>A roof whose ridge runs along x, with a gable wall under each end.</summary>
    public void Gable(float width, float height, float depth, float overhang, Pigment roof, Pigment wall)
    {
        const float Thickness = 0.35f;
        float drop = overhang * height / (depth / 2);
        foreach (Sculptor side in Around(2))
        {
            float x = width / 2 + overhang;
            Vector3 left = new(-x, -drop, -depth / 2 - overhang), right = left with { X = x };
            Vector3 leftPeak = new(-x, height, 0), rightPeak = leftPeak with { X = x }, up = Vector3.UnitY * Thickness;
            side.Quad(left + up, leftPeak + up, rightPeak + up, right + up, roof);
            Sculptor plain = side.In(Finish.Plain);
            plain.Quad(right, rightPeak, leftPeak, left, wall * 0.7f);
            plain.Quad(left, left + up, right + up, right, roof);
            plain.Quad(right, right + up, rightPeak + up, rightPeak, roof);
            plain.Quad(leftPeak, leftPeak + up, left + up, left, roof);
            plain.Triangle(new(width / 2, 0, -depth / 2), new(width / 2, height, 0), new(width / 2, 0, depth / 2), wall);
        }
    }

    /// <summary>A square bar between two points, open at its ends.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Pigment pigment)
    {
        Quaternion facing = Rotations.Looking(to - from);
        Vector3[] ring = [.. Rectangle(thickness, 0, thickness).Select(point => facing.Apply(new Vector3(point.X, -point.Z, 0)))];
        Patch patch = Patch;
        foreach (Vector3 end in (ReadOnlySpan<Vector3>)[from, to])
        {
            for (int i = 0; i <= 4; i++)
                patch.Add(CornerAt(end + ring[i % 4], Direction(ring[i % 4]), pigment));
        }

        patch.JoinGrid(2, 5);
    }

    public void Post(float thickness, float height, Pigment pigment) => Beam(default, Vector3.UnitY * height, thickness, pigment);

    /// <summary>A cable that sags between two points.</summary>
    public void Cable(Vector3 from, Vector3 to, float sag, float thickness, Pigment pigment, int pieces = 4)
    {
        for (int i = 0; i < pieces; i++)
            Beam(Hanging(from, to, sag, (float)i / pieces), Hanging(from, to, sag, (i + 1f) / pieces), thickness, pigment);
    }

    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - Vector3.UnitY * (sag * 4 * t * (1 - t));

    /// <summary>A wall with an arched way through it along z.</summary>
    /// <param name="spring">The height at which the arch leaves its piers.</param>
    /// <param name="rise">From there to its crown.</param>
    public Sculptor Archway(Vector3 size, float span, float spring, float rise, Pigment pigment, int pieces = 10)
    {
        Vector3 Curve(int i) =>
            new(-MathF.Cos(MathF.PI * i / pieces) * span / 2, spring + MathF.Sin(MathF.PI * i / pieces) * rise, -size.Z / 2);
        Vector3 through = Vector3.UnitZ * size.Z;
        foreach (Sculptor side in Around(2))
        {
            side.At((size.X + span) / 4, 0, 0).Box((size.X - span) / 2, size.Y, size.Z, pigment);
            for (int i = 0; i < pieces; i++)
                side.Quad(Curve(i), Curve(i) with { Y = size.Y }, Curve(i + 1) with { Y = size.Y }, Curve(i + 1), pigment);
        }

        for (int i = 0; i < pieces; i++)
            Quad(Curve(i) + through, Curve(i), Curve(i + 1), Curve(i + 1) + through, pigment * 0.85f);
        Vector3[] top = Rectangle(span, size.Y, size.Z);
        Quad(top[0], top[3], top[2], top[1], pigment);
        return At(0, size.Y, 0);
    }

    /// <summary>A braced steel frame that narrows from one square to another.</summary>
    public Sculptor Lattice(float width, float height, float topWidth, float thickness, Pigment pigment)
    {
        Vector3[] low = Rectangle(width, 0, width);
        Vector3[] high = Rectangle(topWidth, height, topWidth);
        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            Beam(low[i], high[i], thickness, pigment);
            Beam(high[i], high[next], thickness * 0.6f, pigment);
            Beam(low[i], high[next], thickness * 0.5f, pigment);
            Beam(low[next], high[i], thickness * 0.5f, pigment);
        }

        return At(0, height, 0);
    }

    // From the front left corner, round by the front right.
    private static Vector3[] Rectangle(float width, float y, float depth) =>
        [new(-width / 2, y, -depth / 2), new(width / 2, y, -depth / 2), new(width / 2, y, depth / 2), new(-width / 2, y, depth / 2)];
}
