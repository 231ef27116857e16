namespace Parlune.Game.RaceUi;

/// <summary>Records which baked light picture its node's drawable uses, and which part of it.</summary>
public sealed class LightMapData : Component
{
    public RendererInfo? m_RendererInfo;

    public void GetInfo()
    {
        if (Node.Find<Drawable>() is { Material: var material } drawable)
        {
            m_RendererInfo = new RendererInfo(drawable, (int)material.GetFloat("_LightmapIndex"), material.GetVector("_LightmapTransform"));
        }
    }

    public sealed record RendererInfo(Drawable Renderer, int LightmapIndex, Vector4 LightmapOffsetScale);
}

/// <summary>The same records for a whole scene.</summary>
public sealed class LightMapDataContainerObject
{
    public List<int> lightmapIndexes = [];
    public List<Vector4> lightmapOffsetScales = [];
}
