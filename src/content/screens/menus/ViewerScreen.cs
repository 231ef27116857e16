/*
 * Builds the viewer's sparse controls and connects them to the showroom's camera rig. The header
 * follows the current car by itself, while the back and arrow buttons are only named here, for
 * SeeCarViewUGUI to use. That component also receives the camera mount, its two poses and the two
 * pivots for turning.
 */
using Parlune.Content.Cars;
using static Parlune.Game.Menus.SeeCarViewUIData;

namespace Parlune.Content.Screens;

/// <summary>The car viewer: next to nothing, so that the car has the screen.</summary>
public static class ViewerScreen
{
    public static void Add(Widget canvas, Showroom showroom)
    {
        var panel = canvas.AddScreen("SeeCarView", out var host);
        var header = panel.AddEmptyHeader();
        header.AddIconButton(BtnBack, Icons.Back).At(Anchor.Left, Panels.Margin, 0);
        var badge = header.AddPicture("Class").At(Anchor.Left, 168, 0, 64, 64);
        var title = header.AddRow("Title", 24).At(Anchor.Left, 248, 0, 760, 64);
        var name = title.AddLabel("CarName", "", TypeStyles.Title.Sized(48));
        var locked = title.AddIcon(Icons.Lock, 36).Tinted(Palette.Yellow);
        var number = title.AddLabel("Number", "", TypeStyles.Number.Sized(28).In(Palette.Mist));
        header.AddHint(Icons.Eye, "Drag to look around, scroll to zoom", Anchor.Right).At(Anchor.Right, -Panels.Margin, 0);
        header.Follow(CarInfoManager.GetCurrentCarInfo, car =>
        {
            badge.Sprite = Sprite.Load(UIConst.carLevelImg + car.ClassType.ClassTypeName);
            name.Text = car.CarName;
            // Ids count from 0, so the first car of 12 reads "1 / 12".
            number.Text = $"{car.Id + 1} / {CarInfoData.datas.Length}";
        });
        // Followed apart from the car, since a car can be unlocked while it stays the current one.
        header.Follow(() => CarInfoManager.GetCurrentCarInfo().IsLocked, isLocked => locked.Shown = isLocked);

        var arrows = panel.AddRect("Arrows").Stretch().With<Entrance>();
        // The arrows answer to the steering actions too, so the cars can be stepped through
        // without the mouse.
        arrows.AddIconButton(BtnPrev, Icons.ArrowLeft).At(Anchor.Left, Panels.Margin, 0, 104, 88).BoundTo(GameAction.SteerLeft);
        arrows.AddIconButton(BtnNext, Icons.ArrowRight).At(Anchor.Right, -Panels.Margin, 0, 104, 88).BoundTo(GameAction.SteerRight);

        // Clicking runs once the back button and arrows exist, and the shield is added after them
        // to lie on top.
        host.Add(new SeeCarViewUGUI
        {
            ViewObject = panel.Clicking().Node,
            trsTitle = header,
            ClickShield = panel.AddClickShield(),
            setCarPosAndRot = showroom.Widget,
            cameraPos = showroom.CameraMount,
            cameraStartTrs = showroom.MenuPose,
            cameraDoTrs = showroom.ViewingPose,
            cameraParent = showroom.YawPivot,
            cameraRoteY = showroom.PitchPivot,
        });
    }
}
