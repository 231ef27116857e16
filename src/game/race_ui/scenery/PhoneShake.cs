/*
 * From its placed angle the node starts at −15 degrees; a second at 60 degrees a second takes it
 * to about 45, and the next second brings it back.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Rocks its node about y, a second each way.</summary>
public sealed class PhoneShake : Component
{
    private const float StartAngle = -15;
    private const float DegreesPerSecond = 60;

    private float shakeTime;
    private int dirction = 1;

    protected override void OnStart() => Node.Turn(0, StartAngle, 0);

    protected override void OnFrame()
    {
        shakeTime += Clock.Delta;
        if (shakeTime > 1)
        {
            (shakeTime, dirction) = (0, -dirction);
        }

        Node.Turn(0, dirction * DegreesPerSecond * Clock.Delta, 0);
    }
}
