namespace Parlune.Engine.UI;

/// <summary>How a sprite takes up its picture's rectangle.</summary>
public enum PictureFit
{
    /// <summary>As large as fits, keeping its proportions.</summary>
    Contain,

    /// <summary>Cropped to fill the rectangle, keeping its proportions.</summary>
    Cover,

    Stretch,
}
