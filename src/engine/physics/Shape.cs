namespace Parlune.Engine.Physics;

/// <summary>Something that rays can hit, on its node's layer.</summary>
public abstract class Shape : Component
{
    /// <summary>A trigger stops nothing, but tells the bodies that enter it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The body that this shape is a part of, if any.</summary>
    public Body? Body { get; internal set; }

    /// <summary>Casts at the shape grown by a margin. A ray that starts inside hits at distance 0.</summary>
    internal abstract bool Cast(in Ray ray, float length, float margin, out RayHit hit);

    /// <summary>Whether a ball that rolls from one point to another touches the shape.</summary>
    internal bool Meets(Vector3 from, Vector3 to, float radius) =>
        Cast(new Ray(from, (to - from).Unit()), Vector3.Distance(from, to), radius, out _);

    /// <summary>A quick test that may say yes too often, but never no wrongly.</summary>
    internal virtual bool IsNear(Vector3 point, float distance) => true;

    protected override void OnSwitchOn() => PhysicsWorld.Add(this);

    protected override void OnSwitchOff() => PhysicsWorld.Remove(this);
}
