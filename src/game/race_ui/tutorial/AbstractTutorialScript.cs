namespace Parlune.Game.RaceUi;

/// <summary>One step of the tutorial. It appears when its node is switched on, and holds the race while it shows.</summary>
public abstract class AbstractTutorialScript : Component
{
    /// <summary>Metres from the start of the race at which the step shows.</summary>
    public float showDistance;

    public bool needSuspend = true;

    protected TutorialScript tc = null!;

    public bool isVisible { get; private set; }

    /// <summary>How often the step has been shown since the game was installed; stored under its node's name.</summary>
    public int ShowCount
    {
        get => Preferences.GetInt(Node.Name);
        set => Preferences.SetInt(Node.Name, value);
    }

    protected static bool UsesSecondLayout => GameSettings.ControlWay == (int)GameSettings.ControlWayEnum.KEY2;

    public virtual void Show(TutorialScript controller, bool show)
    {
        tc = controller;
        if (show && !NeedShow())
        {
            StepDone();
            return;
        }

        Node.Active = isVisible = show;
        if (show)
        {
            ShowCount++;
        }

        if (needSuspend && show)
        {
            tc.raceMgr.Suspend();
        }
        else if (needSuspend)
        {
            tc.raceMgr.Continue();
        }
    }

    public void StepDone() => tc.Switch2NextStep();

    public virtual void Suspend()
    {
    }

    public virtual void Continue()
    {
    }

    public virtual void OnScreenClicked(Node go)
    {
    }

    public virtual bool NeedShow() => ShowCount == 0;

    public virtual bool SuspendBeforePreview() => false;

    protected static void Caption(int text, params ReadOnlySpan<Label> labels)
    {
        foreach (Label label in labels)
        {
            label.Text = i18n.GetString(text);
        }
    }
}
