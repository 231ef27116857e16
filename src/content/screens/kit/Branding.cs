namespace Parlune.Content.Screens;

/// <summary>The game's logo, and pictures that fill the screen behind it.</summary>
public static class Branding
{
    public static Picture AddEmblem(this Widget parent, float height) =>
        parent.AddPicture("Emblem", "UISprite/Logo/emblem").Sized(height * 1.25f, height);

    public static Picture AddWordmark(this Widget parent, float height) =>
        parent.AddPicture("Wordmark", "UISprite/Logo/wordmark").Sized(height * 5, height);

    /// <summary>Emblem and lettering side by side. Place the row that is returned.</summary>
    public static RowLayout AddLogo(this Widget parent, float height)
    {
        var row = parent.AddRow("Logo", 0, Anchor.Center).Sized(height * 5.25f, height);
        row.AddEmblem(height);
        row.AddWordmark(height * 0.8f);
        return row;
    }

    /// <summary>The emblem over the game's name.</summary>
    public static UiRect AddStackedLogo(this Widget parent, float width)
    {
        var logo = parent.AddRect("Logo").Sized(width, width * 0.76f);
        logo.AddEmblem(width * 0.54f).At(Anchor.Top);
        logo.AddWordmark(width * 0.2f).At(Anchor.Bottom);
        return logo;
    }

    /// <summary>A view of a track over the whole screen, drifting slowly nearer.</summary>
    public static void AddScenery(this Widget canvas, TrackInfo track)
    {
        var view = canvas.AddPicture("Scenery", UIConst.LevelImg + track.TrackPic).Fitted(PictureFit.Cover).Stretch();
        view.Opaque = true;
        view.Node.TweenScale(1.08f, 12).Unscaled();
    }
}
