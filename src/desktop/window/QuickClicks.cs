using System.Runtime.InteropServices;

namespace Parlune.Desktop;

/// <summary>
/// The window library keeps only the mouse button's latest state, so a tap that begins and ends between two pictures is lost.
/// On X11, where touchpads send such taps, this looks through the waiting events before the library takes them.
/// </summary>
internal sealed unsafe partial class QuickClicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly List<Change> changes = [];

    private readonly nint display;

    private QuickClicks(nint display) => this.display = display;

    public static QuickClicks? Find() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() is not 0 and nint display
            ? new QuickClicks(display)
            : null;

    public ReadOnlySpan<Change> Peek()
    {
        changes.Clear();
        XEvent unused;
        _ = CheckEvents(display, &unused, &Note, 0);
        return CollectionsMarshal.AsSpan(changes);
    }

    // Answers "no match" to every event, so that all are visited and none is removed.
    [UnmanagedCallersOnly]
    private static int Note(nint display, XEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button == LeftButton)
            changes.Add(new Change(new Vector2(waiting->X, waiting->Y), waiting->Type == ButtonPress));
        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckEvents(
        nint display, XEvent* match, delegate* unmanaged<nint, XEvent*, nint, int> predicate, nint argument);

    internal readonly record struct Change(Vector2 Pixel, bool IsDown);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
