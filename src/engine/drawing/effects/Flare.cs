namespace Parlune.Engine.Drawing;

/// <summary>The glare of a lamp: a picture that faces the camera and grows with its brightness.</summary>
public sealed class Flare : GeneratedDrawable
{
    // Drawn a little nearer than the lamp, so that the bodywork around it does not cut the glare off.
    private const float Advance = 0.6f;

    public float Brightness { get; set; } = 1;

    public Vector2 Size { get; init; } = Vector2.One;

    public Color Color { get; init; } = Color.White;

    protected override void Generate(MeshBuilder builder, in Viewpoint view)
    {
        if (Brightness <= 0)
            return;

        Vector3 lamp = PoseAt(view.Blend).Position;
        Vector2 size = Size * MathF.Sqrt(Brightness);
        builder.Color = Color.WithAlpha(Color.A * Maths.Saturate(Brightness));
        builder.Panel(lamp + (view.Position - lamp).Unit() * Advance, view.Right * size.X, view.Up * size.Y);
    }
}
