namespace Parlune.Game.Menus;

/// <summary>Widget names of the car viewer.</summary>
public static class SeeCarViewUIData
{
    public const string BtnBack = "btnBack";
    public const string BtnPrev = "btnPrev";
    public const string BtnNext = "btnNext";
}
