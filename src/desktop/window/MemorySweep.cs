using System.Runtime.InteropServices;

namespace Parlune.Desktop;

/// <summary>Hands unused memory back to the system. The collector and the C library would keep what the largest scene took.</summary>
internal static unsafe class MemorySweep
{
    private const int MapThresholdOption = -3;
    private const int TrimThresholdOption = -1;
    private const int LargeBlock = 512 << 10;
    private const int SpareKept = 16 << 20;

    private static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)FindInGlibc("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> setOption = (delegate* unmanaged<int, int, int>)FindInGlibc("mallopt");

    /// <summary>Has large blocks mapped one by one, so that a freed picture or mesh leaves no hole in the C library's heap.</summary>
    public static void Prepare()
    {
        if (setOption is null)
            return;

        setOption(MapThresholdOption, LargeBlock);

        // Or a software renderer's working memory would go back to the system after every picture.
        setOption(TrimThresholdOption, SpareKept);
    }

    /// <summary>Takes tens of milliseconds, so it is for the moment between two scenes.</summary>
    public static void Run()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Bitmaps keep their pixels outside the heap until they are finalised.
        GC.WaitForPendingFinalizers();
        if (trim is not null)
            trim(0);
    }

    private static nint FindInGlibc(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : 0;
}
