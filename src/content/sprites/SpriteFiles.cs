namespace Parlune.Content;

/// <summary>Makes every picture file in this folder a sprite, whose resource path is the file's path without its extension.</summary>
public static class SpriteFiles
{
    private static readonly string[] extensions = [".svg", ".png", ".jpg", ".webp"];

    public static void Install() => Assets.Mount(Find);

    /// <summary>Draws a sprite and throws it away. Getting the SVG library going is most of the start-up; any thread can do it.</summary>
    public static void WarmUp() => _ = Find(Screens.Icons.Coin)!.TextureFor(Vector2.One).Bitmap;

    private static Sprite? Find(string path)
    {
        if (extensions.Select(extension => $"sprites/{path}{extension}").FirstOrDefault(ContentFiles.Exists) is not { } file)
            return null;

        string name = path[(path.LastIndexOf('/') + 1)..];
        return file.EndsWith(".svg", StringComparison.Ordinal)
            ? Sprite.FromSvg(name, () => ContentFiles.ReadText(file))
            : Sprite.FromBitmap(name, () => ContentFiles.Open(file));
    }
}
