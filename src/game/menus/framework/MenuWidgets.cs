namespace Parlune.Game.Menus;

/// <summary>Small things that every screen does with its widgets.</summary>
public static class MenuWidgets
{
    /// <summary>Shows the sprite at a resource path, or hides the picture if there is none.</summary>
    public static void ShowSprite(this Picture picture, string path)
    {
        picture.Sprite = Sprite.Load(path);
        picture.Shown = picture.Sprite is not null;
    }

    /// <summary>Shows a driver rank's medal, which comes in two layers.</summary>
    public static void ShowMedal(this ArchiveInfo rank, Picture? back, Picture? front)
    {
        back?.ShowSprite(UIConst.largeBarge + rank.IconLarge);
        front?.ShowSprite(UIConst.largeBarge + rank.IconForeground);
    }

    /// <summary>Empties a list of items at once, so that their successors are not laid out behind them for a frame.</summary>
    public static void DestroyAll<T>(this List<T> items) where T : Component
    {
        items.ForEach(static item => item.Node.DestroyNow());
        items.Clear();
    }
}
