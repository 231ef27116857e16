namespace Parlune.Game.Menus;

/// <summary>The close-up of a car: flies the showroom's camera in, and puts its rig back on leaving.</summary>
public sealed class SeeCarViewUGUI : ViewMono<SeeCarViewPresenter, SeeCarViewPresenter.ActionType>
{
    private const float animTime = 0.3f;
    private const float animCameraTime = 1;

    private static readonly Vector2 outTitlePos = Slides.TitleOut, inTitlePos = Vector2.Zero;
    private static readonly Quaternion carPos = Quaternion.Identity;

    public required Widget trsTitle { get; init; }

    public required CarShowWidget setCarPosAndRot { get; init; }

    /// <summary>The camera's mount.</summary>
    public required Node cameraPos { get; init; }

    /// <summary>Where the mount stands in the menus.</summary>
    public required Node cameraStartTrs { get; init; }

    /// <summary>Where the mount flies to.</summary>
    public required Node cameraDoTrs { get; init; }

    public required Node cameraParent { get; init; }

    public required Node cameraRoteY { get; init; }

    private Slide[] Parts => [new(trsTitle, outTitlePos, inTitlePos)];

    public override void ShowPanel()
    {
        base.ShowPanel();
        UIConst.nowUIState = UIConst.UIState.SeeCarView;
        RotateWithMouse.isClick = RotateWithMouse.stepInCompleate = false;
        SeeCarViewInAnim();
        SetCameraStartTrs();
        MainViewPresenter.Instance.SetSceneActive(true);
    }

    public void SeeCarViewInAnim() => Parts.SlideIn(animTime);

    public void SeeCarViewOutAnim(Action? next)
    {
        setCarPosAndRot.carShow.ResetCameraFieldOfView();
        Leave(Parts, animTime, ResetRig + next);
    }

    /// <summary>Leaves by flying the camera back, instead of cutting to the menus' view.</summary>
    public void SetCameraOutTrs(Action? next)
    {
        setCarPosAndRot.carCube.TweenRotation(carPos, animCameraTime);
        FlyTo(cameraStartTrs).OnDone(HidePanel + next);
    }

    protected override void InitPanel() => Parts.PlaceOut();

    private void SetCameraStartTrs() =>
        FlyTo(cameraDoTrs).OnDone(static () => RotateWithMouse.stepInCompleate = RotateWithMouse.stepInCompleateOnce = true);

    private Tween FlyTo(Node pose)
    {
        cameraPos.TweenPosition(pose.Position, animCameraTime);
        return cameraPos.TweenRotation(pose.Rotation, animCameraTime);
    }

    private void ResetRig()
    {
        // Left during the fly-in, the camera would otherwise fly on into the next screen.
        cameraPos.CancelTweens();
        cameraParent.Angles = Vector3.Zero;
        cameraRoteY.LocalAngles = Vector3.Zero;
        cameraPos.SetPose(cameraStartTrs.Position, cameraStartTrs.Rotation);
    }
}
