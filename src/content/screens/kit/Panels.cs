namespace Parlune.Content.Screens;

/// <summary>Backgrounds and ornaments.</summary>
public static class Panels
{
    /// <summary>The room kept clear at the screen's edge.</summary>
    public const float Margin = 48;

    public static Picture AddPanel(this Widget parent, string name) => parent.AddPlate(name, Plates.Panel).Blocking();

    public static Picture AddSlantedPanel(this Widget parent, string name) => parent.AddPlate(name, Plates.SlantedPanel).Blocking();

    /// <summary>The background of a screen that shows no 3D scene.</summary>
    public static Picture AddBackdrop(this Widget parent)
    {
        var backdrop = parent.AddPicture("Backdrop", "UISprite/Common/backdrop").Fitted(PictureFit.Stretch).Stretch().Blocking();
        backdrop.Opaque = true;
        return backdrop;
    }

    /// <summary>A square icon, centred until it is placed.</summary>
    public static Picture AddIcon(this Widget parent, string icon, float size, string name = "Icon") =>
        parent.AddPicture(name, icon).Sized(size, size);

    /// <summary>A thin line that fades out to the right. Place it 2 units high.</summary>
    public static Picture AddRule(this Widget parent, Color? color = null) =>
        parent.AddPlate("Rule", new Plate { Fill = color ?? Palette.Edge.WithAlpha(0.5f), FillTo = Color.Clear, Sideways = true });

    /// <summary>The three leaning stripes that lead a title; they are 1.25 times as wide as they are high.</summary>
    public static Picture AddStripes(this Widget parent, float height) =>
        parent.AddPicture("Stripes", "UISprite/Common/stripes").Sized(height * 1.25f, height).Tinted(Palette.Yellow);

    /// <summary>The glowing edge of a selected card, over the whole of its parent.</summary>
    public static Picture AddSelection(this Widget parent, string name, Plate around, Color? color = null) =>
        parent.AddPlate(name, Plates.Outline(around, color ?? Palette.Blue)).Stretch();

    /// <summary>The veil over a card that is locked or out of focus.</summary>
    public static Picture AddVeil(this Widget parent, string name, Plate over, float opacity = 0.6f) =>
        parent.AddPlate(name, over with { Fill = Palette.Night, FillTo = null, BorderWidth = 0, GlowWidth = 0, IsShade = true })
            .Tinted(Color.White.WithAlpha(opacity)).Stretch();

    /// <summary>A picture cropped to a plate's outline, with that plate's border.</summary>
    public static Picture AddFramedPicture(this Widget parent, string name, Plate frame, string? spritePath = null)
    {
        var picture = parent.AddPicture(name, spritePath);
        picture.Plate = frame with { Fill = Color.White, FillTo = null };
        return picture;
    }
}
