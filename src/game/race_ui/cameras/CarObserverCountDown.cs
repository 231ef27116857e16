namespace Parlune.Game.RaceUi;

/// <summary>A path of the count-down: step 0 looks down the start line, steps 1 to 3 fly past the hero's car and a numeral.</summary>
public sealed class CarObserverCountDown : CarObserverPath
{
    private const int LastStep = 3;
    private const float OpeningHeight = 5;
    private const float OpeningDescent = 1;
    private const float OpeningTimeScale = 0.1f;
    private const float OpeningRunTime = 1;

    public static readonly string[] fontsPath = ["Prefab/Font/THREE", "Prefab/Font/TWO", "Prefab/Font/ONE"];

    public Vector3 numPosition;
    public Vector3 numEulerAngles;

    public override void Enter(Node target)
    {
        base.Enter(target);
        if (viewStep < 1)
        {
            EnterOpeningLook();
            return;
        }

        Node car = Race.racer.carTransform;
        ShowCountDownNum(viewStep - 1, car.ToWorldPoint(lookAtPosition), car.Rotation);
        if (viewStep == 1)
        {
            Race.sound.PlayToolSound(SoundController.SoundType.AUDIO_READYGO);
        }
    }

    public override void Leave()
    {
        lookatTransform?.DestroyNow();
        lookatTransform = null;
    }

    public override void Forward(float currentTime)
    {
        base.Forward(currentTime);
        if (viewStep == 0 && currentTime > OpeningRunTime && Clock.Scale > OpeningTimeScale / 2)
        {
            Clock.Scale = 0;
        }
    }

    public override void OnScreenBlack(Node? go)
    {
        base.OnScreenBlack(go);

        // The flash runs on through a pause taken in its last moments, and must not move the race on from there.
        if (viewStep == LastStep && Race.Status == RaceStatus.Ready)
        {
            Race.CurrentStatus.MoveStatusNext();
        }
    }

    private void EnterOpeningLook()
    {
        Node startPoint = Race.raceway.startPoint;
        target.Rotation = startPoint.Rotation;
        positionFrom = startPoint.Position + Vector3.UnitY * OpeningHeight;
        positionTo = positionFrom - Vector3.UnitY * OpeningDescent;
        lookatTransform = null;

        // A moment of slow time lets the cars settle on their wheels.
        Clock.Scale = OpeningTimeScale;
        if (RaceManager.IsNormal)
        {
            Race.uiController.ShowAwardWindow(true);
        }
    }

    private void ShowCountDownNum(int index, Vector3 position, Quaternion rotation)
    {
        lookatTransform = new Node($"step{viewStep}");
        lookatTransform.SetPose(position, rotation);
        Node number = Assets.Spawn(fontsPath[index], lookatTransform);
        number.LocalAngles = numEulerAngles;
        number.LocalPosition = numPosition;
    }
}
