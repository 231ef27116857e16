namespace Parlune.Engine.UI;

/// <summary>Adds widgets to a tree, each on a child node of its own. Later children are drawn over earlier ones.</summary>
public static class Widgets
{
    public static UiRect AddRect(this Widget parent, string name) => UiRect.Create(name, parent.Node);

    /// <summary>Adds a picture of the sprite at a resource path, or an empty one that code fills in later.</summary>
    public static Picture AddPicture(this Widget parent, string name, string? spritePath = null)
    {
        var picture = parent.AddRect(name).With<Picture>();
        picture.Sprite = spritePath == null ? null : Sprite.Load(spritePath) ?? throw new ArgumentException($"No sprite at {spritePath}");
        return picture;
    }

    public static Picture AddPlate(this Widget parent, string name, Plate plate)
    {
        var picture = parent.AddPicture(name);
        picture.Plate = plate;
        return picture;
    }

    public static Label AddLabel(this Widget parent, string name, string text, TextStyle style, Anchor align = Anchor.Left)
    {
        var label = parent.AddRect(name).With<Label>();
        (label.Text, label.Style, label.Color, label.Align) = (text, style, style.Color, align);
        return label;
    }

    /// <summary>Puts a further component on the widget's own node and returns that component.</summary>
    public static T With<T>(this Widget widget) where T : Component, new() => widget.Node.Add<T>();

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Keeps the pointer from whatever lies under the graphic.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    public static Picture Fitted(this Picture picture, PictureFit fit)
    {
        picture.Fit = fit;
        return picture;
    }

    /// <summary>Lets a key or gamepad control press the widget as a finger would.</summary>
    public static T BoundTo<T>(this T widget, GameAction action) where T : Widget
    {
        widget.With<KeyBinding>().Action = action;
        return widget;
    }
}
