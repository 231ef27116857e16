namespace Parlune.Game.Menus;

/// <summary>The showroom behind the menus: stands the current car on its spot, in its paint, and looks after the cameras.</summary>
public sealed class CarShowWidget : Component
{
    private const int CAMERA_VIEW_FIELD_OPERATE = 55;
    private const float PaintWaveSeconds = 1;

    private static readonly Vector3 CAMERA_POS_OPERATE = new(-4.85f, 1.48f, 0);
    private static readonly Vector3 CAMERA_ROT_OPERATE = new(11.5f, 90, 0);
    private static readonly Vector3 StartGameAngles = new(0, 225, 0);

    public required Node carView;
    public required RotateWithMouse carShow;

    /// <summary>The car now shown; at first an empty node that marks its spot.</summary>
    public required Node carCube;
    public required Camera camMain;
    public required Camera camLight;
    public required SoundSource startGameAudio;

    private Node? replaceCar;

    public Node mainCamera => camMain.Node;

    public Node lightCamera => camLight.Node;

    /// <summary>Replaces the shown car. If the model is missing, the one that is there stays.</summary>
    public void ShowCar(CarInfo car)
    {
        Vector3 spot = carCube.LocalPosition;
        if (CarFacotry.CreateViewCar(car.Alias, spot, carCube.LocalRotation) is not { } model)
        {
            return;
        }

        model.Add<CarLightRotation>();
        model.Add(new Body { UsesGravity = false, IsPosed = true });
        model.MoveUnder(carCube.Parent);
        model.LocalRotation = Quaternion.Identity;
        model.LocalPosition = spot;
        model.Child("Shadow")?.DestroyNow();
        MaterialFactory.SetupForView(model, car.GetCurrentSelectedPaint(), 0);

        carCube.Destroy();
        carCube = replaceCar = carShow.carCube = model;
    }

    public void ChangePaint(CarInfo car)
    {
        if (replaceCar is not null)
        {
            MaterialFactory.SetupForView(replaceCar, car.GetCurrentSelectedPaint(), PaintWaveSeconds);
        }
    }

    public void UpdateCarPaint(PaintInfo paint) => MaterialFactory.SetupForView(carCube, paint, 0);

    public void ResetCarView4OperateView()
    {
        Node.LocalPosition = CAMERA_POS_OPERATE;
        Node.LocalAngles = CAMERA_ROT_OPERATE;
        carShow.StopView();
        ResetFieldOfView4OperateView();
    }

    public void ResetFieldOfView4OperateView() => FitFieldOfView(CAMERA_VIEW_FIELD_OPERATE);

    public void ShowOperateView() => carShow.ShowOperateView();

    public void ShowStartGameAnimation()
    {
        carCube.LocalAngles = StartGameAngles;
        startGameAudio.Play();
    }

    /// <summary>Switches the showroom on. The component's own switch is still the base class's property.</summary>
    public new void Enabled()
    {
        carShow.Enabled();
        camMain.Enabled = camLight.Enabled = carView.Active = true;
    }

    public void Disabled()
    {
        carShow.Disabled();
        camMain.Enabled = camLight.Enabled = carView.Active = false;
    }

    public void Hide() => Disabled();

    protected override void OnStart() => FitFieldOfView(camMain.FieldOfView);

    private void FitFieldOfView(float degrees) => camLight.FieldOfView = camMain.FieldOfView = degrees / Constant.ratioChanged;
}
