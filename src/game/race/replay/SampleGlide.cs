namespace Parlune.Game.Race;

/// <summary>
/// Carries a ghost's model evenly from sample to sample. Samples come less often than frames, so a model that sat on its root
/// would stand still in one frame out of three. The root, which counts the laps, stays exactly on the sample.
/// </summary>
public sealed class SampleGlide
{
    /// <summary>A sample that is late lets the model run on past the last one, by at most a whole interval.</summary>
    private const float ProgressMax = 2f;

    private Pose earlier;
    private Pose? latest;

    /// <summary>0 at the earlier sample, 1 at the latest.</summary>
    private float progress;

    /// <summary>The speed between the last two samples, in m/s.</summary>
    public float Speed => latest is { } pose ? Vector3.Distance(earlier.Position, pose.Position) / Playback.fpsDeltaTime : 0f;

    /// <summary>Call once per physics step with the sample in force, after the root has been posed.</summary>
    public void Follow(Node model, in PBData sample)
    {
        var pose = new Pose(sample.World, Rotations.FromAngles(sample.Rotate) * Rotations.FromAngles(0f, sample.DriftAngle, 0f));
        progress += Clock.PhysicsStep / Playback.fpsDeltaTime;
        if (pose != latest)
        {
            (earlier, latest) = (latest ?? pose, pose);
            progress--;
        }

        progress = Math.Clamp(progress, 0f, ProgressMax);
        Pose shown = Pose.Blend(earlier, pose, progress);
        model.SetPose(shown.Position, shown.Rotation);
    }

    /// <summary>The next sample is shown as it is, with no way leading to it.</summary>
    public void Forget() => latest = null;
}
