/*
 * Loads the platform's OpenGL library and hands Silk.NET a way to find functions by name. The
 * window's context must be current first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Parlune.Desktop;

/// <summary>Binds OpenGL for the window's context. The window library's wrapper lacks 32-bit indices and multisampled targets.</summary>
internal static unsafe class OpenGl
{
    public static GL Bind()
    {
        (string file, string? lookUpName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        nint lookUp = lookUpName is null ? 0 : NativeLibrary.GetExport(library, lookUpName);

        // Exports are tried first, then the driver's look-up, because Windows' library exports
        // only the oldest functions. Without a look-up, a missing name yields 0.
        return GL.GetApi(name =>
            NativeLibrary.TryGetExport(library, name, out nint address) || lookUp == 0 ? address : LookUp(lookUp, name));
    }

    private static nint LookUp(nint lookUp, string name)
    {
        // The native function reads up to a zero byte, which GetBytes does not add itself.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
