namespace Parlune.Engine.Drawing;

/// <summary>Has some layers drawn a second time, mirrored in the level plane through its node. A see-through floor goes on top.</summary>
public sealed class MirrorFloor : Component
{
    public static MirrorFloor? Current { get; private set; }

    public int Mask { get; init; } = Layers.All;

    protected override void OnSwitchOn() => Current = this;

    protected override void OnSwitchOff()
    {
        if (Current == this)
            Current = null;
    }
}
