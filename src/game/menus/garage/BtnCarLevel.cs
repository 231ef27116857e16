namespace Parlune.Game.Menus;

/// <summary>The tab of one class of cars.</summary>
public sealed class BtnCarLevel : Component
{
    public required Button clickBtn { get; init; }

    /// <summary>The class letter.</summary>
    public required Picture imgFG { get; init; }

    /// <summary>The highlight of the open tab.</summary>
    public required Widget imgBG { get; init; }

    public static string SwitchFG(int tab) => Enum.GetName((CarLevelEnum)tab) ?? "";

    public void Init(Action<int> click, int tab)
    {
        clickBtn.Clicked += () => click(tab);
        imgFG.Sprite = Sprite.Load(UIConst.carLevelBtnFG + SwitchFG(tab));
        imgBG.Shown = false;
    }
}
