namespace Parlune.Content.Cars;

/// <summary>The set behind the menus: the studio, the car's spot and the camera rig, with the parts that the screens work.</summary>
/// <param name="CameraMount">Flies between the two poses.</param>
public sealed record Showroom(
    CarShowWidget Widget, Node Set, Node Dust, Node Light,
    Node CameraMount, Node MenuPose, Node ViewingPose, Node YawPivot, Node PitchPivot)
{
    private const float FieldOfView = 32;
    private const float ViewDistance = 60;

    /// <summary>The rig pitches about z, so its camera stands on the x axis and the car is turned to show it a front corner.</summary>
    private const float CarYaw = 52;

    private static readonly Vector3 Centre = new(0, 0.5f, 0);

    public static Showroom Build(Node? parent)
    {
        var root = new Node("Showroom", parent);
        Node carView = root.AddChild("CarView");
        Studio.AddHall(carView);

        Node stand = carView.AddChild("Stand");
        stand.LocalAngles = new Vector3(0, CarYaw, 0);
        Node target = stand.AddChild("TapTarget");
        target.Layer = RaceConst.LAYER_CAR;
        target.Add(new BoxShape { Size = new Vector3(2.1f, 1.2f, 4.6f), Centre = Vector3.UnitY * 0.6f });

        // The menus' panels are on the right, so their camera looks past the car on that side.
        Node menuPose = AddPose(root, "MenuPose", new Vector3(7.3f, 1.35f, -0.3f), Centre + new Vector3(0, 0.04f, 0.8f));
        Node viewingPose = AddPose(root, "ViewingPose", new Vector3(6.7f, 1.55f, 0), Centre);
        Node yawPivot = root.AddChild("YawPivot", Centre);
        Node pitchPivot = yawPivot.AddChild("PitchPivot");
        Node mount = pitchPivot.AddChild("CameraMount");
        mount.SetPose(menuPose.Position, menuPose.Rotation);
        mount.Tag = Camera.PrincipalTag;

        // Lamps' glare is drawn by a second camera, over the car.
        int glare = Layers.Mask(RaceConst.LAYER_CARLIGHT);
        Camera main = mount.Add(
            new Camera { FieldOfView = FieldOfView, Far = ViewDistance, Background = Studio.Dark, Mask = ~glare, SeesLittle = true });
        Camera light = mount.AddChild("LightCamera")
            .Add(new Camera { FieldOfView = FieldOfView, Far = ViewDistance, Mask = glare, IsOverlay = true, Order = 1 });

        RotateWithMouse rig = carView.AddChild("Rig").Add(new RotateWithMouse
        {
            cameraRotatePoint = yawPivot,
            cameroRoY = pitchPivot,
            movePoint = root.AddChild("Centre", Centre),
            carCamera = main,
            lightCamera = light,
        });
        CarShowWidget widget = root.Add(new CarShowWidget
        {
            carView = carView,
            carShow = rig,
            carCube = stand.AddChild("CarSpot"),
            camMain = main,
            camLight = light,
            startGameAudio = root.Add(new SoundSource { Clip = Sounds.MenuClips.Ignition }),
        });
        return new Showroom(widget, carView, Studio.AddDust(root), Studio.AddLight(root),
            mount, menuPose, viewingPose, yawPivot, pitchPivot);
    }

    private static Node AddPose(Node parent, string name, Vector3 position, Vector3 lookingAt)
    {
        Node pose = parent.AddChild(name, position);
        pose.AimAt(lookingAt);
        return pose;
    }
}
