/*
 * Tests how drivers turn steering and braking into drifts. Most tests use Seat, which plays the
 * user input and steps a new driver by hand at a set speed, so that angles and states can be
 * recorded without the car moving along the track. The last two run the real race loop instead,
 * for a drift from a standstill and for the computer that takes over after the finish.
 */
using static Parlune.Game.Race.AbstractDriver;

namespace Parlune.Tests;

public class DriverTests
{
    [Fact]
    public void AHeldButtonOvershootsSettlesAndStraightensAlikeOnBothSides() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        // Runs one whole drift, held for 3 seconds and then released. Multiplying by side lets
        // both directions share the same expected numbers.
        List<float> Drift(int side)
        {
            var seat = new Seat(race.Hero, RaceConst.DriverMode.ScreenMode);
            seat.Drive(steer: side, brake: true, seconds: 3);
            Assert.Equal(40, seat.Angles[^1] * side, tolerance: 3f);
            seat.Drive(steer: 0, brake: false, seconds: 1.5f);

            // States records changes only, so this is the exact path through the driver's states,
            // including the way back to the one that ends a drift.
            Assert.Equal("DI DD DI DH DD DS LF", string.Join(' ', seat.States));
            Assert.False(race.Hero.IsDrift);
            return seat.Angles;
        }

        List<float> right = Drift(1);
        // The angle swings out to about 60 before it settles near 40, which was checked while the
        // button was still held.
        Assert.Equal(60, right.Max(), tolerance: 5f);
        // The left drift must mirror the right one at each recorded step, not just at its end.
        Assert.Equal(right, Drift(-1).Select(angle => -angle), (a, b) => MathF.Abs(a - b) < 0.01f);
    });

    [Fact]
    public void ADriftNeedsSpeedSteeringAndTheBrake() => Sandbox.Run(() =>
    {
        // The rows sit on both sides of each limit: speed 75 drifts and 74.9 does not, and in
        // sensor mode a tilt of 0.31 drifts and 0.3 does not. Without steering or without the
        // brake, even 150 is not enough.
        using var race = new TestRace(TestRace.RankLevel);
        (RaceConst.DriverMode Mode, float Speed, float Steer, bool Brake, bool Drifts)[] cases =
        [
            (RaceConst.DriverMode.ScreenMode, 75, 1, true, true),
            (RaceConst.DriverMode.ScreenMode, 74.9f, 1, true, false),
            (RaceConst.DriverMode.ScreenMode, 150, 0, true, false),
            (RaceConst.DriverMode.ScreenMode, 150, -1, false, false),
            (RaceConst.DriverMode.SensorMode, 75, -0.31f, true, true),
            (RaceConst.DriverMode.SensorMode, 150, 0.3f, true, false),
            (RaceConst.DriverMode.SensorMode, 74.9f, 1, true, false),
        ];
        Assert.All(cases, row =>
        {
            // A new Seat for each row cools the car down and replaces its driver, so no row
            // continues the drift of the row before.
            new Seat(race.Hero, row.Mode, row.Speed).Drive(row.Steer, row.Brake, seconds: 0.04f);
            Assert.Equal(row.Drifts, race.Hero.IsDrift);
        });
    });

    [Fact]
    public void HardCounterTiltReversesADriftAndGentleCounterTiltEndsIt() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        race.Game.Frames();
        var seat = new Seat(race.Hero, RaceConst.DriverMode.SensorMode);

        seat.Drive(steer: 1, brake: false, seconds: 0.2f);
        seat.Drive(steer: 1, brake: true, seconds: 4);
        Assert.InRange(seat.Angles[^1], 40, 80);

        // Full tilt the other way carries the drift across to the opposite side. The absence of DS
        // shows that it was not ended in between.
        seat.Drive(steer: -1, brake: false, seconds: 4);
        Assert.InRange(seat.Angles[^1], -80, -40);
        Assert.DoesNotContain(DriverState.DS, seat.States);

        // The car now drifts to the left, so half a tilt to the right is the gentle counter-steer.
        // It ends the drift and brings the body angle to exactly 0.
        seat.Drive(steer: 0.5f, brake: false, seconds: 2.5f);
        Assert.Equal([DriverState.DS, DriverState.LF], seat.States.TakeLast(2));
        Assert.Equal(0, race.Hero.BodyRotationAngle);
    });

    [Fact]
    public void ADriftAtAStandstillStaysFinite() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        // The drift begins with the car cooled down to a standstill and its body already turned by
        // 40. A speed or distance that became NaN would fail the range checks below.
        race.Hero.CoolDown();
        race.Hero.StartDrift();
        race.Hero.BodyRotationAngle = 40;
        float before = race.Hero.PassDistance;

        race.Game.Wait(1);

        Assert.InRange(race.Hero.carSpeedKM, 1, 100);
        Assert.InRange(race.Hero.PassDistance - before, 0.1f, 20);
    });

    [Fact]
    public void TheComputerDrivesTheHeroOnAfterTheFinishAndGivesItBackOnARestart() => Sandbox.Run(() =>
    {
        using var race = new TestRace(TestRace.RankLevel);
        // Without the replay the race stays in place after the win, so the hero can be watched
        // driving on for 25 seconds.
        RaceGhostManager.NeedPlayBack = false;
        race.Win();
        race.Game.Wait(25);

        Assert.Equal(RaceStatus.Stoped, race.Manager.Status);
        Assert.InRange(race.Hero.PassDistance - race.Lap, 700, 1500);
        // A drift in the record shows that the computer takes bends by drifting too.
        Assert.True(race.Hero.register.laps[0].driftCount > 0);

        race.Retry();
        Assert.IsType<DriverScreen>(race.Hero.CarDriver);
        Assert.False(race.Hero.IsAutoDriver);
    });

    /// <summary>Works a fresh driver by hand, at a steady speed and without moving the car.</summary>
    private sealed class Seat : PE_IUserInput
    {
        private readonly KVCar car;
        private readonly AbstractDriver driver;

        public Seat(KVCar car, RaceConst.DriverMode mode, float speed = 150)
        {
            // The order matters: the car is cooled down and its old driver removed before the new
            // one is set, and the speed comes last so that the cooling cannot undo it.
            car.CoolDown();
            car.CarDriver = null;
            car.SetDriver(mode, this);
            car.carSpeedKM = speed;
            (this.car, driver) = (car, car.CarDriver!);
        }

        public bool BrakeKey { get; private set; }

        public float CarSteer { get; private set; }

        /// <summary>
        /// Derived from CarSteer, so the pressed direction and the tilt agree: -0.31 gives -1, and
        /// 0 gives 0.
        /// </summary>
        public int CarSteerPressed => MathF.Sign(CarSteer);

        /// <summary>
        /// Holds one angle per physics step and grows over all Drive calls on this seat, so the
        /// last entry is the current angle.
        /// </summary>
        public List<float> Angles { get; } = [];

        public List<DriverState> States { get; } = [];

        public void Drive(float steer, bool brake, float seconds)
        {
            (CarSteer, BrakeKey) = (steer, brake);
            for (int step = 0; step < seconds / Clock.PhysicsStep; step++)
            {
                // The driver gets one Update for two physics steps, like a game that draws at half
                // its physics rate.
                if (step % 2 == 0)
                    driver.Update();
                // The car itself is not stepped here, so its drift clock has to be moved on by
                // hand.
                car.driftTime += Clock.PhysicsStep;
                driver.FixedUpdate();

                Angles.Add(car.BodyRotationAngle);
                if (States.Count == 0 || States[^1] != driver.currentStateIndex)
                    States.Add(driver.currentStateIndex);
            }
        }
    }
}
