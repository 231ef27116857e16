namespace Parlune.Game.Race;

/// <summary>A designer's view of a track, on which its parts draw their markers. No race uses one.</summary>
public interface IMarkerView
{
    void Icon(string name, Vector3 position);

    void Line(Vector3 from, Vector3 to, Color color);

    /// <summary>A level circle.</summary>
    void Circle(Vector3 centre, float radius, Color color);
}
