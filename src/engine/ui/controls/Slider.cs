namespace Parlune.Engine.UI;

/// <summary>A value from 0 to <see cref="Max"/>, shown by how far a picture is filled.</summary>
public sealed class Slider : Widget
{
    public float Max { get; set; } = 1;
    public Picture? Bar { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Max);
            Bar?.Fill = field / Max;
        }
    }
}
