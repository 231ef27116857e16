/*
 * Checks that routines, repeated calls and physics steps follow the right clock, and that the
 * outcome does not depend on the picture rate. Sandbox.Seconds lets time pass, and Clock.Scale
 * stretches or stops it for all but unscaled waits. Idle merely owns routines and calls, while
 * Steered counts its physics steps and moves only while a key is held.
 */
namespace Parlune.Tests;

public class TimeTests
{
    [Fact]
    public void RoutinesAndDelayedCallsKeepToTheirOwnClocks() => Sandbox.Run(() =>
    {
        List<string> calls = [];
        Idle owner = new Node("Owner").Add<Idle>();
        owner.Run(Steps());
        owner.Every(0.5f, 0.5f, Tick);

        Clock.Scale = 0;
        Sandbox.Seconds(3);
        // With the scale at 0, the ticks and Wait.Seconds do not come due, while the end of a
        // frame and the unscaled wait do.
        Assert.Equal(["at once", "end of frame 1", "unscaled"], calls);

        calls.Clear();
        Clock.Scale = 1;
        Sandbox.Seconds(1);
        owner.CancelCalls(Tick);
        Sandbox.Seconds(1);
        Assert.Equal(["tick", "tick", "scaled"], calls);

        void Tick() => calls.Add("tick");

        IEnumerable<Wait> Steps()
        {
            calls.Add("at once");
            yield return Wait.EndOfFrame;
            calls.Add($"end of frame {Clock.Frame}");
            yield return Wait.UnscaledSeconds(1);
            calls.Add("unscaled");
            yield return Wait.Seconds(1);
            calls.Add("scaled");
        }
    });

    [Fact]
    public void DeactivatingANodeEndsItsRoutinesAndDestroyingItItsCalls() => Sandbox.Run(() =>
    {
        int calls = 0;
        Idle owner = new Node("Owner").Add<Idle>();
        Routine routine = owner.Run([Wait.Seconds(10)]);
        owner.Every(1, 1, () => calls++);

        owner.Node.Active = false;
        Sandbox.Seconds(1);
        owner.Node.Destroy();
        Sandbox.Seconds(3);
        // The one call came while the node was inactive, so deactivating ends routines but not
        // calls. Had destroying not ended the calls, there would be 4.
        Assert.Equal((false, 1), (routine.IsRunning, calls));
    });

    /// <summary>
    /// The expected count is 9 s × scale / step, as in 9 × 0.1 / 0.01 = 90.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1, 900)]
    [InlineData(0.018f, 1, 500)]
    [InlineData(0.01f, 0.1f, 90)]
    public void PhysicsStepsFollowScaledTime(float step, float scale, int expected) => Sandbox.Run(() =>
    {
        (Clock.PhysicsStep, Clock.Scale) = (step, scale);
        Steered steered = new Node("Car").Add<Steered>();
        Sandbox.Seconds(9);
        Assert.Equal(expected, steered.Steps);
    });

    [Fact]
    public void TheSameKeysGiveTheSameGameAtAnyPictureRate()
    {
        List<Vector3> ends = [];
        foreach (int picturesPerSecond in (int[])[15, 60, 144])
        {
            Sandbox.Run(() =>
            {
                Steered car = new Node("Car").Add<Steered>();
                var pacer = new FramePacer();
                // Four seconds at each rate must give about 200 game frames, or 50 a second. At 15
                // pictures a second the pacer thus runs Frame three or four times for most
                // pictures, and at 144 not at all for many.
                for (int picture = 0; picture < picturesPerSecond * 4; picture++)
                    pacer.Advance(1.0 / picturesPerSecond, Frame);

                Assert.InRange(Clock.Frame, 199, 200);
                ends.Add(car.Node.Position);

                static void Frame()
                {
                    // Keys are tied to game frames, not pictures, so each run gets them at the
                    // same moment.
                    if (Clock.Frame == 20)
                        InputFeed.Press(Key.Right);
                    if (Clock.Frame == 150)
                        InputFeed.Release(Key.Right);
                    Runtime.Frame();
                }
            });
        }

        // Distinct compares exactly, so one step or one draw of the dice too many at any rate
        // would fail. X above 10 proves that the car was steered at all.
        Assert.True(Assert.Single(ends.Distinct()).X > 10);
    }

    private sealed class Idle : Component;

    /// <summary>Moves only while it is steered, with a little chance mixed in.</summary>
    private sealed class Steered : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep()
        {
            // Counted before the key is checked, so that a car nobody steers still measures the
            // steps.
            Steps++;
            if (!Input.IsHeld(GameAction.SteerRight))
                return;

            Node.Turn(0, Dice.Game.Range(20f, 40f) * Clock.SmoothDelta, 0);
            Node.Position += Node.Forward * 30 * Clock.Delta;
        }
    }
}
