namespace Parlune.Game.Platform;

/// <summary>Gives the camera on its node the shape of the design screen.</summary>
public sealed class AdapterScript : Component
{
    protected override void OnStart() => Node.Get<Camera>().Aspect = Constant.designWidth / Constant.designHeight;
}
