namespace Parlune.Game.Platform;

/// <summary>Moves its node from its place on the design screen to the same place on the real one.</summary>
public sealed class AdapterAloneScript : Component
{
    protected override void OnStart() => Node.LocalPosition *= new Vector3(Constant.ratioWidth, Constant.ratioHeight, 1);
}
