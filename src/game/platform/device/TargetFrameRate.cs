namespace Parlune.Game.Platform;

/// <summary>Sets the frame-rate target when its node wakes.</summary>
public sealed class TargetFrameRate : Component
{
    public int FrameRate { get; init; } = 60;

    protected override void OnCreate() => Clock.FrameRateTarget = FrameRate;
}
