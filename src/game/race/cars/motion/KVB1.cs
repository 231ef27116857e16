namespace Parlune.Game.Race;

/// <summary>The lowest level of a car: its rigid body, its wheels on the road, its measured speed and its per-frame loop.</summary>
public abstract partial class KVB1 : Component
{
    public const string NAME_Body = "Body";

    private const float GroundRayMargin = 0.2f;
    private const float BodyRollSpeedMin = 10f;
    private const float BodyRollResponse = 20f;
    private const float BodyRollAngle = 2f;
    private const float FlipLift = 0.5f;

    /// <summary>The car's root, which points where the car is going.</summary>
    public Node carTransform = null!;

    /// <summary>The model under the root; it yaws in a drift.</summary>
    public Node bodyTransform = null!;

    public Body carRigidbody = null!;

    /// <summary>The model's shell, which rolls with the steering.</summary>
    public Node carBody = null!;

    /// <summary>−1…1, positive to the right.</summary>
    public float carSteer;

    public bool carBrake;

    /// <summary>A nitro is boosting the car.</summary>
    public bool carNitro;

    public bool driftState;

    /// <summary>All four wheels were on the road in the last frame.</summary>
    public bool isGrounded;

    public Vector3 velocity;
    public Vector3 relativeVelocity;
    public float carSpeedKM;
    public float carSpeedM;

    /// <summary>Seconds since all four wheels were last on the road.</summary>
    public float flyTime;

    protected AbstractDriver? carDriver;

    private bool paused;
    private Vector3 bodySwiftAngels;

    public Node carObject => Node;

    public bool IsPaused => paused;

    public bool IsDrift => driftState;

    public AbstractDriver? CarDriver
    {
        get => carDriver;
        set => carDriver = value;
    }

    /// <summary>Gathers the nodes with the given names, depth first, until as many are found as there are names.</summary>
    public static void FindChild(Node node, IReadOnlyList<string> names, List<Node> found)
    {
        if (found.Count >= names.Count)
            return;

        if (names.Contains(node.Name))
            found.Add(node);
        foreach (Node child in node.Children)
            FindChild(child, names, found);
    }

    public virtual void OnPauseGame() => paused = true;

    public virtual void OnResumeGame() => paused = false;

    /// <summary>Keeps physics from yawing the car. Our bodies never spin, so that always holds.</summary>
    public void Freeze()
    {
    }

    /// <summary>Sets the car upright and at rest, a little above where it was.</summary>
    public void FlipCar()
    {
        carTransform.SetPose(carTransform.Position + Vector3.UnitY * FlipLift, Rotations.Looking(carTransform.Forward));
        carRigidbody.Halt();
    }

    protected override void OnCreate()
    {
        carTransform = Node;
        bodyTransform = Node.Children[0];
        carRigidbody = Node.Add<Body>();
        foreach (Node part in Node.Subtree().Skip(1).Where(part => !part.IsDestroyed))
            OnSetupComponent(part);

        frontWheelCenter = AxleCentre(INDEX_WheelFL, INDEX_WheelFR);
        rearWheelCenter = AxleCentre(INDEX_WheelRL, INDEX_WheelRR);
    }

    protected override void OnFrame()
    {
        if (paused)
            return;

        CalculateState();
        UpdateWheelGraphics();
        RollBody();
        carDriver?.Update();
    }

    /// <summary>Takes up one node of the model, if it is a part that the car knows by name.</summary>
    protected virtual void OnSetupComponent(Node part)
    {
        int index = Array.IndexOf(WheelNames, part.Name);
        if (index >= 0)
            wheels[index] = SetupWheel(part, front: index <= INDEX_WheelFR);
        else if (part.Name == NAME_Body)
            carBody = part;
    }

    protected virtual void CalculateState()
    {
        velocity = carRigidbody.Velocity;
        relativeVelocity = carTransform.ToLocalDirection(velocity);
        carSpeedM = velocity.Length();
        carSpeedKM = carSpeedM * PE_Constant.MS_to_KMH;

        isGrounded = true;
        foreach (Wheel wheel in wheels)
        {
            (Vector3 centre, float reach) = (wheel.spcollider.Node.Position, wheel.spcollider.Radius + GroundRayMargin);
            wheel.onGrounded = PhysicsWorld.CastRay(centre, -Vector3.UnitY, reach, RaceConst.LAYER_ROAD_MASK, out wheel.hit);
            isGrounded &= wheel.onGrounded;
        }

        flyTime = isGrounded ? 0f : flyTime + Clock.Delta;
    }

    private void RollBody()
    {
        bodySwiftAngels.Z = carSpeedKM > BodyRollSpeedMin ? Maths.Lerp(bodySwiftAngels.Z, carSteer, Clock.Delta * BodyRollResponse) : 0f;
        carBody.LocalAngles = bodySwiftAngels * BodyRollAngle;
    }
}
