/*
 * Turns the frame's wheel, pinch or drag into a change of zoom or angle, once the fly-in has
 * finished. Orbit picks one kind of input per frame; drags and their run-out both go through
 * ApplyRotation, which turns the yaw and pitch pivots and resets the camera's height. RotationX
 * and rotationY hold the latest input, not angles, and keep the view turning briefly after
 * release.
 */
namespace Parlune.Game.Menus;

// The viewer's orbit and zoom.
public sealed partial class RotateWithMouse
{
    private const float scaleRotationX = 1.6f;
    private const float scaleRotationY = 1.6f;
    private const float minY = -10;
    private const float maxY = 50;
    private const float minFieldOfView = 32;
    private const float maxFieldOfView = 45;
    private const float moveFalloff = 0.3f;
    private const float WheelZoom = 7;
    private const float DegreesPerInput = -0.5f;
    private const float SidewaysAtLimit = 0.3f;
    private const float RunOutPerSecond = 10;
    private const float SmallestInput = 0.1f;
    private const float DeepestSink = 0.5f;

    private float rotationY;
    private Vector2? startXy;
    private float? oldDis;
    private float cameraPosY;

    /// <summary>
    /// Read from the pivot on each use, not stored, so a turn of cameroRoY shows at once here and
    /// in Sink.
    /// </summary>
    private float Pitch => Maths.Clamp(Maths.AngleDelta(0, cameroRoY.LocalAngles.Z), minY, maxY);

    /// <summary>The camera sinks as it looks further down on the car.</summary>
    private float Sink => DeepestSink * Maths.Fraction(minY, maxY, Pitch);

    private static float RunOut(float input)
    {
        // The share removed grows with the frame's length: in a frame of 0.02 seconds, 5 becomes
        // 4. Below the threshold it snaps to 0, which a pure fade would not reach.
        float left = Maths.Lerp(input, 0, Clock.Delta * RunOutPerSecond);
        return MathF.Abs(left) <= SmallestInput ? 0 : left;
    }

    private void Orbit()
    {
        if (stepInCompleateOnce)
        {
            // The sink at the starting pitch is allowed for, or the picture would jump as the fly-in ends.
            stepInCompleateOnce = false;
            // This is the height without any sink, from which ApplyRotation subtracts the current
            // one.
            cameraPosY = carCamera.Node.LocalPosition.Y + Sink;
        }

        if (!stepInCompleate)
        {
            return;
        }

        ReadOnlySpan<Touch> touches = Input.Touches;
        if (Input.Wheel != 0)
        {
            // The sign alone counts, so a wheel frame changes the field of view by 2.1 degrees
            // however far the wheel turned.
            Zoom(-MathF.Sign(Input.Wheel) * WheelZoom);
        }
        else if (touches.Length >= 2)
        {
            Pinch(touches[0], touches[1]);
        }
        else if (touches.Length == 1)
        {
            // Forgetting the pinch distance keeps a second finger that lands later from causing a
            // zoom jump.
            oldDis = null;
            Drag(touches[0]);
        }
        else
        {
            (oldDis, startXy) = (null, null);
            (RotationX, rotationY) = (RunOut(RotationX), RunOut(rotationY));
            ApplyRotation();
        }
    }

    private void Pinch(Touch first, Touch second)
    {
        if (first.Stage == TouchStage.Moved || second.Stage == TouchStage.Moved)
        {
            float distance = Vector2.Distance(first.Position, second.Position);
            // A null oldDis fails the comparison, so the first moving frame of a pinch just
            // records its distance. Later, a spread from 200 to 220 passes -20, which narrows the
            // field of view by 6 degrees.
            if (oldDis > 0 && oldDis != distance)
            {
                Zoom(oldDis.Value - distance);
            }

            oldDis = distance;
        }
        else if (first.Stage == TouchStage.Ended || second.Stage == TouchStage.Ended)
        {
            oldDis = null;
        }
    }

    private void Drag(Touch touch)
    {
        if (touch.Stage == TouchStage.Moved && startXy is { } from)
        {
            // Since startXy moves along with the finger, this is the step since the last move and
            // replaces the old value. Ten pixels to the right give -16, which becomes 8 degrees of
            // yaw.
            RotationX = -(touch.Position.X - from.X) * scaleRotationX;
            rotationY = (touch.Position.Y - from.Y) * scaleRotationY;
            ApplyRotation();
        }

        startXy = touch.Stage switch
        {
            TouchStage.Began or TouchStage.Moved => touch.Position,
            TouchStage.Ended => null,
            _ => startXy,
        };
    }

    private void Zoom(float input) =>
        SetFieldOfView(Maths.Clamp(carCamera.FieldOfView + moveFalloff * input, minFieldOfView, maxFieldOfView));

    private void ApplyRotation()
    {
        Vector3 centre = movePoint.Position;
        // At pitch 48 with rotationY at -10, wanted is 53: the pitch stops at 50, and the surplus
        // push adds 1.5 degrees of yaw.
        float wanted = Pitch + rotationY * DegreesPerInput;
        float pitch = Maths.Clamp(wanted, minY, maxY);

        // Pushing against a pitch limit turns the view sideways instead.
        float sideways = wanted is <= minY or >= maxY ? rotationY * SidewaysAtLimit : 0;
        cameraRotatePoint.TurnAround(centre, Vector3.UnitY, (RotationX + sideways) * DegreesPerInput);
        cameroRoY.TurnAround(centre, cameroRoY.Forward, pitch - Pitch);
        // Must follow the pitch turn above, because Sink reads the new pitch.
        carCamera.Node.LocalPosition = carCamera.Node.LocalPosition with { Y = cameraPosY - Sink };
    }
}
