namespace Parlune.Game.RaceUi;

/// <summary>The white flash that hides a cut. It runs on real time.</summary>
public sealed class ScreenChangeScript : Widget
{
    private const float StartAlpha = 0.1f;
    private const float FadeRate = 4;

    public Picture screenBackground = null!;

    private readonly List<Action> FlashBlackList = [];
    private readonly List<Action> whenClear = [];
    private float step;

    /// <summary>Starts a flash, or joins the one under way; <paramref name="hdlr"/> runs once it has reached full white.</summary>
    public void ShowScreenFlash(Action hdlr)
    {
        Shown = true;
        FlashBlackList.Add(hdlr);
    }

    /// <summary>Runs <paramref name="action"/> once the screen is clear: now, or when the flash under way has faded out.</summary>
    /// <remarks>For what stops the game, such as the host's cards, which would otherwise hold the flash white behind them.</remarks>
    public void WhenClear(Action action)
    {
        if (Shown)
        {
            whenClear.Add(action);
        }
        else
        {
            action();
        }
    }

    /// <summary>Drops an action that <see cref="WhenClear"/> is still holding back, if it is.</summary>
    public void Forget(Action action) => whenClear.Remove(action);

    protected override void OnSwitchOn()
    {
        screenBackground.Alpha = StartAlpha;
        step = FadeRate;
    }

    protected override void OnFrame()
    {
        if (step < 0)
        {
            RunCallbacks();
        }

        float alpha = screenBackground.Alpha + Clock.UnscaledDelta * step;
        if (step > 0 && alpha >= 1)
        {
            screenBackground.Alpha = 1;
            step = -step;
        }
        else if (step < 0 && alpha < 0)
        {
            Action[] waiting = [.. whenClear];
            Shown = false;
            Array.ForEach(waiting, Log.Guard);
        }
        else
        {
            screenBackground.Alpha = alpha;
        }
    }

    protected override void OnSwitchOff()
    {
        FlashBlackList.Clear();
        whenClear.Clear();
    }

    private void RunCallbacks()
    {
        // A callback may add another, and one that fails must not make the others run again in the next frame.
        for (int i = 0; i < FlashBlackList.Count; i++)
        {
            Log.Guard(FlashBlackList[i]);
        }

        FlashBlackList.Clear();
    }
}
