/*
 * Keeps the rig behind the car and tilts the camera below it. The physics step smooths the car's
 * heading into currentVelocity; a frame then advances the view blend, the zoom and the lean before
 * it places the rig. Placement sets newTargetPosition first, since the swing, the duck and the
 * final aim use that shared field. Early in a drift the camera stops trailing the smoothed heading
 * and orbits that point instead.
 */
namespace Parlune.Game.RaceUi;

// Following the car: the smoothed travel direction, the placement, and the lean and zoom that sell the speed.
public partial class CarCamera
{
    private const float DriftEntryTime = 0.1f;
    private const float DriftEntryDamping = 60;
    private const float DriftEntryRate = 12;
    private const float SwingTime = 0.05f;
    private const float SwingBackTime = 0.01f;
    private const float SwingBackRate = 5;
    private const float DriftSwing = 0.2f;
    private const float DriftCloseIn = 0.5f;
    private const float ZoomOutTime = 0.5f;
    private const float ZoomBackTime = 1;
    private const float RollMinSpeed = 10;
    private const float RollResponse = 10;
    private const float BrakePitchMax = 3;
    private const float BrakePitchRate = 4;
    private const float LowestDuck = 0.5f;
    private const float DuckAimShare = 1.5f;

    private Vector3 lastVelocity;
    private Vector3 currentVelocity;
    private bool lastNitroState;
    private float viewTime;
    private Vector3 cameraRotation;
    private Vector3 lastDriftAngle;

    private bool IsSwungOut => targetCar.IsDrift && targetCar.driftTime > DriftEntryTime;

    protected override void OnPhysicsStep()
    {
        float damping = currentViewPoint.velocityDamping;
        if (targetCar.IsDrift)
        {
            // At 0.05 s into a drift the damping is six tenths of the way to 60, so the heading
            // has little left to catch up when IsSwungOut switches to the car's own.
            damping = Maths.Lerp(damping, DriftEntryDamping, targetCar.driftTime * DriftEntryRate);
        }

        currentVelocity = IsSwungOut ? target.Forward : Maths.Lerp(lastVelocity, target.Forward, damping * Clock.Delta);
        lastVelocity = currentVelocity;
    }

    protected override void OnFrame()
    {
        if (switchingTime > 0)
        {
            switchingTime -= Clock.Delta * switchingFactor;
        }

        EaseFieldOfView();
        Lean();
        Place();
    }

    private static float OutCubic(float time, float from, float change, float duration) =>
        change * (MathF.Pow(time / duration - 1, 3) + 1) + from;

    /// <summary>One frame of a critically damped spring that starts from rest.</summary>
    private static float DampAngle(float current, float goal, float smoothTime)
    {
        float x = 2 / smoothTime * Clock.Delta;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float gap = Maths.AngleDelta(goal, current);
        // Current minus gap is the goal, so the result is the goal plus what is left of the gap: 2
        // × 0.368, about 74 %, when x is 1.
        return current - gap + gap * (1 + x) * decay;
    }

    private void EaseFieldOfView()
    {
        bool nitro = targetCar.carNitro;
        if (nitro != lastNitroState)
        {
            viewTime = nitro ? ZoomOutTime : ZoomBackTime;
            lastNitroState = nitro;
        }

        if (viewTime <= 0)
        {
            return;
        }

        // An ease that interrupts the opposite one holds still until its curve catches up, so the picture never jumps.
        float range = fieldOfViewMax - fieldOfViewMin;
        // With the default 34 and 37, nitro fired again at 36 holds 36 for about 0.15 s, until the
        // curve from 34 has passed it.
        mainCamera.FieldOfView = nitro
            ? MathF.Max(mainCamera.FieldOfView, OutCubic(ZoomOutTime - viewTime, fieldOfViewMin, range, ZoomOutTime))
            : MathF.Min(mainCamera.FieldOfView, OutCubic(ZoomBackTime - viewTime, fieldOfViewMax, -range, ZoomBackTime));
        viewTime -= Clock.Delta;
    }

    private void Lean()
    {
        bool moving = targetCar.carSpeedKM > RollMinSpeed;
        cameraRotation.Z = moving ? Maths.Lerp(cameraRotation.Z, -targetCar.carSteer, Clock.Delta * RollResponse) : 0;
        if (targetCar.carBrake && cameraRotation.X < BrakePitchMax)
        {
            cameraRotation.X += BrakePitchRate * Clock.Delta;
        }
        else if (!targetCar.carBrake && cameraRotation.X > 0)
        {
            cameraRotation.X -= BrakePitchRate * Clock.Delta;
        }

        // Set on the camera's own node, so aiming the rig does not wipe out the lean.
        cameraTransform.LocalAngles = cameraRotation;
    }

    private void Place()
    {
        (Vector3 focus, float distance, float height, _) = currentViewPoint;
        if (switchingTime > 0 && lastViewPoint is not null)
        {
            // The blend runs from 1 down to 0: at 1 this gives the old view's focus, and at 0.25 a
            // quarter of the difference is left.
            focus -= positionDiff * switchingTime;
            distance = Maths.Lerp(distance, lastViewPoint.distance, switchingTime);
            height = Maths.Lerp(height, lastViewPoint.height, switchingTime);
        }

        newTargetPosition = target.ToWorldPoint(focus);
        Vector3 above = newTargetPosition + target.Up * height;
        MoveAndAim(DuckAtBarrier(IsSwungOut ? SwingOut(above, distance) : above - currentVelocity * distance));
    }

    /// <summary>A camera that a barrier presses towards the car comes down with its aim, or the car would leave the picture.</summary>
    private Vector3 DuckAtBarrier(Vector3 place)
    {
        Vector3 car = target.Position;
        Vector3 clear = CameraClearance.InsideBarriers(place, targetCar);
        // A camera 6 m away that is pressed in to 4.5 m has lost 0.25, so its height over the car
        // falls by a quarter and the aim's by 0.375. The loss stops at 0.5.
        float lost = 1 - Maths.Clamp((clear - car).Flat().Length() / (place - car).Flat().Length(), LowestDuck, 1);
        newTargetPosition.Y -= (newTargetPosition.Y - car.Y) * lost * DuckAimShare;
        // Only the height changes here; the push off the barrier is left to MoveAndAim.
        return place with { Y = place.Y - (place.Y - car.Y) * lost };
    }

    private Vector3 SwingOut(Vector3 above, float distance)
    {
        float stopping = targetCar.driftStopTime;
        // While the drift is stopping, the time shrinks so that the swing follows the body more
        // tightly: 0.03 at 0.1 s.
        float smoothTime = stopping > 0 ? Maths.Lerp(SwingTime, SwingBackTime, stopping * SwingBackRate) : SwingTime;
        lastDriftAngle.Y = DampAngle(lastDriftAngle.Y, targetCar.BodyRotationAngle, smoothTime);

        float depth = lastDriftAngle.Y / RaceConst.DRIFT_ANGLE_MAX;
        // Squaring treats both sides alike: half the greatest angle brings the camera 0.125 m
        // nearer, the full angle 0.5 m.
        Vector3 behind = above - target.Forward * (distance - DriftCloseIn * depth * depth);
        return RaceUtils.RotatePointAroundPivot(behind, newTargetPosition, lastDriftAngle * DriftSwing);
    }

    /// <summary>Goes as near to a place as barriers and cars allow, and looks at <see cref="newTargetPosition"/>.</summary>
    protected void MoveAndAim(Vector3 place)
    {
        // Cars come second because that step only raises the place, which keeps the sideways push
        // off the barrier.
        newPosition = CameraClearance.OverCars(CameraClearance.InsideBarriers(place, targetCar), targetCar.raceMgr.cars);
        myTransform.Position = newPosition;
        myTransform.AimAt(newTargetPosition);
    }
}
