namespace Parlune.Game.Menus;

/// <summary>
/// One full screen of the menus. Its widgets are found by the prefix of their names, and a click on a button becomes the
/// presenter's action of the same name.
/// </summary>
public abstract partial class ViewMono<Mediator, ActionType> : AbstractViewUGUI
    where Mediator : Component, new()
    where ActionType : struct, Enum
{
    public delegate void ViewDelegate(ActionType action, Node? button);

    public event ViewDelegate? OnSendMessage;

    /// <summary>The panel that holds every widget of the screen; it is active exactly while the screen is shown.</summary>
    public required Node ViewObject { get; init; }

    /// <summary>Covers the whole screen, unseen, while it slides out, so that a second click lands on nothing.</summary>
    public required Widget ClickShield { get; init; }

    public bool IsVisible => ViewObject.Active;

    public bool IsLeaving => ClickShield.Shown;

    public virtual void ShowPanel()
    {
        if (IsVisible)
        {
            Log.Error("============ view Already shown ====== : " + ViewObject.Name);
            return;
        }

        ViewObject.Active = true;
        if (StackEnabled)
        {
            ViewStack.Instance?.Push(this);
        }
    }

    public virtual void HidePanel()
    {
        if (!IsVisible)
        {
            return;
        }

        ViewObject.Active = false;
        ClickShield.Shown = false;
        if (StackEnabled)
        {
            ViewStack.Instance?.Pop(this);
        }
    }

    public virtual void UpdatePanelUIData()
    {
    }

    /// <summary>Sends the button's action to the presenter; false if nothing was sent.</summary>
    public bool HandButton(Node btn)
    {
        if (OnSendMessage is null || IsLeaving)
        {
            return false;
        }

        // A button that names no action is a fault of the screen's content, not of the player.
        if (!Enum.TryParse(btn.Name, out ActionType action) || !Enum.IsDefined(action))
        {
            Log.Error($"ViewMono Exception:{ViewObject.Name} has no action named {btn.Name}.");
            return false;
        }

        OnSendMessage(action, btn);
        return true;
    }

    public override void OnBack()
    {
        if (OnSendMessage is null || !Enum.TryParse(HeaderUIData.BtnBack, out ActionType back))
        {
            Log.Info($"ViewMono Exception:{ViewObject.Name} has no back action.");
        }
        else if (!IsLeaving)
        {
            OnSendMessage(back, null);
        }
    }

    protected override void OnCreate()
    {
        Node.Add<Mediator>();
        InitButton();
        InitText();
        InitImg();
        InitInputField();
        InitPanel();
    }

    protected virtual void InitPanel()
    {
    }

    /// <summary>Slides the parts out, hides the screen and runs <paramref name="next"/>. A screen leaves only once.</summary>
    protected void Leave(Slide[] parts, float seconds, Action? next)
    {
        if (!IsVisible || IsLeaving)
        {
            return;
        }

        ClickShield.Shown = true;
        parts.SlideOut(seconds).OnDone(() =>
        {
            HidePanel();
            next?.Invoke();
        });
    }
}
