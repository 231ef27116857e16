using Parlune.Content.Tracks;
using static Parlune.Game.RaceUi.EnvCamera.EnvCameraType;

namespace Parlune.Content.Cameras;

/// <summary>The replay's cameras: a sequence of shots, repeated and stretched so that they cover a lap.</summary>
public static class TrackCameras
{
    private const float Far = 6000;

    /// <summary>A camera's reach runs this far into its neighbours' stretches, so that one shot hands over to the next.</summary>
    private const float Overlap = 6;

    private const float SlackAtEnds = 30;
    private const float Neighbourhood = 400;
    private const int Samples = 32;

    /// <summary>Fixed cameras hang over the edge of the road, where no scenery stands: above the cars, and below a tunnel's roof.</summary>
    private const float BarrierInset = 1.5f;

    private const float MountHeight = 2.8f;

    // A camera that never turns sees the cars come at it in one direction only, and stands at the far end of its stretch.
    private static readonly Shot[] sequence =
    [
        new(ENVC_FRONT_HOVER,    ENVC_TRAIL_HOVER,    Length: 260, FieldOfView: 36),
        new(ENVC_STATIC_LOOK_AT, ENVC_STATIC_LOOK_AT, Length: 150, FieldOfView: 26),
        new(ENVC_SIDE_HOVER,     ENVC_OWNER_VIEW,     Length: 240, FieldOfView: 44),
        new(ENVC_STATIC,         ENVC_STATIC_LOOK_AT, Length: 100, FieldOfView: 40, Place: 0.95f),
        new(ENVC_OWNER_VIEW,     ENVC_ROUND_HOVER,    Length: 300, FieldOfView: 54),
        new(ENVC_TRAIL_HOVER,    ENVC_SIDE_HOVER,     Length: 310, FieldOfView: 40),
        new(ENVC_STATIC_LOOK_AT, ENVC_STATIC,         Length: 100, FieldOfView: 40, Place: 0.05f),
        new(ENVC_ROUND_HOVER,    ENVC_FRONT_HOVER,    Length: 240, FieldOfView: 42),
    ];

    public static Node Build(Circuit circuit) => new Template("ReplayCameras", root => Place(root, circuit)).Instantiate();

    private static void Place(Node root, Circuit circuit)
    {
        float sequenceLength = sequence.Sum(shot => shot.Length);
        int count = (int)MathF.Round(circuit.Length / sequenceLength * sequence.Length);
        Shot[] shots = [.. Enumerable.Range(0, count).Select(i => sequence[i % sequence.Length])];
        float stretch = circuit.Length / shots.Sum(shot => shot.Length);

        float start = 0;
        foreach (Shot shot in shots)
        {
            float end = start + shot.Length * stretch;
            AddCamera(root.AddChild($"Cam{root.Children.Count + 1}"), circuit, shot, start, end);
            start = end;
        }

        root.Add<EnvCameraManager>().Editor_InitializeFromInspector();
    }

    private static void AddCamera(Node node, Circuit circuit, Shot shot, float start, float end)
    {
        float at = float.Lerp(start, end, shot.Place);
        RoadPoint mount = circuit.At(at);

        // From the outside of a bend, the whole bend can be seen.
        float bend = Vector3.Dot(circuit.At(end).Forward - circuit.At(start).Forward, mount.Right);
        node.Position = mount.Offset(MathF.CopySign(circuit.Width / 2 - BarrierInset, -bend), MountHeight);
        node.LookAt(circuit.At(float.Lerp(at, (start + end) / 2, 0.7f)).Offset(0, up: 1));

        float reach = Distances(start, end).Max() + Overlap;
        if (shot.Place == Shot.Middle)
        {
            // Around a hairpin the reach would take in the road that leads to it, and cut the shot before this one short.
            float otherLeg = Distances(start - Neighbourhood, start - SlackAtEnds).Concat(Distances(end + SlackAtEnds, end + Neighbourhood)).Min();
            reach = MathF.Min(reach, otherLeg);
        }

        node.Add(new Camera { Enabled = false });
        node.Add(new EnvCamera
        {
            distance = reach,
            far = Far,
            fieldOfView = shot.FieldOfView,
            type = shot.Forwards,
            rType = shot.Backwards,
        });

        IEnumerable<float> Distances(float from, float to) => Enumerable.Range(0, Samples + 1)
            .Select(step => (circuit.At(float.Lerp(from, to, (float)step / Samples)).Position - node.Position).Flat().Length());
    }

    /// <param name="Length">Metres of road that the shot covers.</param>
    /// <param name="Place">How far along that stretch the camera stands.</param>
    private sealed record Shot(
        EnvCamera.EnvCameraType Forwards, EnvCamera.EnvCameraType Backwards, float Length, float FieldOfView, float Place = Shot.Middle)
    {
        public const float Middle = 0.5f;
    }
}
