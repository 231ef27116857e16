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

    // Longer laps are raced in faster cars, and get longer shots: otherwise one cut's flash would run into the next.
    private const float UnscaledLap = 1800;
    private const float LargestScale = 1.5f;

    /// <summary>Fixed cameras hang over the edge of the road, where no scenery stands: above the cars, and below a tunnel's roof.</summary>
    private const float BarrierInset = 1.5f;

    private const float MountHeight = 3.4f;

    /// <summary>A camera that never turns stands this far along its stretch, so that the cars come at it; the others half-way.</summary>
    private const float FarEnd = 0.95f;

    private static readonly Shot[] sequence =
    [
        new(ENVC_FRONT_HOVER,    ENVC_TRAIL_HOVER,    Length: 260),
        new(ENVC_STATIC_LOOK_AT, ENVC_STATIC_LOOK_AT, Length: 150),
        new(ENVC_SIDE_HOVER,     ENVC_OWNER_VIEW,     Length: 240),
        new(ENVC_STATIC,         ENVC_STATIC_LOOK_AT, Length:  90),
        new(ENVC_OWNER_VIEW,     ENVC_ROUND_HOVER,    Length: 300),
        new(ENVC_TRAIL_HOVER,    ENVC_SIDE_HOVER,     Length: 310),
        new(ENVC_STATIC_LOOK_AT, ENVC_STATIC,         Length:  90),
        new(ENVC_ROUND_HOVER,    ENVC_FRONT_HOVER,    Length: 240),
    ];

    public static Node Build(Circuit circuit, bool reversed) =>
        new Template("ReplayCameras", root => Place(root, circuit, reversed)).Spawn();

    /// <summary>Long lenses for cars seen from afar, and wide ones where the camera looks down and would lose the horizon.</summary>
    private static float FieldOfView(EnvCamera.EnvCameraType behaviour) => behaviour switch
    {
        ENVC_STATIC_LOOK_AT => 19,
        ENVC_STATIC => 34,
        ENVC_SIDE_HOVER or ENVC_FRONT_HOVER => 32,
        ENVC_TRAIL_HOVER or ENVC_ROUND_HOVER => 38,
        _ => 66,
    };

    private static void Place(Node root, Circuit circuit, bool reversed)
    {
        float scale = Math.Clamp(circuit.Length / UnscaledLap, 1, LargestScale);
        for (float start = 0; start < circuit.Length - 1;)
        {
            Shot shot = sequence[root.Children.Count % sequence.Length];
            EnvCamera.EnvCameraType behaviour = reversed ? shot.Backwards : shot.Forwards;
            float place = behaviour != ENVC_STATIC ? 0.5f : reversed ? 1 - FarEnd : FarEnd;
            Stretch stretch = Fit(new Stretch(circuit, start, shot.Length * scale, place), shot.IsFixed);
            Node node = root.AddChild($"Cam{root.Children.Count + 1}", stretch.Mount);
            node.AimAt(circuit.At(stretch.Middle).Offset(0, up: 1));
            node.Add(new Camera { Enabled = false });
            node.Add(new EnvCamera
            {
                distance = stretch.Reach,
                far = Far,
                fieldOfView = FieldOfView(behaviour),
                type = shot.Forwards,
                rType = shot.Backwards,
            });
            start = stretch.End;
        }

        root.Add<EnvCameraManager>().Editor_InitializeFromInspector();
    }

    /// <summary>
    /// Shortens a stretch until it leaves the lap's end room for another, its camera cannot be woken from another leg,
    /// and a fixed camera can see all of it.
    /// </summary>
    private static Stretch Fit(Stretch stretch, bool isFixed)
    {
        float left = stretch.Circuit.Length - stretch.Start;
        if (left < stretch.Length + ShortestShot)
        {
            stretch = stretch with { Length = left < 2 * ShortestShot ? left : MathF.Min(stretch.Length, left - ShortestShot) };
        }

        while (stretch.Length > ShortestShot && stretch.End < stretch.Circuit.Length - 1
            && (stretch.ReachesAnotherLeg || (isFixed && !stretch.IsAllInSight)))
        {
            stretch = stretch with { Length = stretch.Length - 10 };
        }

        return stretch;
    }

    /// <param name="Length">Metres of road that the shot covers, where the track allows.</param>
    private sealed record Shot(EnvCamera.EnvCameraType Forwards, EnvCamera.EnvCameraType Backwards, float Length)
    {
        public bool IsFixed => Forwards is ENVC_STATIC or ENVC_STATIC_LOOK_AT;
    }

    /// <summary>The road that one camera covers.</summary>
    private sealed record Stretch(Circuit Circuit, float Start, float Length, float Place)
    {
        private const float Slack = 30;
        private const float Neighbourhood = 400;
        private const int Samples = 32;

        /// <summary>Allows for cars that hug the inside of a bend, away from the centre line.</summary>
        private const float SightMargin = 3;

        public float End => Start + Length;

        public float Middle => Start + Length / 2;

        public float MountDistance => Start + Length * Place;

        /// <summary>At the edge of the road that has the clearer view: in a bend, the outside.</summary>
        public Vector3 Mount => Stray(MountAt(side: -1)) < Stray(MountAt(side: 1)) ? MountAt(side: -1) : MountAt(side: 1);

        public float Reach => DistancesTo(Start, End).Max() + Overlap;

        public bool ReachesAnotherLeg =>
            DistancesTo(Start - Neighbourhood, Start - Slack).Concat(DistancesTo(End + Slack, End + Neighbourhood)).Min() < Reach;

        /// <summary>Both ends are seen over the road, with nothing that stands beside it in the way.</summary>
        public bool IsAllInSight => Stray(Mount) < Circuit.Width / 2 - SightMargin;

        private Vector3 MountAt(int side) => Circuit.At(MountDistance).Offset(side * (Circuit.Width / 2 - BarrierInset), MountHeight);

        /// <summary>How far from the centre line the lines of sight from a place to the stretch's ends come to lie.</summary>
        private float Stray(Vector3 eye) => (
            from end in (float[])[Start, End]
            from share in (float[])[0.3f, 0.5f, 0.7f]
            let point = Vector3.Lerp(eye, Circuit.At(end).Position, share)
            select MathF.Abs(Circuit.Nearest(point).SideOf(point))).Max();

        private IEnumerable<float> DistancesTo(float from, float to)
        {
            Vector3 mount = Mount;
            return Enumerable.Range(0, Samples + 1)
                .Select(step => (Circuit.At(float.Lerp(from, to, (float)step / Samples)).Position - mount).Flat().Length());
        }
    }
}
