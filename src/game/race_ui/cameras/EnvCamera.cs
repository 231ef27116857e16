namespace Parlune.Game.RaceUi;

/// <summary>A replay camera beside the track. It offers itself while the watched car is within its reach.</summary>
public sealed partial class EnvCamera : CarCamera
{
    public float distance = 50;
    public float far = 200;
    public float fieldOfView = 30;

    /// <summary>The behaviour when the track is raced forwards.</summary>
    public EnvCameraType type;

    /// <summary>The behaviour when the track is raced in reverse.</summary>
    public EnvCameraType rType;

    private bool enable;
    private Vector3 position;
    private bool isPlaced;
    private EnvCameraType currentType;
    private EnvCameraType priewType;

    // The director runs every camera's update, in its own order.
    public EnvCamera() => Enabled = false;

    public enum EnvCameraType
    {
        ENVC_STATIC_LOOK_AT,
        ENVC_STATIC,
        ENVC_TRAIL_HOVER,
        ENVC_FRONT_HOVER,
        ENVC_SIDE_HOVER,
        ENVC_ROUND_HOVER,
        ENVC_OWNER_VIEW,
    }

    public int CameraId { get; set; }

    public EnvCameraManager? cameraManager { get; private set; }

    /// <summary>Reads whether the car is within reach; setting it shows or hides this camera's picture.</summary>
    public bool Enable
    {
        get => enable;
        set
        {
            enable = value;
            mainCamera.Enabled = value;
            Reset();
            if (value)
            {
                Update();
            }
            else
            {
                currentType = priewType;
            }
        }
    }

    public bool SetReverse
    {
        set => currentType = priewType = value ? rType : type;
    }

    public override void Setup(RaceResource? res, KVCar watchCar)
    {
        mainCamera = Node.Get<Camera>();

        // Our content leaves its shadow layers unnamed, so that the cars do not seem to float in a replay.
        mainCamera.Mask &= ~Layers.Mask(Layers.Find("Shadow"), Layers.Find("AutoShadow"));
        mainCamera.Far = far;
        mainCamera.FieldOfView = fieldOfView;
        mainCamera.Enabled = false;
        enable = false;
        cameraManager = RaceGhostManager.envCameraManager;
        Watch(watchCar);

        // A hover carries the node off with the car, so only the first replay finds it where it was put.
        if (!isPlaced)
        {
            position = Node.Position;
            isPlaced = true;
        }
    }

    public override void OnHeroNitroFired(bool fired)
    {
    }

    public override void StartCountDownCarObserver()
    {
    }

    public override void StartFinishedCarObserver()
    {
    }

    public override void StopCarObserver()
    {
    }

    public void Update()
    {
        if (!EnvCameraManager.IsRaceInMotion || !targetCar.Exists())
        {
            return;
        }

        Vector3 car = targetCar.carTransform.Position;
        position.Y = car.Y;
        enable = Vector3.Distance(position, car) < distance;
        if (mainCamera.Enabled)
        {
            Move();
        }
    }

    public void DrawMarkers(IMarkerView view)
    {
        view.Icon("icon_camera.tif", Node.Position);
        view.Circle(Node.Position, distance, Color.Hex(0xFFEB04));
    }

    protected override void OnPhysicsStep()
    {
    }

    protected override void OnFrame() => Update();
}
