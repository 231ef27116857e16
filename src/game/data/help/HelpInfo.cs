namespace Parlune.Game.Data;

/// <summary>A help topic and its answer, as text ids.</summary>
public sealed class HelpInfo(int id = 0, int txtQuestionId = 0, int txtAnswerId = 0)
{
    public int Id { get; set; } = id;
    public int TxtQuestionId { get; set; } = txtQuestionId;
    public int TxtAnswerId { get; set; } = txtAnswerId;
}
