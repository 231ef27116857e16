/*
 * Checks each circuit twice: first its layout as drawn, for closure, turns, slopes and spacing,
 * then the KVRaceWay that RaceWays.Build makes from it, section by section.
 */
using Parlune.Content.Tracks;

namespace Parlune.Tests;

public class CircuitTests
{
    public static TheoryData<int> Tracks => [.. Enumerable.Range(0, Circuits.All.Count)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void TheLayoutClosesAndCanBeRaced(int track) => Sandbox.Run(() =>
    {
        Circuit circuit = Circuits.All[track];
        CircuitSection last = circuit.Sections[^1];
        Assert.Equal(0, Vector3.Distance(last.At(last.Length).Position, circuit.Sections[0].At(0).Position), tolerance: 0.01f);
        Assert.Equal(0, Maths.Angle(last.At(last.Length).Forward, Vector3.UnitZ), tolerance: 0.01f);

        // The star times, bottles and gates of the track table are made for these lengths.
        Assert.Equal(TrackInfoData.datas[track].ModelName, circuit.SceneName);
        // The table's Duration must match the lap's length within about 1%: a lap of 3,000 needs a
        // value near 2,970 to 3,030.
        Assert.InRange(circuit.Length / TrackInfoData.datas[track].Duration, 0.99f, 1.01f);

        CircuitSection[] turns = [.. circuit.Sections.Where(section => section.IsTurn)];
        Assert.True(turns.Length >= 10 && turns.Any(turn => turn.Curvature > 0) && turns.Any(turn => turn.Curvature < 0));
        // An arc of π times its radius is a half circle, so no single turn goes round further than
        // that.
        Assert.All(turns, turn => Assert.True(turn.Radius is >= 45 and <= 300.01f && turn.Length <= MathF.PI * turn.Radius));

        RoadPoint[] points = [.. circuit.Walk(spacing: 5)];
        // Height may change by at most 0.06 over one metre of road, a slope of 6%.
        Assert.All(points, point => Assert.InRange(circuit.At(point.Distance + 1).Position.Y - point.Position.Y, -0.06f, 0.06f));
        // Stretches over 200 m apart along the lap must stay 70 m apart on the ground. The upper
        // bound spares neighbours across the start line: on a 3,000 m lap, points at 10 and 2,950
        // are only 60 m apart.
        Assert.DoesNotContain(points, a => points.Any(b =>
            b.Distance - a.Distance > 200 && b.Distance - a.Distance < circuit.Length - 200
            && (a.Position - b.Position).Flat().Length() < 70));
    });

    [Theory]
    [MemberData(nameof(Tracks))]
    public void TheAuthoringStepMeasuresWhatTheLayoutSays(int track) => Sandbox.Run(() =>
    {
        Circuit circuit = Circuits.All[track];
        KVRaceWay way = RaceWays.Build(circuit);

        Assert.Equal(RaceWays.RoadSideWidth, way.roadSideWidth, tolerance: 0.01f);
        // Zip stops at the shorter list, so the counts must agree first.
        Assert.Equal(circuit.Sections.Count, way.sectionMgr.SectionCount);
        foreach ((CircuitSection laid, KVSection measured) in circuit.Sections.Zip(way.sectionMgr.sections))
        {
            Assert.Equal(circuit.Width, measured.width, tolerance: 0.02f);
            Assert.Equal(laid.Length, measured.length, tolerance: 0.2f);
            Assert.Equal(laid.Curvature, measured is KVSectionTurn turn ? turn.direction / turn.radius : 0, tolerance: 1e-5f);
        }
    });
}
