using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Parlune.Desktop;

/// <summary>Holds off the screen saver and the display's sleep while the game wants the screen awake, through the system's own calls.</summary>
internal sealed unsafe class ScreenAwake : IDisposable
{
    private const uint ContinuousState = 0x80000000;
    private const uint DisplayRequired = 0x00000002;

    // The X server counts its timeout from the latest reset, and no one sets that timeout as short as this.
    private static readonly TimeSpan ResetPeriod = TimeSpan.FromSeconds(2);

    private readonly delegate* unmanaged<uint, uint> setExecutionState;
    private readonly delegate* unmanaged<nint, int> resetScreenSaver;
    private readonly delegate* unmanaged<nint, int> flush;
    private readonly delegate* unmanaged<nint, int> closeDisplay;
    private readonly nint xDisplay;
    private bool isHeld;
    private long lastReset;

    public ScreenAwake()
    {
        if (OperatingSystem.IsWindows() && NativeLibrary.TryLoad("kernel32.dll", out nint kernel))
            setExecutionState = (delegate* unmanaged<uint, uint>)Find(kernel, "SetThreadExecutionState");
        else if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            var openDisplay = (delegate* unmanaged<byte*, nint>)Find(x11, "XOpenDisplay");
            resetScreenSaver = (delegate* unmanaged<nint, int>)Find(x11, "XResetScreenSaver");
            flush = (delegate* unmanaged<nint, int>)Find(x11, "XFlush");
            closeDisplay = (delegate* unmanaged<nint, int>)Find(x11, "XCloseDisplay");

            // A connection of our own, since the window library does not lend its one out: any client may reset the saver.
            if (openDisplay is not null && resetScreenSaver is not null && flush is not null && closeDisplay is not null)
                xDisplay = openDisplay(null);
        }

        if (setExecutionState is null && xDisplay == 0)
            Log.Info("Nothing here keeps the screen awake: the system's own timeout applies.");
    }

    /// <summary>Called every time round the loop, on the game's own thread: Windows keeps the wish for the thread that made it.</summary>
    public void Follow(bool wanted)
    {
        if (wanted != isHeld && setExecutionState is not null)
            setExecutionState(wanted ? ContinuousState | DisplayRequired : ContinuousState);

        if (wanted && xDisplay != 0 && (!isHeld || Stopwatch.GetElapsedTime(lastReset) >= ResetPeriod))
        {
            // A reset also wakes a display that power saving has turned off, and the desktop's own count of idle time starts again.
            resetScreenSaver(xDisplay);
            flush(xDisplay);
            lastReset = Stopwatch.GetTimestamp();
        }

        isHeld = wanted;
    }

    /// <summary>Lets the screen sleep again.</summary>
    public void Dispose()
    {
        Follow(false);
        if (xDisplay != 0)
            closeDisplay(xDisplay);
    }

    private static nint Find(nint library, string function) =>
        NativeLibrary.TryGetExport(library, function, out nint address) ? address : 0;
}
