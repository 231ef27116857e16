namespace Parlune.Game.RaceUi;

/// <summary>Has the camera on its node keep the scene's depth, for water to read.</summary>
public sealed class Water_Camera : Component
{
    protected override void OnStart() => Node.Get<Camera>().KeepsDepth = true;
}

/// <summary>Holds its node's shared material in a drawing queue.</summary>
public sealed class WaterRenderQueueEditor : Component
{
    private const int UsualQueue = -1;

    public int renderQueueIndex = UsualQueue;

    protected override void OnFrame() => Node.Get<Drawable>().Material.Queue = renderQueueIndex == UsualQueue ? 0 : renderQueueIndex;
}
