/*
 * Steers a race by planning afresh each frame. Drive builds a RacingLine and a SteeringPlanner
 * when the raceway changes, asks Steer for a key of -1, 0 or 1, and holds the matching keys. Steer
 * gives the planner the car's speed, turn rate and rivals, then a Course moved on to the moment
 * the new key takes effect. The key and how long it has been held carry over between frames, as
 * the lock depends on both.
 */
using Parlune.Content.Tracks;

namespace Parlune.Playtest;

/// <summary>Drives well: flat out on the racing line, round the other cars, and with nitro whenever there is some to burn.</summary>
internal sealed class SteadyPilot(GameDriver game) : Pilot(game)
{
    private const float LookBehind = 12;
    private const float LookAhead = 45;

    private RacingLine? line;
    private SteeringPlanner? planner;
    private KVRaceWay? knownWay;
    private int key;
    private float secondsHeld;

    protected override void Drive(KVCar car)
    {
        // Relaxing a line takes many passes over the track, so it is done once for each raceway.
        if (knownWay != car.raceMgr.raceway)
        {
            knownWay = car.raceMgr.raceway;
            line = new RacingLine(Circuits.All[RaceManager.levelConfig.info.TrackInfo.Id], RaceManager.levelConfig.IsRacingReverse());
            planner = new SteeringPlanner(line);
        }

        int chosen = Steer(car, line!, planner!);
        // A change of key restarts the hold at one frame's length.
        secondsHeld = (chosen == key ? secondsHeld : 0) + Clock.UnscaledDelta;
        key = chosen;

        Game.Hold(Key.Left, key < 0);
        Game.Hold(Key.Right, key > 0);
        Game.Hold(Key.Up, car.stockNitro.CouldFire() && Clock.Frame % 2 == 0);
    }

    private int Steer(KVCar car, RacingLine line, SteeringPlanner planner)
    {
        float frame = Clock.UnscaledDelta;
        planner.Feel(car.CurrentVelocity, car.angleTurnSpeed * frame / Clock.PhysicsStep);

        (float distance, float offset, float heading) = line.Locate(car.Node);
        planner.Rivals.Clear();
        foreach (KVCar rival in car.raceMgr.cars)
        {
            // Wrapping keeps gaps right across the lap line: a rival 5 m behind gives -5, but one
            // 20 m behind on a 1000 m lap gives 980 and is dropped.
            float gap = Maths.Wrap(rival.PassDistance - car.PassDistance + LookBehind, line.Length) - LookBehind;
            if (rival != car && rival.IsRunning && gap < LookAhead)
            {
                KVSectionPositionInfo place = rival.WayAwareness.posInfo;
                planner.Rivals.Add((distance + gap + rival.carSpeedM * 2 * frame, (place.left - place.right) / 2, rival.carSpeedM));
            }
        }

        // A key takes two frames to reach the wheels, through the race screen and the driver; those two are already decided.
        var course = new SteeringPlanner.Course(distance, offset, heading, key, secondsHeld);
        planner.Advance(ref course, car.carSteer, frame);
        planner.Advance(ref course, key * SteeringPlanner.LockAfter(secondsHeld), frame);
        return planner.Choose(course);
    }
}
