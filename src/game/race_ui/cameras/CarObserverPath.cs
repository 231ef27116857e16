namespace Parlune.Game.RaceUi;

/// <summary>A straight camera move that ends behind a white flash.</summary>
public class CarObserverPath
{
    private const float FlashLead = 0.2f;

    public int viewStep;
    public float duration;
    public bool worldSpace;
    public Vector3 lookAtPosition;
    public Vector3 positionFrom;
    public Vector3 positionTo;

    protected Node target = null!;

    /// <summary>What the camera looks at, and the frame of the positions unless they are in the world's.</summary>
    protected Node? lookatTransform;

    private bool hasShowFlashScreen;

    /// <summary>The flash has reached full white, so the cut to the next path will not be seen.</summary>
    public bool couldFinished { get; private set; } = true;

    protected static RaceManager Race => RaceManager.instance!;

    public virtual void Enter(Node target)
    {
        this.target = target;
        couldFinished = false;
        hasShowFlashScreen = false;
    }

    public virtual void Leave()
    {
    }

    public virtual void Forward(float currentTime)
    {
        Vector3 position = Maths.Lerp(positionFrom, positionTo, currentTime / duration);
        target.Position = worldSpace ? position : lookatTransform!.ToWorldPoint(position);
        if (lookatTransform is not null)
        {
            target.AimAt(lookatTransform.Position);
        }

        if (!hasShowFlashScreen && currentTime > duration - FlashLead)
        {
            hasShowFlashScreen = true;
            Race.uiController.FlashScreenUGUI(OnScreenBlack);
        }
    }

    public virtual void OnScreenBlack(Node? go) => couldFinished = true;

    public virtual void OnScreenBlack() => OnScreenBlack(go: null);
}
