namespace Parlune.Content.Cameras;

/// <summary>The race camera: its two chase views, and the paths that it flies before the start and after the finish.</summary>
public static class CameraRig
{
    /// <summary>With its flash, a path of this length takes one second, as the beeps of the count-down do.</summary>
    private const float NumeralTime = 0.92f;

    public static void Build(Node rig)
    {
        rig.Tag = Camera.PrincipalTag;
        Node lens = rig.AddChild("Lens");
        rig.Add(new CarCamera
        {
            mainCamera = lens.Add<Camera>(),
            radialBlur = lens.Add(new RadialBlur { Enabled = false }),
            carObserver = rig.Add(new CarObserver { countdownPaths = CountDown(), finishedPaths = Finish() }),
            fieldOfViewMin = 52,
            fieldOfViewMax = 62,
            thirdViewPoint = new(position: new(0, 1.95f, 0.4f), distance: 7.7f, height: 1.1f, velocityDamping: 7),
            ownerViewPoint = new(position: new(0, 1.5f, 0.4f), distance: 6.2f, height: 0.65f, velocityDamping: 10),
        });
    }

    private static CarObserverCountDown[] CountDown() =>
    [
        new() { viewStep = 0, duration = 2.6f, worldSpace = true },
        Numeral(step: 1, from: new(-3.8f, -0.1f, 5.4f), to: new(-2.6f, 0.0f, 5.4f)),
        Numeral(step: 2, from: new(6.0f, 0.1f, 1.2f),   to: new(5.8f, 0.3f, -0.4f)),
        Numeral(step: 3, from: new(1.6f, 0.2f, -5.6f),  to: new(0.4f, 1.0f, -6.4f)),
    ];

    private static CarObserverDynamic[] Finish() =>
    [
        new() { viewStep = 0, duration = 3, worldSpace = true },
        FlyBy(step: 1, from: new(-2.5f, 1.2f, 7),  to: new(2.5f, 1.2f, 6)),
        FlyBy(step: 2, from: new(-2, 3.2f, 10),    to: new(-2, 1.2f, 4.5f)),
        FlyBy(step: 3, from: new(-1.5f, 1.2f, -6), to: new(0, 3, -12)),
    ];

    /// <summary>A pass by the hero's car, with the numeral standing to the right of it and facing the camera.</summary>
    private static CarObserverCountDown Numeral(int step, Vector3 from, Vector3 to)
    {
        Quaternion gaze = Rotations.Looking(-(from + to).Flat());
        Vector3 aside = gaze.Apply(Vector3.UnitX);
        return new CarObserverCountDown
        {
            viewStep = step,
            duration = NumeralTime,
            lookAtPosition = new Vector3(0, 1, 0) + aside * 1.1f,
            positionFrom = from,
            positionTo = to,
            numPosition = gaze.Apply(new Vector3(1.7f, -0.5f, -1.6f)),
            numEulerAngles = gaze.ToAngles(),
        };
    }

    private static CarObserverDynamic FlyBy(int step, Vector3 from, Vector3 to) =>
        new() { viewStep = step, duration = 4, lookAtPosition = new Vector3(0, 0.7f, 0), positionFrom = from, positionTo = to };
}
