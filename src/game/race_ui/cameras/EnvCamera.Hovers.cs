/*
 * Works out, frame by frame, where a shown camera stands relative to the car. Move picks an offset
 * method by currentType, and Hover turns the offset into a world point for MoveAndAim. The offset
 * methods share hoverTime, hoverStep, hoverValue and hoverLeft, so Reset has to run before a
 * showing starts, as the Enable setter does. Swing and owner hovers take their sideways motion
 * from Sweep, which walks a table of phases.
 */
namespace Parlune.Game.RaceUi;

// What a track-side camera does while it is shown. Offsets are in the space of the car's body.
public sealed partial class EnvCamera
{
    private const float SwingRoom = 3.5f;
    private const float HoverCeiling = 4;
    private const float HoverRangeMax = 30;
    private const float TrailJitter = 0.0015f;
    private const float OrbitRadius = 10;
    private const float SideSwingEnd = 8.5f;
    private const float WeaveWidth = 0.8f;
    private const int FirstWeavePhase = 3;

    private static readonly Vector3 viewPosition = new(0, 1.6f, 2.5f);

    /// <summary>One wide swing from side to side, then a gentle weave that repeats.</summary>
    private static readonly SweepPhase[] swingPhases =
    [
        new(Speed: 5, Limit: 3, Next: 1),
        new(Speed: -5, Limit: -3, Next: 2),
        new(Speed: 5, Limit: 0, Next: 3),
        new(Speed: 2, Limit: WeaveWidth, Next: 4),
        new(Speed: -2, Limit: -WeaveWidth, Next: 3),
    ];

    private static readonly SweepPhase[] ownerPhases =
    [
        new(Speed: 1, Limit: WeaveWidth, Next: 1),
        new(Speed: -1, Limit: -WeaveWidth, Next: 0),
    ];

    private float hoverTime;
    /// <summary>
    /// An index into swingPhases or ownerPhases, but a done-flag in RoundOffset. A step of 3 left
    /// by a swing would overrun the two owner phases, so it must be cleared between behaviours.
    /// </summary>
    private int hoverStep;
    private float hoverValue;
    private bool hoverLeft;

    private KVSectionPositionInfo RoadPlace => targetCar.WayAwareness.posInfo;

    /// <summary>
    /// Can hold just until hoverTime advances, so the side is chosen at the start and kept if the
    /// car then crosses the road.
    /// </summary>
    private bool StartsNearLeftEdge => hoverTime == 0 && RoadPlace.left < RoadPlace.right;

    public override void Reset()
    {
        hoverTime = 0;
        hoverLeft = true;
        hoverStep = 0;
        hoverValue = 0;
    }

    private void Move()
    {
        newTargetPosition = target.Position;
        // ENVC_STATIC has no case: that camera neither moves nor turns.
        switch (currentType)
        {
            case EnvCameraType.ENVC_STATIC_LOOK_AT:
                Node.AimAt(newTargetPosition);
                break;
            case EnvCameraType.ENVC_TRAIL_HOVER or EnvCameraType.ENVC_FRONT_HOVER:
                Hover(SwingOffset());
                break;
            case EnvCameraType.ENVC_SIDE_HOVER:
                Hover(SideOffset());
                break;
            case EnvCameraType.ENVC_ROUND_HOVER:
                Hover(RoundOffset());
                break;
            case EnvCameraType.ENVC_OWNER_VIEW:
                newTargetPosition = target.ToWorldPoint(viewPosition);
                Hover(OwnerOffset());
                break;
        }
    }

    private void Hover(Vector3 offset) => MoveAndAim(target.ToWorldPoint(offset));

    private Vector3 SwingOffset()
    {
        // hoverTime stays 0 through the wide swing, so the room is checked until the weave begins.
        // With 3.5 or less on either side the side hover takes over, and priewType keeps the type
        // that Enable restores on hiding.
        if (hoverTime == 0 && MathF.Min(RoadPlace.left, RoadPlace.right) <= SwingRoom)
        {
            priewType = currentType;
            currentType = EnvCameraType.ENVC_SIDE_HOVER;
            return SideOffset();
        }

        Sweep(swingPhases);
        if (hoverStep >= FirstWeavePhase)
        {
            hoverTime += Clock.Delta;
        }

        float side = hoverValue;
        float climb = 2 * hoverTime;
        float retreat = 4 * hoverTime;
        if (currentType == EnvCameraType.ENVC_FRONT_HOVER)
        {
            float ahead = MathF.Min(11 - 3 * side * side / 64 + retreat, HoverRangeMax);
            return new Vector3(side, MathF.Min(1.4f + climb, HoverCeiling), ahead);
        }

        float height = MathF.Min(2.4f + climb, HoverCeiling) + Dice.Effects.Range(-TrailJitter, TrailJitter);
        return new Vector3(side, height, MathF.Max(side * side / 12 - 9 - retreat, -HoverRangeMax));
    }

    private Vector3 SideOffset()
    {
        hoverLeft &= !StartsNearLeftEdge;
        // Falls from 10 to 8.5 in a quarter of a second while across grows from 0 to about 5.3,
        // which keeps the camera on a circle around the car.
        float along = MathF.Max(OrbitRadius - 6 * hoverTime, SideSwingEnd);
        float across = MathF.Sqrt(OrbitRadius * OrbitRadius - along * along);
        hoverTime += Clock.Delta;
        return hoverLeft ? new Vector3(-across, 1.5f, -along) : new Vector3(across, 1.5f, along);
    }

    private Vector3 RoundOffset()
    {
        hoverLeft &= !StartsNearLeftEdge;
        float along = 20 * hoverTime - OrbitRadius;
        hoverTime += Clock.Delta;
        if (hoverStep == 1)
        {
            return new Vector3(0, HoverCeiling, MathF.Min(along, 2 * OrbitRadius));
        }

        // The arc runs from -10 to 10 in one second and is 6 wide at its middle. Past 10 the width
        // formula turns negative, so the pass is clamped here and later frames run straight ahead
        // to 20.
        if (along > OrbitRadius)
        {
            hoverStep = 1;
            along = OrbitRadius;
        }

        float across = 0.06f * (OrbitRadius * OrbitRadius - along * along);
        return new Vector3(hoverLeft ? -across : across, HoverCeiling, along);
    }

    private Vector3 OwnerOffset()
    {
        if (StartsNearLeftEdge)
        {
            hoverStep = 1;
        }

        Sweep(ownerPhases);
        hoverTime += Clock.Delta;
        return new Vector3(hoverValue, 2, 0);
    }

    private void Sweep(SweepPhase[] phases)
    {
        SweepPhase phase = phases[hoverStep];
        hoverValue += phase.Speed * Clock.Delta;
        // Multiplying by Speed lets one test serve both directions: at -3.1 with limit -3 and
        // speed -5 the product is 0.5, so the value snaps to -3 and the next phase begins.
        if ((hoverValue - phase.Limit) * phase.Speed > 0)
        {
            hoverValue = phase.Limit;
            hoverStep = phase.Next;
        }
    }

    private readonly record struct SweepPhase(float Speed, float Limit, int Next);
}
