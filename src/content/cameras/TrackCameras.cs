using Parlune.Content.Tracks;
using static Parlune.Game.RaceUi.EnvCamera.EnvCameraType;

namespace Parlune.Content.Cameras;

/// <summary>The replay's cameras: a sequence of shots, repeated until they cover the lap.</summary>
public static class TrackCameras
{
    private const float Far = 6000;

    /// <summary>A camera's reach runs this far into its neighbours' stretches, so that one shot hands over to the next.</summary>
    private const float Overlap = 6;

    private const float ShortestShot = 110;

    /// <summary>Fixed cameras hang over the edge of the road, where no scenery stands: above the cars, and below a tunnel's roof.</summary>
    private const float BarrierInset = 1.5f;

    private const float MountHeight = 2.8f;

    // A camera that never turns sees the cars come at it in one direction only, and stands at the far end of its stretch.
    private static readonly Shot[] sequence =
    [
        new(ENVC_FRONT_HOVER,    ENVC_TRAIL_HOVER,    Length: 260, FieldOfView: 36),
        new(ENVC_STATIC_LOOK_AT, ENVC_STATIC_LOOK_AT, Length: 150, FieldOfView: 26),
        new(ENVC_SIDE_HOVER,     ENVC_OWNER_VIEW,     Length: 240, FieldOfView: 38),
        new(ENVC_STATIC,         ENVC_STATIC_LOOK_AT, Length:  90, FieldOfView: 40, Place: 0.95f),
        new(ENVC_OWNER_VIEW,     ENVC_ROUND_HOVER,    Length: 300, FieldOfView: 58),
        new(ENVC_TRAIL_HOVER,    ENVC_SIDE_HOVER,     Length: 310, FieldOfView: 40),
        new(ENVC_STATIC_LOOK_AT, ENVC_STATIC,         Length:  90, FieldOfView: 40, Place: 0.05f),
        new(ENVC_ROUND_HOVER,    ENVC_FRONT_HOVER,    Length: 240, FieldOfView: 42),
    ];

    public static Node Build(Circuit circuit) => new Template("ReplayCameras", root => Place(root, circuit)).Instantiate();

    private static void Place(Node root, Circuit circuit)
    {
        for (float start = 0; start < circuit.Length - 1;)
        {
            Shot shot = sequence[root.Children.Count % sequence.Length];
            Stretch stretch = Fit(new Stretch(circuit, start, shot.Length, shot.Place));
            Node node = root.AddChild($"Cam{root.Children.Count + 1}", stretch.Mount);
            node.LookAt(circuit.At(float.Lerp(stretch.MountDistance, stretch.Middle, 0.7f)).Offset(0, up: 1));
            node.Add(new Camera { Enabled = false });
            node.Add(new EnvCamera
            {
                distance = stretch.Reach,
                far = Far,
                fieldOfView = shot.FieldOfView,
                type = shot.Forwards,
                rType = shot.Backwards,
            });
            start = stretch.End;
        }

        root.Add<EnvCameraManager>().Editor_InitializeFromInspector();
    }

    /// <summary>Shortens a stretch until it leaves the lap's end room for another, and its camera cannot be woken from another leg.</summary>
    private static Stretch Fit(Stretch stretch)
    {
        float left = stretch.Circuit.Length - stretch.Start;
        if (left < stretch.Length + ShortestShot)
        {
            stretch = stretch with { Length = left < 2 * ShortestShot ? left : MathF.Min(stretch.Length, left - ShortestShot) };
        }

        while (stretch.Length > ShortestShot && stretch.End < stretch.Circuit.Length - 1 && stretch.ReachesAnotherLeg)
        {
            stretch = stretch with { Length = stretch.Length - 10 };
        }

        return stretch;
    }

    /// <param name="Length">Metres of road that the shot covers, where the track allows.</param>
    /// <param name="Place">How far along that stretch the camera stands.</param>
    private sealed record Shot(
        EnvCamera.EnvCameraType Forwards, EnvCamera.EnvCameraType Backwards, float Length, float FieldOfView, float Place = 0.5f);

    /// <summary>The road that one camera covers.</summary>
    private sealed record Stretch(Circuit Circuit, float Start, float Length, float Place)
    {
        private const float Slack = 30;
        private const float Neighbourhood = 400;
        private const int Samples = 32;

        public float End => Start + Length;

        public float Middle => Start + Length / 2;

        public float MountDistance => Start + Length * Place;

        /// <summary>On the outside of a bend, from where the whole bend can be seen.</summary>
        public Vector3 Mount
        {
            get
            {
                RoadPoint road = Circuit.At(MountDistance);
                float bend = Vector3.Dot(Circuit.At(End).Forward - Circuit.At(Start).Forward, road.Right);
                return road.Offset(MathF.CopySign(Circuit.Width / 2 - BarrierInset, -bend), MountHeight);
            }
        }

        public float Reach => DistancesTo(Start, End).Max() + Overlap;

        public bool ReachesAnotherLeg =>
            DistancesTo(Start - Neighbourhood, Start - Slack).Concat(DistancesTo(End + Slack, End + Neighbourhood)).Min() < Reach;

        private IEnumerable<float> DistancesTo(float from, float to)
        {
            Vector3 mount = Mount;
            return Enumerable.Range(0, Samples + 1)
                .Select(step => (Circuit.At(float.Lerp(from, to, (float)step / Samples)).Position - mount).Flat().Length());
        }
    }
}
