using System.Reflection;

namespace Parlune.Engine;

/// <summary>The hooks for which a list of components is kept.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
    AppPause = 8,
}

/// <summary>The running components that override one hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hooks hook, string methodName)
{
    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overriders = [];

    public void Offer(Component component)
    {
        if ((component.Listed & hook) == 0 && Overrides(component.GetType()))
        {
            component.Listed |= hook;
            components.Add(component);
        }
    }

    /// <summary>Calls those that are running, and forgets the rest. Hooks may add to the list meanwhile.</summary>
    public void Call(Action<Component> call)
    {
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }

            components[kept++] = component;
            if (component.HasStarted || hook == Hooks.AppPause)
                Log.Guard(component, call);
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    public void ForgetDestroyed() => components.RemoveAll(static component => component.IsDestroyed);

    private bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out bool overrides))
        {
            Type[] parameters = hook == Hooks.AppPause ? [typeof(bool)] : [];
            MethodInfo? method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
