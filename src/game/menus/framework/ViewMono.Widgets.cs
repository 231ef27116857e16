/*
 * Finds a screen's widgets once, by type and name prefix, and lets the rest of the screen address
 * them by name. OnCreate runs the Init methods, which fill the four dictionaries; until then these
 * are empty and each lookup finds nothing. Widgets added to the panel later are not picked up
 * unless the matching Init method runs again.
 */
namespace Parlune.Game.Menus;

// The screen's widgets by name. A name that the screen does not have is ignored.
public abstract partial class ViewMono<Mediator, ActionType>
{
    private Dictionary<string, Button> mButtonDict = [];
    private Dictionary<string, Label> mTextDict = [];
    private Dictionary<string, Picture> mImgDict = [];
    private Dictionary<string, TextField> mInputDict = [];

    public Button? GetButton(string key) => mButtonDict.GetValueOrDefault(key);

    public Picture? GetImage(string key) => mImgDict.GetValueOrDefault(key);

    /// <summary>
    /// The value is formatted only if the label exists, since a null-conditional assignment skips
    /// its right-hand side otherwise.
    /// </summary>
    public void UpdateText(string key, object val) => mTextDict.GetValueOrDefault(key)?.Text = Utils.Format("{0}", val);

    /// <summary>Hides the image if there is no sprite at the path.</summary>
    public void UpdateImg(string key, string path) => GetImage(key)?.ShowSprite(path);

    public void SetButtonInteractable(string key, bool flag) => GetButton(key)?.IsUsable = flag;

    public void SetButtonActive(string key, bool flag) => GetButton(key)?.Shown = flag;

    public void SetImageActive(string key, bool flag) => GetImage(key)?.Shown = flag;

    public void SetTextActive(string key, bool flag) => mTextDict.GetValueOrDefault(key)?.Shown = flag;

    /// <summary>Fills in the header bar: the player's rank, skill points, N2O and coins, and the title if there is one.</summary>
    protected void UpdateHeader(string title = "")
    {
        UpdateText(HeaderUIData.TxtUIState, title);
        UpdateImg(HeaderUIData.ImgBargeIcon, UIConst.bargeImg + ArchiveInfoManager.GetCurrentArchivement().Icon);
        UpdateText(HeaderUIData.TxtBargeNum, UITools.SetNumFormat(ArchiveInfoManager.SkillPoint));
        UpdateText(HeaderUIData.TxtN2ONum, UITools.SetNumFormat(GameSettings.CountN2O));
        UpdateText(HeaderUIData.TxtCoinNum, UITools.SetNumFormat(GameSettings.CountCoin));
    }

    /// <summary>
    /// Wires every button found to HandButton, which parses the node's name as an ActionType, so a
    /// button's name must equal an enum member. A second run would attach a second handler to each
    /// button and send its action twice.
    /// </summary>
    protected virtual void InitButton()
    {
        mButtonDict = Collect<Button>("btn");
        foreach (Button button in mButtonDict.Values)
        {
            button.Clicked += () => HandButton(button.Node);
        }
    }

    protected virtual void InitText() => mTextDict = Collect<Label>("txt");

    protected virtual void InitImg() => mImgDict = Collect<Picture>("img");

    protected virtual void InitInputField() => mInputDict = Collect<TextField>("input");

    /// <summary>
    /// Inactive widgets are included, so parts that start hidden can be shown by name later. The
    /// prefix is case-sensitive, and two widgets of one type with the same name make ToDictionary
    /// throw.
    /// </summary>
    private Dictionary<string, T> Collect<T>(string prefix) where T : Widget =>
        ViewObject.FindAllBelow<T>(includeInactive: true)
            .Where(widget => widget.Node.Name.StartsWith(prefix, StringComparison.Ordinal))
            .ToDictionary(widget => widget.Node.Name);
}
