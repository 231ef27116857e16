namespace Parlune.Game.Race;

// The wheels: a sphere to stand on, and a graphic that steers, spins and follows the road.
public abstract partial class KVB1
{
    public const string NAME_WheelFL = "WheelFL";
    public const string NAME_WheelFR = "WheelFR";
    public const string NAME_WheelRL = "WheelRL";
    public const string NAME_WheelRR = "WheelRR";
    public const string NAME_WHEEL = "WheelHub";

    public const int INDEX_WheelFL = 0;
    public const int INDEX_WheelFR = 1;
    public const int INDEX_WheelRL = 2;
    public const int INDEX_WheelRR = 3;

    /// <summary>How far a wheel off the road hangs below its collider.</summary>
    public const float suspensionRange = 0.1f;

    protected const int WheelCount = 4;

    private const float AirborneSpinDecay = 0.9f;
    private const float FullSteerAngle = 15f;

    private static readonly string[] WheelNames = [NAME_WheelFL, NAME_WheelFR, NAME_WheelRL, NAME_WheelRR];

    public readonly Wheel[] wheels = new Wheel[WheelCount];
    public float wheelRadius;

    /// <summary>In the model's own space.</summary>
    public Vector3 frontWheelCenter, rearWheelCenter;

    /// <summary>The model's yaw against the root, −180…180.</summary>
    protected float ModelYaw => Maths.AngleDelta(0f, bodyTransform.LocalAngles.Y);

    protected virtual void RotateTireGraphic(Node wheelGraphic, Vector3 groundSpeed) =>
        wheelGraphic.Turn(Clock.Delta * groundSpeed.Z / wheelRadius * Maths.ToDegrees, 0f, 0f);

    protected virtual void SteerTireGraphic(Node steerColumn, float degrees) =>
        steerColumn.LocalAngles = steerColumn.LocalAngles with { Y = degrees };

    /// <summary>Called every frame for each wheel that is on the road.</summary>
    protected virtual void OnWheelGrounded(Wheel wheel, int index, in RayHit hit)
    {
    }

    private Vector3 AxleCentre(int left, int right) =>
        (wheels[left].steerColumn.LocalPosition + wheels[right].steerColumn.LocalPosition) / 2f;

    private Wheel SetupWheel(Node graphic, bool front)
    {
        Node holder = AddWheelMount(graphic, " Collider");
        if (wheelRadius == 0f && graphic.Descendant(NAME_WHEEL)?.Find<MeshView>() is { } hub)
            wheelRadius = hub.WorldBounds.Size.Y / 2f;

        Node column = AddWheelMount(graphic, " Steer Column");
        graphic.MoveUnder(column);
        return new Wheel(holder.Add(new SphereShape { Radius = wheelRadius }), column, graphic, driveWheel: !front);
    }

    private Node AddWheelMount(Node graphic, string suffix)
    {
        var mount = new Node(graphic.Name + suffix, bodyTransform) { Layer = carObject.Layer };
        mount.SetPose(graphic.Position, graphic.Rotation);
        return mount;
    }

    private void UpdateWheelGraphics()
    {
        // In a drift the front wheels keep pointing where the car is going.
        float steerAngle = driftState ? -ModelYaw : carSteer * FullSteerAngle;
        for (int i = 0; i < wheels.Length; i++)
        {
            Wheel wheel = wheels[i];
            Node collider = wheel.spcollider.Node;
            if (wheel.onGrounded)
            {
                wheel.wheelGraphic.LocalPosition = collider.Up * (wheelRadius + collider.ToLocalPoint(wheel.hit.Point).Y);
                wheel.wheelVelo = carRigidbody.Velocity;
                wheel.groundSpeed = carTransform.ToLocalDirection(wheel.wheelVelo);
                OnWheelGrounded(wheel, i, wheel.hit);
            }
            else
            {
                wheel.wheelGraphic.Position = collider.Position - collider.Up * suspensionRange;
                wheel.wheelVelo *= AirborneSpinDecay;
                wheel.groundSpeed *= AirborneSpinDecay;
            }

            if (!wheel.driveWheel)
                SteerTireGraphic(wheel.steerColumn, steerAngle);
            RotateTireGraphic(wheel.wheelGraphic, wheel.groundSpeed);
        }
    }

    /// <summary>One wheel's parts and its last contact with the road.</summary>
    public sealed class Wheel(SphereShape spcollider, Node steerColumn, Node wheelGraphic, bool driveWheel)
    {
        public const int NoSkidmark = -1;

        public readonly SphereShape spcollider = spcollider;
        public readonly Node steerColumn = steerColumn;
        public readonly Node wheelGraphic = wheelGraphic;
        public readonly bool driveWheel = driveWheel;

        public bool onGrounded;
        public RayHit hit;

        /// <summary>The contact point's velocity, in the world and in the car's own space.</summary>
        public Vector3 wheelVelo, groundSpeed;

        public int lastSkidmark = NoSkidmark;
        public Vector3 lastEmitPosition;
        public float lastEmitTime = Clock.Now;
    }
}
