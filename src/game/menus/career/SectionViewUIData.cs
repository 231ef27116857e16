namespace Parlune.Game.Menus;

/// <summary>Widget names of the chapter list: only the header bar's.</summary>
public abstract class SectionViewUIData : HeaderUIData;
