namespace Parlune.Game.Race;

/// <summary>A car's number plate, whose letters the content draws. Issue 0 is the model's own registration.</summary>
public sealed class NumberPlate : Component
{
    private int issue;

    public required MeshView Letters { get; init; }

    /// <summary>The registration of each issue, and the mesh that letters it.</summary>
    public required Func<int, (string Text, Mesh Letters)> Issues { get; init; }

    public string Text => Issues(issue).Text;

    public int Issue
    {
        get => issue;
        set
        {
            issue = value;
            Letters.Mesh = Issues(value).Letters;
        }
    }
}
