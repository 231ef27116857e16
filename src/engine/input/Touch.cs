namespace Parlune.Engine;

/// <summary>What a finger has done in this frame. A cancelled one has left without clicking.</summary>
public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,
    Cancelled,
}

/// <summary>One finger in one frame, in screen units. The mouse is finger 0.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchStage Stage)
{
    public bool IsOver => Stage is TouchStage.Ended or TouchStage.Cancelled;
}
