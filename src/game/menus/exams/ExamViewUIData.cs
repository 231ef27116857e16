namespace Parlune.Game.Menus;

/// <summary>Widget names of the exam screen: only the header bar's.</summary>
public abstract class ExamViewUIData : HeaderUIData;
