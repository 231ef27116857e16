namespace Parlune.Engine.Drawing;

internal static class Stage
{
    internal static void RememberPoses()
    {
    }
}
