namespace Parlune.Engine.Drawing;

/// <summary>All that is there to be drawn at the moment. The engine keeps these lists; a renderer reads them.</summary>
public static class Stage
{
    internal static readonly List<Staged> Members = [];

    public static List<Drawable> Drawables { get; } = [];

    public static List<Camera> Cameras { get; } = [];

    public static List<PointLight> Lights { get; } = [];

    /// <summary>Drawables made since the last picture, shown or not, for the renderer to get ready for.</summary>
    public static Queue<Drawable> Newcomers { get; } = [];

    internal static void RememberPoses()
    {
        if (!Display.IsDrawn)
            return;

        foreach (Staged member in Members)
            member.RememberPose();
    }
}
