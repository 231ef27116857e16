using Parlune.Desktop;
using SkiaSharp;

namespace Parlune.Playtest;

/// <summary>Takes pictures of the game with the real renderer, and files them in a folder.</summary>
public sealed class Photographer(GameWindow window, GameOptions options, WindowOptions size, string folder)
{
    private const int LossyQuality = 88;

    private GameDriver? game;

    public GameDriver Game => game ?? Boot();

    /// <summary>Starts the game, if it is to have a prepared save; otherwise <see cref="Game"/> does.</summary>
    public GameDriver Boot(Action? prepareSave = null, bool hasHostScreens = false, string storeAddress = "") =>
        game = GameDriver.Boot(options with { HasHostScreens = hasHostScreens, StoreAddress = storeAddress }, prepareSave);

    /// <summary>What the player sees at this moment, as NAME.png.</summary>
    public void Snap(string name, bool withUi = true)
    {
        int width = Math.Min(size.Width, size.Height * Display.Width / Display.Height);
        using SKBitmap picture = Capture(width, width * Display.Height / Display.Width, withUi);
        Save(picture, $"{name}.png");
    }

    public SKBitmap Capture(int width, int height, bool withUi = false, bool transparent = false) =>
        window.Capture(width, height, withUi, transparent);

    /// <summary>Files a picture under a relative path, in the format that its extension names.</summary>
    public void Save(SKBitmap picture, string path)
    {
        string file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        SKEncodedImageFormat format = Path.GetExtension(path) switch
        {
            ".jpg" => SKEncodedImageFormat.Jpeg,
            ".webp" => SKEncodedImageFormat.Webp,
            _ => SKEncodedImageFormat.Png,
        };

        using (FileStream stream = File.Create(file))
            picture.Encode(stream, format, LossyQuality);
        Report.Line(new { File = file });
    }
}
