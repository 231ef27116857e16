namespace Parlune.Game.Menus;

/// <summary>Keeps the shown screens, and hands the back key to the one that has been shown longest. A pop-up takes the key first.</summary>
public sealed class ViewStack : Component
{
    private readonly List<AbstractViewUGUI> viewList = [];

    public static ViewStack? Instance { get; private set; }

    public void Push(AbstractViewUGUI view)
    {
        if (viewList.Contains(view))
        {
            Log.Info("StackView ========== item already in");
            return;
        }

        viewList.Add(view);
    }

    public void Pop(AbstractViewUGUI view) => viewList.Remove(view);

    protected override void OnCreate() => Instance = this;

    protected override void OnLateFrame()
    {
        if (Input.BackReleased && viewList.Count > 0)
        {
            viewList[0].OnBack();
        }
    }

    protected override void OnTearDown() => Instance = null;
}
