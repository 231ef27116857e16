/*
 * Keeps yaw in x, pitch in y and a distance, changes them from touches in OnFrame, and places the
 * node around the target in OnLateFrame. Without a target the input still accumulates, but the
 * node is not moved.
 */
namespace Parlune.Game.Menus;

/// <summary>A camera that one finger swings about a target and two bring nearer.</summary>
public sealed class Move : Component
{
    private const float AxisPerPixel = 0.1f;
    private const float DegreesPerAxis = 0.02f;
    private const float ZoomStep = 0.5f;
    private const float Nearest = 3;
    private const float Farthest = 18.5f;

    public Node? target;
    public float distance = 10;
    public float xSpeed = 250;
    public float ySpeed = 120;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;

    private float x;
    private float y;
    private float lastSpread;

    protected override void OnStart() => (x, y) = (Node.Angles.Y, Node.Angles.X);

    protected override void OnFrame()
    {
        if (Input.Touches is [{ Stage: TouchStage.Moved } touch])
        {
            // Ten pixels make 0.02 here, so with the default speeds they turn the view 5 degrees
            // sideways or 2.4 degrees up or down.
            Vector2 turn = touch.Delta * AxisPerPixel * DegreesPerAxis;
            (x, y) = (x + turn.X * xSpeed, y - turn.Y * ySpeed);
        }
        else if (Input.Touches is [var first, var second, ..] && (first.Stage == TouchStage.Moved || second.Stage == TouchStage.Moved))
        {
            float spread = Vector2.Distance(first.Position, second.Position);
            bool widens = spread > lastSpread;
            // The limit is tested before the step. From 10, half steps land exactly on 3 and 18.5;
            // a start of 3.2 would end at 2.7.
            if (widens ? distance > Nearest : distance < Farthest)
            {
                distance += widens ? -ZoomStep : ZoomStep;
            }

            lastSpread = spread;
        }
    }

    protected override void OnLateFrame()
    {
        if (target is not null)
        {
            // Pitch is limited here rather than on input, so y may briefly lie outside the limits
            // between the two calls.
            y = Maths.Clamp(y % 360, yMinLimit, yMaxLimit);
            Node.Angles = new Vector3(y, x, 0);
            Node.Position = target.Position - Node.Forward * distance;
        }
    }
}
