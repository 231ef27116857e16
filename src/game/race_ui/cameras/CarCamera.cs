namespace Parlune.Game.RaceUi;

/// <summary>The chase camera. This file holds its set-up, its two views and the hand-over to the scripted paths.</summary>
public partial class CarCamera : Component
{
    public const int LAYER_NITRO = 12;
    public const int LAYER_COIN = 13;
    public const int LAYER_CAR = 14;
    public const int LAYER_TREE = 17;
    public const int LAYER_BILLBOARD = 18;
    public const int LAYER_ROCK = 19;
    public const int LAYER_BUILDING = 20;

    private const float PropCullDistance = 150;
    private const float CarCullDistance = 120;
    private const float SceneryCullDistance = 200;
    private const float CountDownFieldOfView = 50;
    private const float BlurLength = 0.6f;
    private const float StackedBlurLength = 0.7f;
    private const float BlurStrength = 2;
    private const float switchingFactor = 1;

    /// <summary>Metres beyond which a layer is not drawn; 0 leaves it to the far plane. A value stays for the rest of the run.</summary>
    private static readonly float[] distances = new float[Layers.Count];

    public Camera mainCamera = null!;
    public RadialBlur radialBlur = null!;
    public CarObserver carObserver = null!;

    // Effects that a rig may carry beside the radial blur. The camera drives neither.
    public CamShake? shake;
    public Component? blur;

    public float fieldOfViewMin = 34;
    public float fieldOfViewMax = 37;
    public ViewPoint thirdViewPoint = null!;
    public ViewPoint ownerViewPoint = null!;

    protected Node cameraTransform = null!;
    protected KVCar targetCar = null!;
    protected Node target = null!;
    protected Vector3 newTargetPosition;
    protected Vector3 newPosition;

    private ViewPoint currentViewPoint = null!;
    private ViewPoint? lastViewPoint;
    private Vector3 positionDiff;
    private float switchingTime;

    public bool IsThirdView => currentViewPoint == thirdViewPoint;

    /// <summary>The rig, which is moved and aimed; the camera below it only rolls and pitches.</summary>
    public Node myTransform => Node;

    public virtual void Setup(RaceResource? res, KVCar watchCar)
    {
        SetupClipping(res!);
        Watch(watchCar);
        currentViewPoint = thirdViewPoint;
        Reset();
    }

    public virtual void Reset()
    {
        lastVelocity = currentVelocity = target.Forward;
        lastViewPoint = null;
        switchingTime = 0;
        OnFrame();
        mainCamera.FieldOfView = fieldOfViewMin;
        lastNitroState = false;
        viewTime = 0;
        radialBlur.Enabled = false;
        radialBlur.Reset();
    }

    public bool SwitchView() => SetView(!IsThirdView, smooth: true);

    public bool SetView(bool third, bool smooth) => SetCurrentViewPoint(third ? thirdViewPoint : ownerViewPoint, smooth);

    /// <summary>Refuses the current view, and any view in the middle of a blend.</summary>
    public bool SetCurrentViewPoint(ViewPoint vp, bool smooth)
    {
        // A blend cannot end while time stands, and would then refuse every further choice made in the settings.
        bool canBlend = Clock.Scale > 0;
        if (vp == currentViewPoint || (switchingTime > 0 && canBlend))
        {
            return false;
        }

        lastViewPoint = currentViewPoint;
        currentViewPoint = vp;
        positionDiff = vp.position - lastViewPoint.position;
        switchingTime = smooth && canBlend ? 1 : 0;
        return true;
    }

    public virtual void OnHeroNitroFired(bool fired)
    {
        if (fired)
        {
            radialBlur.SampleDist = radialBlur.Enabled ? StackedBlurLength : BlurLength;
            radialBlur.SampleStrength = BlurStrength;
        }
        else
        {
            radialBlur.Reset();
        }

        radialBlur.Enabled = fired;
    }

    public virtual void StartCountDownCarObserver()
    {
        Enabled = false;
        mainCamera.FieldOfView = CountDownFieldOfView;
        carObserver.Play(carObserver.countdownPaths, isLoop: false);
    }

    public virtual void StartFinishedCarObserver()
    {
        Enabled = false;
        carObserver.Play(carObserver.finishedPaths, isLoop: true);
    }

    public virtual void StopCarObserver()
    {
        carObserver.Stop();
        Reset();
        Enabled = true;
    }

    protected void Watch(KVCar car)
    {
        cameraTransform = mainCamera.Node;
        targetCar = car;
        target = car.bodyTransform;
    }

    private void SetupClipping(RaceResource res)
    {
        bool fastest = QualityManager.IsFastest();
        mainCamera.Far = res.cameraFarClippings[fastest ? 0 : 1];
        distances[LAYER_NITRO] = distances[LAYER_COIN] = PropCullDistance;
        distances[LAYER_CAR] = CarCullDistance;
        if (fastest)
        {
            distances[LAYER_TREE] = SceneryCullDistance;
        }

        if (fastest && res.farClippingFastest)
        {
            distances[LAYER_BILLBOARD] = distances[LAYER_ROCK] = distances[LAYER_BUILDING] = SceneryCullDistance;
        }

        distances.CopyTo(mainCamera.CullDistances, 0);
    }

    /// <summary>Where the chase camera sits.</summary>
    /// <param name="position">The point looked at, in the space of the car's body.</param>
    /// <param name="distance">Metres behind that point.</param>
    /// <param name="height">Metres above it.</param>
    /// <param name="velocityDamping">How fast the camera comes round to the car's heading, per second.</param>
    public sealed record ViewPoint(Vector3 position, float distance, float height, float velocityDamping);
}
