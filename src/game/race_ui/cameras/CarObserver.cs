namespace Parlune.Game.RaceUi;

/// <summary>Flies the camera rig along a list of short paths, in real time, before the start and after the finish.</summary>
public sealed class CarObserver : Component
{
    public CarObserverCountDown[] countdownPaths = [];
    public CarObserverDynamic[] finishedPaths = [];

    private CarObserverPath[] currentPaths = [];
    private int currentStep;
    private bool loopMode;
    private float startTime;

    public CarObserver() => Enabled = false;

    public void Play(CarObserverPath[] paths, bool isLoop)
    {
        Stop();
        currentPaths = paths;
        loopMode = isLoop;
        currentStep = 0;
        EnterCurrent();
        Enabled = true;
    }

    public void Stop()
    {
        if (currentStep < currentPaths.Length)
        {
            currentPaths[currentStep].Leave();
        }

        Enabled = false;
    }

    protected override void OnFrame()
    {
        CarObserverPath path = currentPaths[currentStep];
        float elapsed = Clock.UnscaledNow - startTime;
        if (!path.couldFinished || elapsed <= path.duration)
        {
            path.Forward(elapsed);
            return;
        }

        path.Leave();
        currentStep = (currentStep + 1) % currentPaths.Length;
        if (currentStep == 0 && !loopMode)
        {
            RaceManager.instance!.carCamera.StopCarObserver();
        }
        else
        {
            EnterCurrent();
        }
    }

    private void EnterCurrent()
    {
        startTime = Clock.UnscaledNow;
        currentPaths[currentStep].Enter(Node);

        // Otherwise one frame would show the new path's scene from the old path's place.
        currentPaths[currentStep].Forward(0);
    }
}
