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

/// <summary>Spins its node about z.</summary>
public sealed class AutoRotation : Component
{
    /// <summary>In degrees a second.</summary>
    public float speed = 1;

    protected override void OnFrame() => Node.Turn(0, 0, speed * Clock.Delta);
}

/// <summary>Spins a node about z, from upright each time it is enabled.</summary>
public sealed class RotationReset : Component
{
    private const float DegreesPerSecond = -90;

    public required Node myTransform;

    protected override void OnEnable() => myTransform.LocalRotation = Quaternion.Identity;

    protected override void OnFrame() => myTransform.Turn(0, 0, DegreesPerSecond * Clock.Delta);
}
