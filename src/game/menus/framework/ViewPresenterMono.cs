namespace Parlune.Game.Menus;

/// <summary>Decides what the buttons of one screen do. Its view adds it to the node that they share.</summary>
public abstract class ViewPresenterMono<Mediator, View, ActionType> : SingleMono<Mediator>
    where Mediator : ViewPresenterMono<Mediator, View, ActionType>, new()
    where View : ViewMono<Mediator, ActionType>
    where ActionType : struct, Enum
{
    public View ViewComponent { get; private set; } = null!;

    public bool IsVisible => ViewComponent.IsVisible;

    /// <param name="o">The clicked button's node, or null for the back key.</param>
    public abstract void Execute(ActionType evt, Node? o);

    public void ShowPanel() => ViewComponent.ShowPanel();

    public void HidePanel() => ViewComponent.HidePanel();

    protected virtual void InitPanel() => ViewComponent.OnSendMessage += Execute;

    protected override void OnCreate()
    {
        base.OnCreate();
        ViewComponent = Node.Get<View>();
    }

    protected override void OnStart() => InitPanel();
}
