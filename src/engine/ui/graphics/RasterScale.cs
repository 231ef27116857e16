namespace Parlune.Engine.UI;

/// <summary>
/// Chooses the scale to rasterise a widget at: the exact one while it rests, and coarse steps while it grows or shrinks,
/// so that an animation does not rasterise anew in every frame.
/// </summary>
internal struct RasterScale
{
    private const int SettleMilliseconds = 150;

    private float last;
    private long changedAt;
    private bool moving;

    public float Follow(float scale)
    {
        long now = Environment.TickCount64;
        bool recent = now - changedAt < SettleMilliseconds;
        if (Math.Abs(scale - last) > scale * 1e-4f)
        {
            (last, changedAt, moving) = (scale, now, recent);
        }
        else
        {
            moving &= recent;
        }

        return moving ? MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 2) / 2) : last;
    }
}
