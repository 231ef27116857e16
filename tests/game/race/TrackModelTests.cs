/*
 * Checks how a car finds its place on a lap, driven in either direction. CarOn builds the course
 * of a circuit for one direction and adds the awareness component to a bare node. The tests then
 * move that node by hand, call ForceUpdate and compare the result with the circuit's own geometry.
 * The sense, 1 or -1, turns circuit distances and sides into those of the car.
 */
using Parlune.Content.Tracks;

namespace Parlune.Tests;

public class TrackModelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ACarKnowsItsPlaceAllRoundTheLapInEitherDirection(int sense) => Sandbox.Run(() =>
    {
        Circuit circuit = Circuits.Alps;
        KVRaceWayAwareness car = CarOn(circuit, sense);
        List<int> laps = [];
        car.SetLapChangedCallback(laps.Add);

        // The drive starts 30 before the line and ends 30 after two full laps, so the line is
        // crossed three times.
        for (float driven = -30; driven < 2 * circuit.Length + 30; driven += 0.7f)
        {
            RoadPoint road = circuit.At(driven * sense);
            // The circuit's right is the car's left in reverse, so the sign keeps the car 3 to its
            // own right.
            car.Node.Position = road.Offset(3 * sense);
            car.ForceUpdate();
            car.ForceUpdate();

            Assert.Equal(driven, car.passDistance, tolerance: 2);
            Assert.Equal(circuit.Width / 2 - 3, car.posInfo.right, tolerance: 0.05f);
            Assert.Equal(circuit.Width / 2 + 3, car.posInfo.left, tolerance: 0.05f);
            Assert.True(Vector3.Dot(car.posInfo.directionForward, road.Forward * sense) > 0.99f);
            Assert.True(Vector3.Dot(car.posInfo.directionRight, road.Right * sense) > 0.99f);
            // Near the ends of a section the neighbouring one may be reported, so the drift angle
            // is left unchecked there. On a straight the curvature is 0 and so is the expected
            // angle.
            if (car.posInfo.distance > 0.1f && car.posInfo.distance < car.current.length - 0.1f)
                Assert.Equal(20 * sense * MathF.Sign(road.Curvature), car.CurrentSectionDriftAngle);
        }

        // The first crossing, from the grid, completes no lap.
        Assert.Equal([1, 2], laps);
    });

    [Fact]
    public void CrossingTheLineBackAndForthGainsNoLap() => Sandbox.Run(() =>
    {
        KVRaceWayAwareness car = CarOn(Circuits.Monaco, sense: 1);
        foreach (float z in new float[] { -5, 5, -5, 5, -5, 5 })
        {
            car.Node.Position = new Vector3(0, 0, z);
            car.ForceUpdate();
            // The distance must drop below zero again behind the line. A lap gained by mistake
            // would add a whole circuit length.
            Assert.Equal(z, car.passDistance, tolerance: 0.01f);
        }

        Assert.Equal(0, car.currentLap);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ADistanceFromTheLapLineLeadsToTheMiddleOfTheRoad(int sense) => Sandbox.Run(() =>
    {
        Circuit circuit = Circuits.London;
        KVRaceWay way = CarOn(circuit, sense).raceWay;
        var place = new KVSectionPositionInfo();
        for (float distance = 0; distance < circuit.Length; distance += 37)
        {
            Assert.True(way.FindSection(distance, place));
            Assert.Equal(0, Vector3.Distance(circuit.At(distance * sense).Position, place.position), tolerance: 0.1f);
        }

        Assert.False(way.FindSection(2 * circuit.Length, place));
        // In reverse both coordinates change sign, so the spawn point stays 8 before the line on
        // the same side of the car.
        Assert.Equal(new Vector3(3.5f, 0, -8) * sense, way.GetSpawnPosition(0).position);
        Assert.Equal(sense, way.GetSpawnPosition(0).rotation.Apply(Vector3.UnitZ).Z, tolerance: 0.001f);
    });

    private static KVRaceWayAwareness CarOn(Circuit circuit, int sense)
    {
        RaceWays.Build(circuit).Initialize(isReverse: sense < 0);
        return new Node("Car").Add<KVRaceWayAwareness>();
    }
}
