/*
 * Shows one avatar picture and, on a click, stores its index as the player's choice and tells the
 * owner, which then has the icons refresh their marks.
 */
namespace Parlune.Game.Menus;

/// <summary>An avatar to pick.</summary>
public sealed class BtnHeadIcon : Component
{
    private int _index;

    public required Button selfBtn { get; init; }
    public required Picture imgChosen { get; init; }

    public void InitBtn(int index, Action btnEvent)
    {
        _index = index;
        selfBtn.Face?.ShowSprite(UIConst.avatarImg + index);
        ShowWhetherChosen();
        selfBtn.Clicked += () =>
        {
            // Stored before the callback, which reads the setting again.
            GameSettings.AvatarIndex = _index;
            btnEvent();
        };
    }

    public void ShowWhetherChosen() => imgChosen.Shown = _index == GameSettings.AvatarIndex;
}
