using System.Buffers.Binary;

namespace Parlune.Tests;

/// <summary>An X server of a test's own, with a folder for the game's data. Keys and clicks reach the game as a person's would.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    /// <summary>What the game logs each time it comes to the main screen.</summary>
    public const string MainScreenShown = "get SignInDataTime";

    public static readonly Area WholeScreen = new(Vector2.Zero, Display.Size);

    private const float PointsPerPixel = (float)Display.Width / Width;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("parlune-screen-");
    private readonly Command server;

    public VirtualScreen()
    {
        server = new Command("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-noreset"]);
        server.WaitUntil(() => server.Output.Count > 0, "the virtual screen");
        Name = ":" + server.Output.First();
    }

    public string Name { get; }

    public string DataFolder => Path.Combine(folder.FullName, "data");

    /// <summary>The point of the game's screen that a pixel shows.</summary>
    public static Vector2 PointAt(int x, int y) => new Vector2(x, Height - y) * PointsPerPixel;

    public Command StartGame(string[] arguments, params (string Name, string? Value)[] environment) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "parlune-racing.dll"), .. arguments],
        [("DISPLAY", Name), .. environment]);

    public Command StartGame() => StartGame(["--data-dir", DataFolder, "--size", $"{Width}x{Height}"]);

    /// <summary>Runs an xdotool command, such as "key Return".</summary>
    public void Do(string action)
    {
        using var xdotool = new Command("xdotool", action.Split(' '), ("DISPLAY", Name));
        Assert.Equal(0, xdotool.WaitForExit());
    }

    /// <summary>Has the server's screen saver cover the screen in black after this many seconds without a key or a move of the mouse.</summary>
    public void SetScreenSaver(int seconds)
    {
        // The server's own blanking leaves the picture as it is, so the saver is asked for its window instead.
        using var xset = new Command("xset", ["s", "noblank", "s", $"{seconds}"], ("DISPLAY", Name));
        Assert.Equal(0, xset.WaitForExit());
    }

    /// <summary>Clicks a point of the game's screen, as briefly as can be.</summary>
    public void Click(Vector2 point) =>
        Do($"mousemove {(int)(point.X / PointsPerPixel)} {(int)(Height - point.Y / PointsPerPixel)} mousedown 1 mouseup 1");

    public Screenshot Look()
    {
        // The server keeps its screen in this file: a header, a colour table of 12-byte entries, then the pixels.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return new([.. Enumerable.Range(0, Width * Height).Select(pixel => Color.Hex(BitConverter.ToUInt32(dump, start + 4 * pixel)))]);
    }

    public void Dispose()
    {
        // Asked politely, the server also removes its socket and its lock.
        using (var stop = new Command("sh", ["-c", $"kill {server.Id}"]))
            server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
