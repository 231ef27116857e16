/*
 * Builds a camera-facing ribbon from timed points that the node leaves behind. OnLateFrame lays
 * and expires them; Generate only reads them, joining them in quads up to the blended head. The
 * shared list stays oldest first.
 */
namespace Parlune.Engine.Drawing;

/// <summary>While enabled, a fading ribbon along the way that its node has come. u runs from head to tail, v across.</summary>
public sealed class Trail : GeneratedDrawable
{
    private const float PointSpacing = 0.3f;

    private readonly List<(Vector3 Position, float Time)> points = [];

    public float Lifetime { get; init; } = 0.3f;

    public float Width { get; init; } = 0.15f;

    public Color Color { get; init; } = Color.White;

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        points.Clear();
    }

    // Points are laid at last frame's position, which the blended head is never behind.
    protected internal override void OnLateFrame()
    {
        // After a jump, kept points would stretch the ribbon across the gap.
        if (!Display.IsDrawn || HasJumped)
            points.Clear();
        else if (points.Count == 0 || Vector3.Distance(points[^1].Position, PreviousPose.Position) > PointSpacing)
            points.Add((PreviousPose.Position, Clock.Now));

        while (points.Count > 0 && Clock.Now - points[0].Time > Lifetime)
            points.RemoveAt(0);
    }

    protected override void Generate(MeshBuilder builder, in Viewpoint view)
    {
        // The directions below need two points.
        if (points.Count < 2)
            return;

        Vector3 head = PoseAt(view.Blend).Position;
        for (int i = 0; i <= points.Count; i++)
        {
            bool isHead = i == points.Count;
            Vector3 position = isHead ? head : points[i].Position;
            // The head skips the newest point, which it can coincide with at blend 0, leaving no
            // direction.
            Vector3 along = i == 0 ? points[1].Position - position : position - points[isHead ? i - 2 : i - 1].Position;
            float age = isHead ? 0 : Maths.Saturate((Clock.Now - points[i].Time) / Lifetime);
            // With Width 0.15, the half-width shrinks from 0.075 at age 0 to 0.0375 at age 1.
            Vector3 side = Vector3.Cross(along, view.Position - position).Unit() * (Width / 2 * (1 - age / 2));

            builder.Color = Color.WithAlpha(i == 0 ? 0 : Color.A * (1 - age));
            int left = builder.AddVertex(position + side, -view.Forward, new Vector2(age, 0));
            builder.AddVertex(position - side, -view.Forward, new Vector2(age, 1));
            // Each pass adds two vertices, so left - 2 and left - 1 are the previous pair.
            if (i > 0)
                builder.AddQuad(left - 1, left + 1, left, left - 2);
        }
    }
}
