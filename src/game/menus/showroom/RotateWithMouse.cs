namespace Parlune.Game.Menus;

/// <summary>The showroom's camera rig: a tap on the car opens the viewer, in which dragging orbits and pinching zooms.</summary>
public sealed partial class RotateWithMouse : Component
{
    private const float WideScreenFieldOfView = 40;

    /// <summary>A tap has asked for the viewer, which has not appeared yet.</summary>
    public static bool isClick;

    /// <summary>The viewer's camera has flown in, so orbit input is taken.</summary>
    public static bool stepInCompleate;

    /// <summary>The camera's height is to be taken on the next orbit frame.</summary>
    public static bool stepInCompleateOnce;

    /// <summary>The yaw pivot.</summary>
    public required Node cameraRotatePoint;

    /// <summary>The pitch pivot: its z angle is the pitch.</summary>
    public required Node cameroRoY;

    /// <summary>The centre of both turns.</summary>
    public required Node movePoint;
    public required Camera carCamera;
    public required Camera lightCamera;
    public Node? carCube;

    private float startFieldOfView;
    private bool isOperateView;

    public float RotationX { get; set; }

    public bool IsEnabled { get; private set; } = true;

    public bool IsUpgradeView
    {
        get => false;
        set { }
    }

    public void ResetCameraFieldOfView() => SetFieldOfView(startFieldOfView);

    public void StopView() => RotationX = 0;

    public void ShowOperateView() => IsEnabled = isOperateView = true;

    /// <summary>Switches the rig on. The component's own switch is still the base class's property.</summary>
    public new void Enabled()
    {
        ShowOperateView();
        Node.Active = true;
    }

    public void Disabled() => IsEnabled = Node.Active = false;

    protected override void OnStart()
    {
        SetFieldOfView(carCamera.Aspect >= 2 ? WideScreenFieldOfView : carCamera.FieldOfView);
        startFieldOfView = carCamera.FieldOfView;
    }

    protected override void OnFrame()
    {
        if (!isOperateView && !isClick && IsCarTapped())
        {
            OpenViewer();
        }

        isOperateView = UIConst.nowUIState == UIConst.UIState.SeeCarView;
        if (!isOperateView)
        {
            RotationX = rotationY = 0;
        }
        else if (IsEnabled)
        {
            Orbit();
        }
    }

    private static bool IsCarTapped()
    {
        if (!Input.PointerReleased || Camera.Principal is not { } camera)
        {
            return false;
        }

        Ray ray = camera.RayThrough(Input.PointerPosition);
        return PhysicsWorld.CastRay(ray.Origin, ray.Direction, camera.Far, Layers.All, out RayHit hit)
            && hit.Shape.Node.Layer == RaceConst.LAYER_CAR
            && !UiInput.Covers(Input.PointerPosition);
    }

    private static void OpenViewer()
    {
        if (UIConst.nowUIState == UIConst.UIState.CarView)
        {
            GarageViewPresenter.Instance.ShowSeeCarViewInGarage();
            ReturnTo(GarageViewPresenter.Instance.ShowPanel);
        }
        else if (UIConst.nowUIState == UIConst.UIState.MainView)
        {
            MainViewPresenter.Instance.ShowSeeCarViewInMain();
            ReturnTo(MainViewPresenter.Instance.ShowPanel);
        }

        static void ReturnTo(Action showPanel)
        {
            SeeCarViewPresenter.Instance.showPanel = showPanel;
            isClick = true;
        }
    }

    private void SetFieldOfView(float degrees) => lightCamera.FieldOfView = carCamera.FieldOfView = degrees;
}
