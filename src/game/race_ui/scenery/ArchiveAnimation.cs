/*
 * Starts at maxAng and, on each physics step, gains speed up to the middle angle and loses it
 * beyond. Equal angles or zero acceleration leave the node alone.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Swings its node about z between two angles, like a pendulum.</summary>
public sealed class ArchiveAnimation : Component
{
    public float minAng;
    public float maxAng;
    public float accele;

    private float currentAng;
    private float speed;
    private bool reverse;
    private bool isStart;

    protected override void OnPhysicsStep()
    {
        if (minAng == maxAng || accele == 0)
        {
            return;
        }

        if (!isStart)
        {
            (isStart, currentAng) = (true, maxAng);
        }

        float direction = reverse ? 1 : -1;
        float end = reverse ? maxAng : minAng;
        currentAng += direction * speed * Clock.Delta;
        // Multiplying by the direction lets one test serve both ways: between −30 and 30, going
        // down, −5 gives 5 and is past.
        bool isPastMiddle = (currentAng - (minAng + maxAng) / 2) * direction >= 0;
        speed += (isPastMiddle ? -accele : accele) * Clock.Delta;
        // Snapping to the exact end keeps step errors from adding up over many swings.
        if (isPastMiddle && (speed <= 0 || (currentAng - end) * direction >= 0))
        {
            (currentAng, speed, reverse) = (end, 0, !reverse);
        }

        Node.LocalAngles = new Vector3(0, 0, currentAng);
    }
}
