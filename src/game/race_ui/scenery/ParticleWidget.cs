namespace Parlune.Game.RaceUi;

/// <summary>Keeps the size and life of its node's particles in proportion to a parent's scale.</summary>
public sealed class ParticleWidget : Component
{
    public Node? parent;

    private Particles particles = null!;
    private float startSize;
    private float startLifetime;

    protected override void OnStart()
    {
        parent ??= Node.Parent;
        particles = Node.Get<Particles>();
        (startSize, startLifetime) = (particles.SpeckSize, particles.SpeckLifetime);
        AdaptView();
    }

    protected override void OnFrame() => AdaptView();

    private void AdaptView()
    {
        float scale = parent?.LocalScale.X ?? 1;
        (particles.SpeckSize, particles.SpeckLifetime) = (startSize * scale, startLifetime * scale);
    }
}
