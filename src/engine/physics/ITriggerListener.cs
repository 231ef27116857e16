namespace Parlune.Engine.Physics;

/// <summary>A component beside a <see cref="Body"/> that hears when the body, as a whole, enters a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Shape trigger);
}
