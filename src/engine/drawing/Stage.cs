namespace Parlune.Engine.Drawing;

/// <summary>All that is there to be drawn at the moment. The engine keeps these lists; a renderer reads them.</summary>
public static class Stage
{
    internal static readonly List<Staged> Members = [];

    public static List<Drawable> Drawables { get; } = [];

    public static List<Camera> Cameras { get; } = [];

    public static List<PointLight> Lights { get; } = [];

    internal static void RememberPoses()
    {
        if (!Display.IsDrawn)
            return;

        foreach (Staged member in Members)
            member.RememberPose();
    }
}
