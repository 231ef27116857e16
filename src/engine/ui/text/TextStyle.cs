namespace Parlune.Engine.UI;

/// <summary>How a label's text looks. Digits always have one width, so changing numbers do not jitter.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>The colour that a new label starts with.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Text that overflows its rectangle shrinks as far as this size, and is then cut short with an ellipsis.</summary>
    public float MinSize { get; init; } = 20;

    /// <summary>The colour in which a tag's colour is drawn; without one, tags are taken at their word.</summary>
    public Func<Color, Color>? TagColor { get; init; }

    public bool Wrap { get; init; }
    public bool Capitals { get; init; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    public float LineHeight { get; init; } = 1.3f;

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    public Color Shadow { get; init; }
    public Vector2 ShadowOffset { get; init; } = new(0, -2);
    public float ShadowBlur { get; init; }
}
