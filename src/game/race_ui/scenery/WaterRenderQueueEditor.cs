namespace Parlune.Game.RaceUi;

/// <summary>Holds its node's shared material in a drawing queue.</summary>
public sealed class WaterRenderQueueEditor : Component
{
    private const int UsualQueue = -1;

    public int renderQueueIndex = UsualQueue;

    protected override void OnFrame() => Node.Get<Drawable>().Material.Queue = renderQueueIndex == UsualQueue ? 0 : renderQueueIndex;
}
