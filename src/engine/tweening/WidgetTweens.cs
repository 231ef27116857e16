/*
 * Each method hands Tween a way to read and write one property, plus a key. Tweens with the same
 * node and key displace each other when the newer begins to move, so the choice of key decides
 * what can run side by side.
 */
namespace Parlune.Engine.Tweening;

/// <summary>Tweens of a widget's place, opacity and fill.</summary>
public static class WidgetTweens
{
    /// <summary>Slides to an anchored position.</summary>
    public static Tween TweenPosition(this Widget widget, Vector2 to, float seconds)
    {
        UiRect rect = widget.Rect;
        return Tween.Of(
            rect.Node, nameof(UiRect), () => rect.Position.AsVector4(), at => rect.Position = at.AsVector2(), to.AsVector4(), seconds);
    }

    /// <summary>Slides sideways to an anchored x.</summary>
    public static Tween TweenX(this Widget widget, float to, float seconds)
    {
        // Shares its key with TweenPosition, so the two never pull at one rect together. Each
        // write takes the current y afresh, which leaves y free for other code to change.
        UiRect rect = widget.Rect;
        return widget.Node.TweenValue(
            nameof(UiRect), () => rect.Position.X, x => rect.Position = rect.Position with { X = x }, to, seconds);
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.Node.TweenValue(nameof(Graphic.Color), () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    /// <summary>
    /// Keyed apart from a graphic's alpha, so a group and a graphic on the same node can fade at
    /// the same time.
    /// </summary>
    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        group.Node.TweenValue(nameof(UiGroup), () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFill(this Picture picture, float to, float seconds) =>
        picture.Node.TweenValue(nameof(Picture.Fill), () => picture.Fill, fill => picture.Fill = fill, to, seconds);
}
