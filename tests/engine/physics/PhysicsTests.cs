/*
 * Sends simple four-wheeled bodies through the physics world and checks how they meet barriers,
 * each other and triggers, and what rays find. Where buggies are driven, the order is fixed: Drive
 * clears a buggy's notes and sets its velocity, PhysicsWorld.Step moves it and reports back
 * through the listener methods, and the test then reads positions and flags. Race wraps the
 * driving and stepping for the shorter tests.
 */
using Parlune.Content.Tracks;

namespace Parlune.Tests;

public class PhysicsTests
{
    private const float TopSpeed = 110;

    [Theory]
    [InlineData(0.010f)]
    [InlineData(0.018f)]
    public void EightBodiesThrownAtTheBarriersForTenMinutesStayOnTheRoadAndKeepTheirSpeed(float step) => Sandbox.Run(() =>
    {
        Circuit circuit = Circuits.Alps;
        RoadColliders.Build(circuit, new Node("Track"));
        Buggy[] buggies = [.. Enumerable.Range(0, 8).Select(slot => Buggy.At(circuit.GridSlot(slot, reversed: false)))];
        // The fixed seed repeats the same swings on each run, so a failure can be reproduced.
        var dice = new Dice(7);
        int scrapes = 0, clearSteps = 0;

        for (int i = 0; i < 600 / step; i++)
        {
            foreach (Buggy buggy in buggies)
            {
                // Turning about the tail swings the nose into the wall, as the game's steering does.
                if (dice.Chance(0.02f))
                    buggy.Node.TurnAround(buggy.Node.ToWorldPoint(new Vector3(0, 0, -1.35f)), Vector3.UnitY, dice.Range(-180f, 180f));
                buggy.Drive(TopSpeed);
            }

            PhysicsWorld.Step(step);

            foreach (Buggy buggy in buggies)
            {
                RoadPoint road = circuit.Nearest(buggy.Node.Position);
                Assert.InRange(road.SideOf(buggy.Node.Position), -circuit.Width / 2, circuit.Width / 2);
                Assert.InRange(buggy.Node.Position.Y - road.Position.Y, -0.1f, 0.25f);

                // Height is left out because Drive also pushes downwards. The ground covered in
                // one step, divided by the step, is the real speed, whatever the body claims as
                // its velocity.
                float travelled = (buggy.Node.Position - buggy.DrivenFrom).Flat().Length() / step;
                // A free buggy must keep its speed almost exactly. One that touches only the wall
                // is judged when it points within about 26° of the road, forwards or backwards
                // (cosine above 0.9), and must then keep 88 of its 110 m/s. Steps with a car
                // contact are not judged for speed.
                if (!buggy.HitCar && !buggy.HitWall)
                {
                    Assert.Equal(TopSpeed, travelled, tolerance: 0.05f);
                    Assert.Equal(TopSpeed, buggy.Body.Velocity.Flat().Length(), tolerance: 0.01f);
                    clearSteps++;
                }
                else if (!buggy.HitCar && MathF.Abs(Vector3.Dot(buggy.Node.Forward, road.Forward)) > 0.9f)
                {
                    Assert.True(buggy.Body.Velocity.Length() > 0.8f * TopSpeed, $"Caught on a seam at {road.Distance} m.");
                    scrapes++;
                }
            }
        }

        // Guards against passing without trying: the speed checks above run only in steps that
        // qualify for them.
        Assert.True(scrapes > 1000 && clearSteps > 1000, $"Only {scrapes} scrapes and {clearSteps} clear steps were tried.");
    });

    [Fact]
    public void ABodyPutBehindAWallComesBackAndOneScrapeIsOneContact() => Sandbox.Run(() =>
    {
        RoadColliders.Build(Circuits.Monaco, new Node("Track"));
        // X 13 is beyond the wall face, which the ray test finds at X 12, and the turn points
        // further out. Once pushed back, the outer wheels rest against the wall: 12 - 0.85 - 0.35
        // = 10.8, a little less for the turn.
        Buggy buggy = Buggy.At(new Vector3(13, 0, -100));
        buggy.Node.Turn(0, 5, 0);
        Race(1, (buggy, 60));

        Assert.InRange(buggy.Node.Position.X, 10.5f, 11);
        Assert.Equal(1, buggy.WallContactsBegun);
    });

    [Fact]
    public void AFasterBodyShovesPastOneDeadAheadWithoutPassingThroughIt() => Sandbox.Run(() =>
    {
        RoadColliders.Build(Circuits.Monaco, new Node("Track"));
        Buggy slow = Buggy.At(new Vector3(0, 0, -140)), fast = Buggy.At(new Vector3(0, 0, -150));
        for (int i = 0; i < 400; i++)
        {
            // 0.01 s is a single step, so the distance is checked after each one. The faster body
            // starts 10 m behind and gains 5 m/s, so in 4 s it would be 10 m ahead if nothing
            // slowed it.
            Race(0.01f, (slow, 50), (fast, 55));
            Assert.True(Vector3.Distance(slow.Node.Position, fast.Node.Position) > 1.9f);
        }

        Assert.True(fast.Node.Position.Z > slow.Node.Position.Z + 5);
    });

    [Fact]
    public void PosedBodiesAndIgnoredLayersNeitherPushNorArePushed() => Sandbox.Run(() =>
    {
        RoadColliders.Build(Circuits.Monaco, new Node("Track"));
        Buggy ghost = Buggy.At(new Vector3(0, 0.5f, 10));
        Buggy other = Buggy.At(new Vector3(0, 0, 20), layer: 3);
        Buggy driver = Buggy.At(Vector3.Zero);
        ghost.Body.IsPosed = true;
        PhysicsWorld.SetLayersCollide(0, 3, false);
        Race(1, (driver, 30));

        // The ghost is asked because it is never driven and so keeps its flag, while Drive clears
        // the driver's before each step.
        Assert.True(ghost.HitCar);
        Assert.Equal(new Vector3(0, 0.5f, 10), ghost.Node.Position);
        Assert.Equal(new Vector3(0, 0, 20), other.Node.Position.Flat());
        Assert.Equal(0, driver.Node.Position.X);
    });

    [Fact]
    public void ThinTriggersFireOnceAtAnySpeedButNotForABodyThatIsPutPastThem() => Sandbox.Run(() =>
    {
        Shape gate = new Node("Gate") { Position = new Vector3(0, 0, 24) }
            .Add(new BoxShape { Size = new Vector3(20, 5, 0.1f), IsTrigger = true });
        Shape bottle = new Node("Bottle") { Position = new Vector3(1, 0, 44) }.Add(new SphereShape { IsTrigger = true });
        new Node("Missed") { Position = new Vector3(3, 0, 60) }.Add(new SphereShape { IsTrigger = true });
        Buggy buggy = Buggy.At(Vector3.Zero);
        buggy.Body.UsesGravity = false;
        // At 800 m/s a step covers 8 m, 80 times the thickness of the gate, so looking only at
        // where steps end could miss it. No road is built here, hence no gravity.
        buggy.Body.Velocity = Vector3.UnitZ * 800;
        for (int i = 0; i < 10; i++)
            PhysicsWorld.Step(0.01f);
        // The buggy has reached about Z 80. Setting its position carries it back over both
        // triggers, which must not fire, and the next step ends near Z 8, short of the gate at 24.
        buggy.Node.Position = Vector3.Zero;
        PhysicsWorld.Step(0.01f);

        Assert.Equal([gate, bottle], buggy.Triggers);
    });

    [Fact]
    public void ARayFindsTheNearestShapeOnItsLayersWithinItsReach() => Sandbox.Run(() =>
    {
        RoadColliders.Build(Circuits.Monaco, new Node("Track"));
        // Turned by 90°, the crate has its 4 m side along X, from 3 to 7, hence the distance of 3.
        // The roadside mask then looks through it to the wall.
        new Node("Crate") { Position = new Vector3(5, 1, 0), Angles = new Vector3(0, 90, 0) }
            .Add(new BoxShape { Size = new Vector3(1, 1, 4) });

        Assert.True(PhysicsWorld.CastRay(Vector3.UnitY, Vector3.UnitX, 100, Layers.All, out RayHit crate));
        Assert.Equal(3, crate.Distance, tolerance: 0.001f);
        Assert.True(PhysicsWorld.CastRay(Vector3.UnitY, Vector3.UnitX, 100, Layers.Mask(RaceConst.LAYER_ROADSIDE), out RayHit wall));
        Assert.Equal((new Vector3(12, 1, 0), -Vector3.UnitX), (wall.Point, wall.Normal));
        Assert.False(PhysicsWorld.CastRay(Vector3.UnitY, -Vector3.UnitY, 0.9f, Layers.All, out _));
    });

    private static void Race(float seconds, params (Buggy Buggy, float Speed)[] entries)
    {
        // Rounding keeps a float product just above a whole number from adding a step.
        for (int i = 0; i < MathF.Round(seconds * 100); i++)
        {
            foreach ((Buggy buggy, float speed) in entries)
                buggy.Drive(speed);
            PhysicsWorld.Step(0.01f);
        }
    }

    /// <summary>Four wheels on a body that is driven the way the game drives its cars, and that notes what it meets.</summary>
    private sealed class Buggy : Component, IContactListener, ITriggerListener
    {
        public Body Body => Node.Get<Body>();

        public Vector3 DrivenFrom { get; private set; }

        public bool HitWall { get; private set; }

        public bool HitCar { get; private set; }

        public int WallContactsBegun { get; private set; }

        public List<Shape> Triggers { get; } = [];

        public static Buggy At(Vector3 position, int layer = 0)
        {
            var root = new Node("Buggy") { Position = position, Layer = layer };
            root.Add<Body>();
            // The index picks the corner: wheel % 2 gives X -0.85 or 0.85, wheel / 2 gives Z -1.35
            // or 1.35, so wheel 3 is at (0.85, 0.35, 1.35). A centre as high as the radius puts
            // the underside level with the node.
            for (int wheel = 0; wheel < 4; wheel++)
                root.AddChild("Wheel", new Vector3(wheel % 2 * 1.7f - 0.85f, 0.35f, wheel / 2 * 2.7f - 1.35f))
                    .Add(new SphereShape { Radius = 0.35f });
            return root.Add<Buggy>();
        }

        /// <summary>
        /// Must come before each step, or the flags and DrivenFrom would cover several. It replaces
        /// the velocity, so speed lost in a collision is given back.
        /// </summary>
        public void Drive(float speed)
        {
            (DrivenFrom, HitWall, HitCar) = (Node.Position, false, false);
            Body.Velocity = Node.Forward * speed - Vector3.UnitY * 10;
        }

        public void OnContactBegin(ReadOnlySpan<Contact> contacts)
        {
            // The first step of a contact must set the flags too; only the count is limited to
            // beginnings.
            OnContactStay(contacts);
            WallContactsBegun += contacts[0].Other.Node.Layer == RaceConst.LAYER_ROADSIDE ? 1 : 0;
        }

        public void OnContactStay(ReadOnlySpan<Contact> contacts)
        {
            // The |= keeps a hit when several contacts are reported in one step. A wall is known
            // by its layer, a car by having a body.
            HitWall |= contacts[0].Other.Node.Layer == RaceConst.LAYER_ROADSIDE;
            HitCar |= contacts[0].Other.Body is not null;
        }

        public void OnTriggerEntered(Shape trigger) => Triggers.Add(trigger);
    }
}
