/*
 * Places a rank card at one of three spots and fills it from the rank table. The spot is set
 * through InitBarge, while UpdateSelftBargeData can be called again and again, so paging changes
 * what the cards show and leaves them where they are.
 */
namespace Parlune.Game.Menus;

/// <summary>The card of a driver rank in the profile's carousel.</summary>
public sealed class BargeItem : Widget
{
    private const float Pitch = 330;
    private const float Level = -280;
    private const float SideScale = 0.8f;

    public required Picture imgBargeBG { get; init; }
    public required Picture imgBargeFG { get; init; }
    public required Label txtLevelName { get; init; }
    public required Label txtPointNum { get; init; }
    public required Picture imgOutLigth { get; init; }

    public void InitBarge(BargeItemPos index) => InitPos(index);

    public void InitPos(BargeItemPos index)
    {
        // Counted from the centre: Left is (0 - 1) * 330 = -330, Center 0 and Right 330.
        Rect.Position = new Vector2((index - BargeItemPos.Center) * Pitch, Level);
        imgOutLigth.Shown = index == BargeItemPos.Center;
        Node.LocalScale = new Vector3(index == BargeItemPos.Center ? 1 : SideScale);
    }

    /// <summary>
    /// The index is a position in ArchiveInfoData.datas and has to lie within it; the caller does
    /// the wrapping.
    /// </summary>
    public void UpdateSelftBargeData(int index)
    {
        ArchiveInfo rank = ArchiveInfoData.datas[index];
        rank.ShowMedal(imgBargeBG, imgBargeFG);
        txtLevelName.Text = Marked(rank.ArchiveName);
        txtPointNum.Text = Marked(Utils.Format("{0}", rank.SkillPoint));

        // Colours the text if this card's rank is the player's current one, wherever the card
        // stands.
        string Marked(string text) =>
            rank.Id == ArchiveInfoManager.GetCurrentArchivement().Id ? UITools.SetTextColor(text, UIConst.yellowColor) : text;
    }
}
