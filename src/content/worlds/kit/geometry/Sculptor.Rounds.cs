namespace Parlune.Content.Worlds;

/// <summary>The round and the rough shapes.</summary>
internal sealed partial record Sculptor
{
    /// <summary>A smooth shape turned about y from an outline that is listed from the bottom up.</summary>
    public Sculptor Lathe(int sides, Pigment pigment, params ReadOnlySpan<(float Radius, float Y)> outline)
    {
        Patch patch = Patch;
        for (int row = 0; row < outline.Length; row++)
        {
            (float radius, float y) = outline[row];
            (float belowRadius, float below) = outline[Math.Max(row - 1, 0)];
            (float aboveRadius, float above) = outline[Math.Min(row + 1, outline.Length - 1)];
            for (int side = 0; side <= sides; side++)
            {
                Vector3 outward = Spoke(side, sides);
                Vector3 normal = outward * (above - below) + Vector3.UnitY * (belowRadius - aboveRadius);
                float repeats = MathF.Max(1, MathF.Round(MathF.Tau * outline[0].Radius / Finish.Tile.X));
                var uv = new Vector2(repeats * side / sides, -y / Finish.Tile.Y);
                patch.Add(CornerAt(outward * radius + Vector3.UnitY * y, Direction(normal), pigment, uv));
            }
        }

        patch.JoinGrid(outline.Length, sides + 1);
        return At(0, outline[^1].Y, 0);
    }

    public Sculptor Drum(int sides, float radius, float height, Pigment pigment)
    {
        Sculptor top = Lathe(sides, pigment, (radius, 0), (radius, height));
        top.In(Finish.Plain).Disc(sides, radius, pigment);
        return top;
    }

    public void Disc(int sides, float radius, Pigment pigment) =>
        Face([.. Enumerable.Range(0, sides).Select(side => Spoke(-side, sides) * radius)], [.. Enumerable.Repeat(pigment, sides)]);

    public Sculptor Cone(int sides, float radius, float height, Pigment pigment) => Lathe(sides, pigment, (radius, 0), (0, height));

    /// <summary>A dome that carries a lantern and a finial.</summary>
    public void Dome(float radius, float height, Pigment pigment, Pigment lantern)
    {
        (float Radius, float Y)[] shares = [(1, 0), (0.96f, 0.35f), (0.76f, 0.68f), (0.42f, 0.92f), (0.1f, 1)];
        Lathe(14, pigment, [.. shares.Select(share => (share.Radius * radius, share.Y * height))])
            .At(0, -height * 0.05f, 0).Drum(6, radius * 0.16f, height * 0.32f, lantern)
            .Lathe(6, pigment, (radius * 0.21f, 0), (radius * 0.05f, height * 0.16f), (0, height * 0.5f));
    }

    /// <summary>A lumpy, softly shaded ball of leaves or snow around the origin, darker underneath.</summary>
    public void Puff(Dice dice, float radius, Pigment under, Pigment over, int sides = 6)
    {
        ReadOnlySpan<float> heights = [-0.8f, -0.4f, 0.45f, 0.95f];
        Patch patch = Patch;
        for (int row = 0; row < heights.Length; row++)
        {
            int first = patch.Corners.Count;
            bool pole = row == 0 || row == heights.Length - 1;
            for (int side = 0; side < sides; side++)
            {
                Vector3 outward = pole ? default : Spoke(side - row * 0.5f, sides) * 0.9f + dice.InsideSphere() * 0.22f;
                Vector3 point = Vector3.UnitY * heights[row] + outward;
                Pigment pigment = under.Toward(over, point.Y * 0.6f + 0.5f + (pole ? 0 : dice.Range(-0.2f, 0.2f)));
                Vector2 uv = new Vector2(point.X + point.Z * 0.6f, point.Z * 0.35f - point.Y) * radius / Finish.Tile;
                patch.Add(CornerAt(point * radius, Direction(point + Vector3.UnitY * 0.3f), pigment, uv));
            }

            for (int side = 0; side < sides && row > 0; side++)
            {
                int next = (side + 1) % sides;
                if (row < heights.Length - 1)
                    patch.Join(first - sides + side, first + side, first + next);
                if (row > 1)
                    patch.Join(first - sides + side, first + next, first - sides + next);
            }
        }
    }

    /// <summary>Pointed leaves that fan out from the origin, seen from both sides and lit like the ground they stand on.</summary>
    public void Tuft(Dice dice, int blades, float length, Pigment root, Pigment tip)
    {
        const float TurnPerBlade = 0.382f;
        Patch patch = Patch;
        int Add(Vector3 point, Pigment pigment) => patch.Add(CornerAt(point * length, Vector3.UnitY, pigment));
        int heart = Add(Vector3.UnitY * -0.15f, root * 0.6f);
        for (int blade = 0; blade < blades; blade++)
        {
            float turn = blade * TurnPerBlade, lean = float.Lerp(0.15f, 1.15f, (float)blade / blades);
            Vector3 Along(float around, float tilt) => Spoke(around, 1) * MathF.Sin(tilt) + Vector3.UnitY * MathF.Cos(tilt);
            int point = Add(Along(turn, lean) * dice.Range(0.8f, 1.1f), tip);
            int edge = Add(Along(turn + 0.12f, lean + 0.6f) * 0.36f, root);
            patch.Join(heart, point, edge);
            patch.Join(heart, edge, point);
        }
    }

    /// <summary>A faceted rock built from rings, listed from the bottom up; each band takes the colour of the ring below it.</summary>
    /// <param name="roughness">How far a side may stand out or in, as a share of the radius.</param>
    public void Crag(Dice dice, int sides, float roughness, params (float Radius, float Y, Pigment Pigment)[] rings)
    {
        float[] ribs = [.. Enumerable.Range(0, sides).Select(_ => 1 + dice.Range(-roughness, roughness))];
        var points = new Vector3[rings.Length, sides];
        for (int row = 0; row < rings.Length; row++)
        {
            float step = row == 0 ? 0 : rings[row].Y - rings[row - 1].Y;
            for (int side = 0; side < sides; side++)
            {
                float radius = rings[row].Radius * (ribs[side] + dice.Range(-roughness, roughness) * 0.25f);
                points[row, side] = Spoke(side, sides) * radius + Vector3.UnitY * (rings[row].Y + step * dice.Range(-0.12f, 0.12f));
            }
        }

        // Large rocks are seen from far away, so their picture is drawn larger too.
        float bedding = MathF.Max(Finish.Tile.Y, rings[^1].Y * 0.6f), repeats = MathF.Ceiling(rings[^1].Radius * 4 / bedding);
        for (int side = 0; side < sides; side++)
        {
            int next = (side + 1) % sides;
            for (int row = 0; row < rings.Length - 1; row++)
            {
                Pigment pigment = rings[row].Pigment * dice.Range(0.94f, 1.04f);
                Vector2 Uv(int ring, int rib) => new(repeats * rib / sides, -rings[ring].Y / bedding);
                Face(
                    [points[row, side], points[row + 1, side], points[row + 1, next], points[row, next]],
                    [pigment * 0.92f, pigment, pigment, pigment * 0.92f],
                    [Uv(row, side), Uv(row + 1, side), Uv(row + 1, side + 1), Uv(row, side + 1)]);
            }

            Vector3 summit = Vector3.UnitY * (rings[^1].Y * 1.04f);
            Triangle(points[rings.Length - 1, side], summit, points[rings.Length - 1, next], rings[^1].Pigment);
        }
    }

    /// <summary>The level direction of one of so many sides, counted from the front towards the right.</summary>
    public static Vector3 Spoke(float side, int sides) => new(MathF.Sin(MathF.Tau * side / sides), 0, -MathF.Cos(MathF.Tau * side / sides));
}
