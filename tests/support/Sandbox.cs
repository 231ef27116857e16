using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace Parlune.Tests;

/// <summary>Runs a test body against a fresh copy of the game, whose state is static. Any error that it logs fails the test.</summary>
public static class Sandbox
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly ConcurrentQueue<string> errors = [];

    /// <summary>The body may capture enums and values of the standard library, but none of the game's objects.</summary>
    public static void Run(Action body) => RunWithSave(folder: null, body);

    /// <summary>As <see cref="Run"/>, with the preferences kept in a folder: two calls on one folder are a restart.</summary>
    public static void RunWithSave(string? folder, Action body)
    {
        Assembly tests = new FreshGame().LoadFromAssemblyName(typeof(Sandbox).Assembly.GetName());
        var method = (MethodInfo)tests.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        Action copy = method.CreateDelegate<Action>(Copy(body.Target, method.DeclaringType!));
        MethodInfo runThere = tests.GetType(typeof(Sandbox).FullName!)!.GetMethod(nameof(RunHere), Members)!;
        runThere.CreateDelegate<Action<string?, Action>>()(folder, copy);
    }

    /// <summary>Inside a body: hands over the errors logged so far, for a test that expects some.</summary>
    public static string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Runtime.Frame();
    }

    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.UnscaledDelta));

    private static void RunHere(string? folder, Action body)
    {
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Enqueue(message);
        };

        try
        {
            using PreferencesFile? save = folder is null ? null : PreferencesFile.Open(folder);
            body();
        }
        catch (Exception failure) when (!errors.IsEmpty)
        {
            throw new InvalidOperationException($"The game logged an error first: {errors.First()}", failure);
        }

        Assert.True(errors.IsEmpty, $"The game logged an error: {errors.FirstOrDefault()}");
    }

    /// <summary>Carries a captured value over to the fresh copy's version of its type.</summary>
    private static object? Copy(object? value, Type type)
    {
        if (value is null || type.IsInstanceOfType(value))
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, value);

        object copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        FieldInfo[] fields = type.GetFields(Members & ~BindingFlags.Static);
        foreach (FieldInfo field in fields.Where(field => !typeof(Delegate).IsAssignableFrom(field.FieldType)))
            field.SetValue(copy, Copy(value.GetType().GetField(field.Name, Members)!.GetValue(value), field.FieldType));
        return copy;
    }

    private sealed class FreshGame : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("parlune", StringComparison.OrdinalIgnoreCase) || name.Name == "playtest"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
