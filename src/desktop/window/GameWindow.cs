using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Parlune.Desktop;

/// <summary>The native window, with the game's 16:9 picture fitted into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Parlune Racing";
    private const int DefaultQuality = 3;
    private const int SoftwareQuality = 1;

    private readonly Gpu gpu;
    private readonly Renderer renderer;
    private bool isSceneNew;

    private GameWindow(WindowOptions options)
    {
        gpu = new Gpu(OpenGl.Bind());
        Display.Quality = options.Quality ?? (gpu.IsSoftware ? SoftwareQuality : DefaultQuality);
        Display.IsDrawn = true;
        renderer = new Renderer(gpu);
        Scenes.Unloaded += OnSceneUnloaded;
    }

    /// <summary>What the last picture cost.</summary>
    public DrawStatistics Statistics { get; private set; }

    /// <summary>The largest 16:9 rectangle in the middle of the window.</summary>
    private static Surface Picture
    {
        get
        {
            (int width, int height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            float scale = MathF.Min((float)width / Display.Width, (float)height / Display.Height);
            int fittedWidth = Math.Max(1, (int)MathF.Round(Display.Width * scale));
            int fittedHeight = Math.Max(1, (int)MathF.Round(Display.Height * scale));
            return new Surface(0, (width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
        }
    }

    /// <summary>Opens the window. Where there can be none, says why in one line and ends the process.</summary>
    public static GameWindow Open(WindowOptions options)
    {
        MemorySweep.Prepare();
        CodeWarmUp.Start();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        ConfigFlags pacing = options.WaitsForDisplay ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | pacing);
        Raylib.InitWindow(options.Width, options.Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.IsFullScreen)
            Raylib.ToggleBorderlessWindowed();
        return new GameWindow(options);
    }

    /// <summary>Draws and shows the moment <paramref name="blend"/> of the way from the last but one game frame to the last.</summary>
    public void Draw(float blend = 1)
    {
        // What the last scene and the building of this one left behind goes now, so that no long collection interrupts a race.
        if (isSceneNew)
            MemorySweep.Run();
        isSceneNew = false;

        renderer.DrawWindow(Picture, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), blend);
        Statistics = gpu.TakeStatistics();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the last game frame off screen. A transparent picture has no background, sky or reflections.</summary>
    public SKBitmap Capture(int width, int height, bool withUi = true, bool transparent = false)
    {
        SKBitmap picture = renderer.Capture(width, height, withUi, transparent);
        Statistics = gpu.TakeStatistics();
        return picture;
    }

    public void Dispose()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        Raylib.CloseWindow();
    }

    /// <summary>From the pointer's place in the window, counted from the top left, to the game's screen units.</summary>
    internal static Vector2 ToScreen(Vector2 point)
    {
        // On some dense displays the window is measured in points, and only its picture in pixels.
        var points = Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        Vector2 pixel = point * new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) / points;
        Surface picture = Picture;
        Vector2 share = (pixel - new Vector2(picture.X, picture.Y)) / new Vector2(picture.Width, picture.Height);
        return new Vector2(share.X, 1 - share.Y) * Display.Size;
    }

    private void OnSceneUnloaded()
    {
        renderer.ReleaseScene();
        isSceneNew = true;
    }

    // The library only warns when it cannot open a window, and then crashes; the warning is the last moment to leave with dignity.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (Raylib.IsWindowReady())
            return;

        // The three codes are "no such API", "no such version" and "no such pixel format".
        string? reason = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", _] => "there is no display to open a window on",
            ["GLFW:", "Error:", "65542" or "65543" or "65545", ..] => "this display does not offer OpenGL 3.3",
            _ => null,
        };

        if (reason is not null)
            Environment.Exit(StartFailure.Report(reason));
    }
}
