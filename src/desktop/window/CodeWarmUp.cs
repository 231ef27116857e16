using System.Reflection;
using System.Runtime.CompilerServices;

namespace Parlune.Desktop;

/// <summary>Compiles the game's code on a thread of its own, so that no first nitro, drift or crash stops a frame to do it.</summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Takes a few seconds of one core, which the start-up's own pace leaves spare.</summary>
    public static void Start() =>
        new Thread(CompileAll) { Name = "Code warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void CompileAll()
    {
        Assembly[] ours =
            [typeof(Runtime).Assembly, typeof(RaceManager).Assembly, typeof(Content.Catalogue).Assembly, typeof(CodeWarmUp).Assembly];
        foreach (Type type in ours.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            IEnumerable<MethodBase> methods = type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));
            foreach (MethodBase method in methods.Where(IsCompiled))
                Compile(method);
        }
    }

    // A delegate's methods are the runtime's own, and an open generic has no code until it is given its types.
    private static bool IsCompiled(MethodBase method) => !method.IsAbstract
        && !method.ContainsGenericParameters
        && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime);

    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure) when (failure is NotSupportedException or ArgumentException or InvalidOperationException)
        {
            // Whatever cannot be compiled ahead is compiled when it is first called, as it would have been anyway.
        }
    }
}
