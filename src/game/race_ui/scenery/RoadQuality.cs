namespace Parlune.Game.RaceUi;

/// <summary>At the lowest quality level, draws the road with the plainest shader there is.</summary>
public sealed class RoadQuality : Component
{
    public const string PlainShader = "Mobile/Diffuse";

    public Drawable[] roadRenders = [];

    protected override void OnCreate()
    {
        if (QualityManager.IsFastest())
        {
            foreach (Drawable road in roadRenders)
            {
                road.OwnMaterial.Shader = Assets.Get<Shader>(PlainShader);
            }
        }
    }
}
