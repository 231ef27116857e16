namespace Parlune.Game.Menus;

/// <summary>A component of which a scene has one.</summary>
public abstract class SingleMono<T> : Component where T : SingleMono<T>
{
    /// <summary>Null outside that scene.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = (T)this;

    protected override void OnTearDown() => Instance = null!;
}
