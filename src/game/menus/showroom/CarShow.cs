/*
 * Turns touch and mouse input into pitch, yaw and distance, then poses the camera once per late
 * frame. Drags add to the angles and record timed samples; letting go turns those samples into a
 * fling, which OnFrame adds to the yaw until it fades. OnLateFrame limits the result and writes it
 * to the node, so input code can change the angles freely.
 */
namespace Parlune.Game.Menus;

/// <summary>A camera that a finger drags and flings about the world's origin.</summary>
public sealed class CarShow : Component
{
    private const float Ymin = 10;
    private const float PitchRange = 25;
    private const float DegreesPerPixel = 0.1f;
    private const float MetresPerPixel = 0.01f;
    private const float ZoomRange = 1;
    private const float FlingPerPixelSpeed = 0.001f;
    /// <summary>
    /// Applied once a frame, not per second: a fling of 1 takes 114 frames to fall below
    /// SlowestFling.
    /// </summary>
    private const float FlingDecay = 0.98f;
    private const float SlowestFling = 0.1f;
    private const float SampleWindow = 0.2f;
    private const int SampleCount = 5;

    public static bool isEnable = true;

    public Node? lookCar;

    private readonly Queue<(float X, float Time)> samples = [];
    private Vector3 angles;
    private float Ymax;
    private float startDistance;
    private float distance;
    private float fling;
    private int? finger;

    protected override void OnStart()
    {
        angles = Node.Angles;
        // The upper pitch limit depends on the starting pose: a start at 15 degrees allows 10 to
        // 40.
        Ymax = angles.X + PitchRange;
        distance = startDistance = Vector3.Distance(Node.Position, lookCar?.Position ?? Vector3.Zero);
    }

    protected override void OnFrame()
    {
        // Switching input off leaves a fling that is under way running.
        foreach (Touch touch in isEnable ? Input.Touches : [])
        {
            Follow(touch);
        }

        if (isEnable && OperatingSystem.IsMacOS())
        {
            FollowMouse();
        }

        if (finger is null && MathF.Abs(fling) > SlowestFling)
        {
            fling *= FlingDecay;
            angles.Y += fling;
        }
    }

    protected override void OnLateFrame()
    {
        if (lookCar is not null)
        {
            angles = new Vector3(Maths.Clamp(angles.X, Ymin, Ymax), angles.Y % 360, angles.Z);
            Node.Angles = angles;
            // The camera backs away from the world's origin, not from lookCar, which gives the
            // starting distance and must be set for the camera to be posed.
            Node.Position = -Node.Forward * distance;
        }
    }

    private void Follow(Touch touch)
    {
        // A finger is followed from the moment it lands on something the camera's ray hits; other
        // fingers match no branch below.
        if (touch.Stage == TouchStage.Began && IsOnSomething(touch.Position))
        {
            finger = touch.Finger;
        }
        else if (touch.Finger == finger && touch.IsOver)
        {
            (finger, fling) = (null, FlingPerPixelSpeed * FingerSpeed());
        }
        else if (touch.Finger == finger)
        {
            Drag(touch.Position, touch.Delta);
        }
    }

    private void FollowMouse()
    {
        if (Input.PointerHeld)
        {
            Drag(Input.PointerPosition, Input.PointerDelta);
            distance = Maths.Clamp(distance - Input.PointerDelta.Y * MetresPerPixel, startDistance - ZoomRange, startDistance + ZoomRange);
        }
        else if (Input.PointerReleased)
        {
            fling = FlingPerPixelSpeed * FingerSpeed();
        }
    }

    private void Drag(Vector2 position, Vector2 delta)
    {
        samples.Enqueue((position.X, Clock.Now));
        // Keeps at most five samples, none older than 0.2 seconds. The one just added is fresh, so
        // the queue cannot run empty here.
        while (samples.Count > SampleCount || Clock.Now - samples.Peek().Time > SampleWindow)
        {
            samples.Dequeue();
        }

        angles += new Vector3(-delta.Y, delta.X, 0) * DegreesPerPixel;
    }

    private bool IsOnSomething(Vector2 point)
    {
        Camera camera = Node.Get<Camera>();
        Ray ray = camera.RayThrough(point);
        return PhysicsWorld.CastRay(ray.Origin, ray.Direction, camera.Far - camera.Near, camera.Mask, out _);
    }

    private float FingerSpeed()
    {
        var (oldest, newest) = (samples.FirstOrDefault(), samples.LastOrDefault());
        // Equal times, as with no sample or a single one, give 0 rather than a division by zero. A
        // move of 200 pixels in 0.1 seconds gives 2000, hence a fling of 2 degrees a frame.
        return newest.Time > oldest.Time ? (newest.X - oldest.X) / (newest.Time - oldest.Time) : 0;
    }
}
