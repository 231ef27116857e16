namespace Parlune.Game.Race;

/// <summary>A ring that bursts outward from a point and is gone in half a second.</summary>
public sealed class Rings : Component
{
    private const float StartScale = 0.1f;
    private const float GrowthPerFrame = 1.5f;
    private const float Duration = 0.5f;

    private float playTime;

    public void PlayParticle(Node at)
    {
        Node.Active = true;
        Node.SetPose(at.Position, at.Rotation);
        Node.Turn(-90f, 0f, 0f);
        Node.LocalScale = new Vector3(StartScale);
        playTime = 0f;
    }

    protected override void OnFrame()
    {
        Node.LocalScale *= GrowthPerFrame;
        playTime += Clock.Delta;
        if (playTime > Duration)
            Node.Active = false;
    }
}
