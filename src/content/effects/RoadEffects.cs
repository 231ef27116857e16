namespace Parlune.Content.Cars;

/// <summary>What sliding tyres leave behind.</summary>
public static class RoadEffects
{
    /// <summary>The scene's one set of skid marks, with the smoke below it.</summary>
    public static void BuildSkids(Node root)
    {
        Material rubber = Shaders.Unlit(Texture.Computed(32, 2, Rubber), Blending.Alpha);
        rubber.IsDecal = true;
        rubber.IsTwoSided = true;
        rubber.Queue = -2;
        root.Add(new SkidMarks { Material = rubber, Width = 0.3f });

        // Cars emit their own puffs, of a metre or two, which would hide the road if they began at that size.
        root.AddChild("Smoke").Add(new Particles
        {
            Material = Shaders.Unlit(Texture.Computed(64, 64, Puff), Blending.Alpha),
            Limit = 700,
            Acceleration = Vector3.UnitY * 2.5f,
            Magnification = 0.68f,
            Lift = 0.3f,
            Growth = 2.6f,
            FadeIn = 0.04f,
            FirstColor = Color.Hex(0xE8ECF2, 0.42f),
            LastColor = Color.Hex(0xD0D6E0, 0),
        });
    }

    private static Color Rubber(Vector2 uv)
    {
        float grooves = 0.8f + 0.2f * MathF.Cos(uv.X * MathF.Tau * 4);
        return Color.Hex(0x0A0A0C, 0.36f * grooves * Maths.SmoothFraction(0.5f, 0.3f, MathF.Abs(uv.X - 0.5f)));
    }

    private static Color Puff(Vector2 uv)
    {
        Vector2 at = uv * 2 - Vector2.One;
        float billow = MathF.Sin(at.X * 6 + MathF.Sin(at.Y * 7) * 1.4f) * MathF.Sin(at.Y * 5 + MathF.Sin(at.X * 9 + 1));
        float density = Maths.SmoothFraction(0.9f, 0.05f, at.Length() + billow * 0.1f);
        return (Color.White * (0.94f + 0.06f * billow)).WithAlpha(density * (0.85f + 0.15f * billow));
    }
}
