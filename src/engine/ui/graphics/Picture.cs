namespace Parlune.Engine.UI;

/// <summary>Shows a sprite, a plate, or a sprite cut to a plate, whole or partly filled. With neither it shows nothing.</summary>
public sealed class Picture : Graphic
{
    private RasterScale rasterScale;
    private float fill = 1;

    public Sprite? Sprite { get; set; }
    public Plate? Plate { get; set; }
    public PictureFit Fit { get; set; }
    public FillDirection FillDirection { get; set; }

    /// <summary>The part that is shown, 0 to 1.</summary>
    public float Fill
    {
        get => fill;
        set => fill = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>When above 0, the pointer passes through wherever the sprite is less opaque than this.</summary>
    public float HitAlpha { get; set; }

    /// <summary>Promises that the picture has no clear pixel. When it fills the screen, nothing behind it is then drawn.</summary>
    public bool Opaque { get; set; }

    internal bool IsSolid => Opaque && Alpha >= 1 && fill >= 1 && (Sprite != null || Plate != null);

    internal override bool IsSolidAt(Vector2 point, Area bounds) =>
        HitAlpha <= 0 || Sprite == null || Sprite.AlphaAt(SpriteArea(Sprite, bounds).FractionAt(point)) >= HitAlpha;

    internal override void Paint(UiPainter painter, Area bounds)
    {
        if (fill <= 0 || bounds.IsEmpty)
            return;

        var color = Color.Premultiplied.Rgba;
        if (Sprite == null)
        {
            if (Plate != null)
                PlatePainter.Paint(painter, Plate, painter.Snap(Filled(bounds, Plate.SlantRight * bounds.Height)), color);

            return;
        }

        var area = painter.Snap(SpriteArea(Sprite, bounds));
        float scale = rasterScale.Follow(painter.Scale);
        var texture = Sprite.TextureFor(area.Size * scale);
        if (Plate != null)
        {
            PlatePainter.Paint(painter, Plate, painter.Snap(bounds), color, texture, area);
        }
        else if (FillDirection == FillDirection.Clockwise && fill < 1)
        {
            SpritePainter.Sector(painter, texture, color, area, fill);
        }
        else
        {
            SpritePainter.Part(painter, texture, color, area, Filled(Fit == PictureFit.Cover ? painter.Snap(bounds) : area, 0));
        }
    }

    private Area SpriteArea(Sprite sprite, Area bounds)
    {
        var ratio = bounds.Size / sprite.Size;
        return Fit switch
        {
            PictureFit.Contain when Plate == null => Area.Around(bounds.Center, sprite.Size * Math.Min(ratio.X, ratio.Y)),
            PictureFit.Contain or PictureFit.Cover => Area.Around(bounds.Center, sprite.Size * Math.Max(ratio.X, ratio.Y)),
            _ => bounds,
        };
    }

    /// <summary>The filled part of an area. A slanted bar needs <paramref name="lean"/> of its width even when nearly empty.</summary>
    private Area Filled(Area area, float lean) =>
        area with { Max = area.Max with { X = float.Lerp(area.Min.X + lean, area.Max.X, fill) } };
}
