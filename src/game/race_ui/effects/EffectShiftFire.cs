namespace Parlune.Game.RaceUi;

/// <summary>A burst of flame at a gear change: swells, shrinks and switches its node off.</summary>
public class EffectShiftFire : Component
{
    private const float ANIMATION_TIME = 0.1f;
    private const float ANIMATION_TIME2 = 0.2f;
    private const float GrowthPerSecond = 14;

    private float currentTime;

    protected virtual Vector3 targetScale => new(1.5f, 1.5f, 3);

    protected override void OnSwitchOn()
    {
        currentTime = 0;
        Node.LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        currentTime += MathF.Min(Clock.Delta, ANIMATION_TIME);
        if (currentTime < ANIMATION_TIME)
        {
            Node.LocalScale = Maths.Lerp(Vector3.Zero, targetScale, GrowthPerSecond * currentTime);
        }
        else if (currentTime > ANIMATION_TIME2)
        {
            Node.Active = false;
        }
        else
        {
            Node.LocalScale = Maths.Lerp(targetScale, Vector3.Zero, GrowthPerSecond * (currentTime - ANIMATION_TIME));
        }
    }
}

/// <summary>The same burst at its node's own size.</summary>
public sealed class EffectShiftFire2 : EffectShiftFire
{
    protected override Vector3 targetScale => Vector3.One;
}
