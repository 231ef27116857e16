namespace Parlune.Game.Race;

/// <summary>A note of a model's wheel radius. The motion measures the wheel itself.</summary>
public sealed class KVWheelRadius : Component
{
    public float radius = 1f;
}
