namespace Parlune.Game.Menus;

/// <summary>A moving part of a screen, with its anchored positions off stage and at rest.</summary>
public readonly record struct Slide(Widget Part, Vector2 Out, Vector2 In = default);

/// <summary>Moves the parts of a screen together. The tween returned is the last part's.</summary>
public static class Slides
{
    /// <summary>Where every screen's title bar waits, just above the top edge.</summary>
    public static readonly Vector2 TitleOut = new(0, 100);

    public static Tween SlideIn(this Slide[] slides, float seconds) =>
        Array.ConvertAll(slides, slide => slide.Part.TweenPosition(slide.In, seconds))[^1];

    public static Tween SlideOut(this Slide[] slides, float seconds) =>
        Array.ConvertAll(slides, slide => slide.Part.TweenPosition(slide.Out, seconds))[^1];

    public static void PlaceOut(this Slide[] slides) => Array.ForEach(slides, static slide => slide.Part.Rect.Position = slide.Out);

    /// <summary>Brings the last part, the title, in from off stage, and the others once it has arrived.</summary>
    public static void SlideInAfterTitle(this Slide[] slides, float seconds)
    {
        slides.PlaceOut();
        slides[^1..].SlideIn(seconds).OnDone(() => slides[..^1].SlideIn(seconds));
    }
}
