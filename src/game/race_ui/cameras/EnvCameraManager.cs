/*
 * Chooses which camera shows a replay and when to cut. Update refreshes the cameras' reach, picks
 * the next one in sequence or keeps the current one, and calls onNeedFlash when the choice
 * changes. The picture itself changes later on that path, when SwitchEnvCamera leads to
 * SwitchCamera. Between the two, currentEnvCamera already names the new choice while the old
 * picture is still on.
 */
using System.Globalization;

namespace Parlune.Game.RaceUi;

/// <summary>Directs a replay: shows the track-side cameras in track order, with the chase camera in the gaps.</summary>
public sealed class EnvCameraManager : Component
{
    private const int NamePrefixLength = 3;

    public EnvCamera[] envCameras = [];

    private EnvCamera? currentEnvCamera;
    /// <summary>
    /// The last camera that took the car. It starts one step outside the array, so with four
    /// cameras the first candidate is 0 forwards and 3 in reverse.
    /// </summary>
    private int currentCameraIndex = -1;
    private Action? onNeedFlash;
    private bool isReverse;

    internal static bool IsRaceInMotion => RaceManager.instance?.Status is RaceStatus.Racing or RaceStatus.StopAfterGamePB;

    public void Setup(KVCar watchcar, Action hdlr)
    {
        isReverse = RaceManager.levelConfig!.IsRacingReverse();
        currentCameraIndex = isReverse ? envCameras.Length : -1;
        onNeedFlash = hdlr;
        currentEnvCamera = null;
        for (int i = 0; i < envCameras.Length; i++)
        {
            envCameras[i].Setup(res: null, watchcar);
            envCameras[i].CameraId = i;
            envCameras[i].SetReverse = isReverse;
        }
    }

    public void Update()
    {
        if (!IsRaceInMotion || envCameras.Length == 0)
        {
            return;
        }

        // Must come before the choice below, which reads the reach that these calls work out. The
        // cameras switch off their own frame updates, so they rely on this loop.
        foreach (EnvCamera camera in envCameras)
        {
            camera.Update();
        }

        // The next camera wins even while the current one still has the car. Without it the
        // current one stays until the car leaves its reach, and then null hands over to the chase
        // camera.
        EnvCamera? wanted = GetFixEnvCamera() ?? (currentEnvCamera is { Enable: true } ? currentEnvCamera : null);
        if (wanted != currentEnvCamera)
        {
            currentEnvCamera = wanted;
            onNeedFlash?.Invoke();
        }
    }

    public void NeedSwitchEnvCamera() => RaceManager.instance!.uiController.FlashScreenUGUI(SwitchEnvCamera);

    public void SwitchEnvCamera(Node? go) => SwitchEnvCamera();

    public void SwitchEnvCamera()
    {
        // A cut asked for just before a retry would otherwise reset the camera under the count-down.
        if (!RaceManager.IsNormal)
        {
            SwitchCamera();
        }
    }

    public CarCamera GetCurrentCamera() => currentEnvCamera ?? RaceManager.instance!.carCamera;

    public int GetCurrentCameraId() => currentEnvCamera?.CameraId ?? -1;

    public int GetCameraNums() => envCameras.Length;

    /// <summary>Starts the hover of every camera in reach afresh.</summary>
    public void Reset()
    {
        foreach (EnvCamera camera in envCameras)
        {
            // Enable reads reach and not whether the picture is on, so a camera waiting in reach
            // is reset too.
            if (camera.Enable)
            {
                camera.Reset();
            }
        }
    }

    public void Restart()
    {
        HideAll();
        currentEnvCamera = null;
    }

    /// <summary>Lists the cameras below this node by the number in their names, which follows a three-letter prefix.</summary>
    public void Editor_InitializeFromInspector() => envCameras =
    [
        .. Node.FindAllBelow<EnvCamera>().OrderBy(camera => int.Parse(camera.Node.Name[NamePrefixLength..], CultureInfo.InvariantCulture)),
    ];

    protected override void OnCreate()
    {
        // Registered before Setup, because each camera's Setup copies this reference.
        RaceGhostManager.envCameraManager = this;
        if (!RaceManager.IsNormal && RaceManager.instance is { } race)
        {
            Setup(race.GetWatchCar(), NeedSwitchEnvCamera);
        }
    }

    protected override void OnFrame() => Update();

    /// <summary>The next camera in the sequence, once it has the car.</summary>
    private EnvCamera? GetFixEnvCamera()
    {
        int count = envCameras.Length;
        // Adding count keeps the remainder from going negative: in reverse, index 0 of four gives
        // (0 - 1 + 4) % 4 = 3. Update returns early for an empty array, which would divide by zero
        // here.
        int next = (currentCameraIndex + (isReverse ? -1 : 1) + count) % count;
        if (!envCameras[next].Enable)
        {
            return null;
        }

        currentCameraIndex = next;
        return envCameras[next];
    }

    private void SwitchCamera()
    {
        // Hiding comes first, or it would put out the camera chosen below. Setting Enable to true
        // then restarts that camera's hover and updates it at once.
        HideAll();
        CarCamera chase = RaceManager.instance!.carCamera;
        chase.Node.Active = currentEnvCamera is null;
        if (currentEnvCamera is null)
        {
            chase.Reset();
        }
        else
        {
            currentEnvCamera.Enable = true;
        }
    }

    private void HideAll()
    {
        foreach (EnvCamera camera in envCameras)
        {
            camera.Enable = false;
        }
    }
}
