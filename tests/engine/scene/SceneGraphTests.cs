/*
 * Checks the life of nodes and components: when hooks run, what happens when a hook rearranges its
 * branch or fails, and how poses and scene loads behave. Probe writes each hook's name into a list
 * owned by the test, so one comparison checks both order and count. Meddler and Faulty cause
 * trouble from inside a hook. Activation calls some hooks at once while others wait for a frame,
 * so it matters where a test runs its frames.
 */
namespace Parlune.Tests;

public class SceneGraphTests
{
    [Fact]
    public void HooksRunInOrderAndOnlyOnceTheTemplateIsBuilt() => Sandbox.Run(() =>
    {
        List<string> calls = [];
        Node node = new Template("Probe", root =>
        {
            root.Add(new Probe(calls));
            calls.Add("built");
        }).Spawn();
        // Destruction is asked for before the first frame, yet start to late still run: Destroy
        // takes effect only after that frame's hooks.
        node.Destroy();
        Sandbox.Frames(2);

        Assert.Equal(["built", "create", "enable", "start", "step", "frame", "late", "disable", "destroy"], calls);
        Assert.False(node.Exists());
    });

    [Fact]
    public void AnInactiveBranchWakesWhenItIsFirstActivated() => Sandbox.Run(() =>
    {
        List<string> calls = [];
        var parent = new Node("Parent") { Active = false };
        parent.AddChild("Child").Add(new Probe(calls));
        Sandbox.Frames(1);
        Assert.Empty(calls);

        // No frame passes between these switches, yet each one is recorded. Create comes only with
        // the first, while start waits for the frame and runs once.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Sandbox.Frames(1);
        Assert.Equal(["create", "enable", "disable", "enable", "start", "step", "frame", "late"], calls);
    });

    [Theory]
    [InlineData("removes itself")]
    [InlineData("destroys its node")]
    [InlineData("brings its node to the front")]
    public void ACreationHookThatRearrangesItsBranchLeavesNobodyAsleep(string deed) => Sandbox.Run(() =>
    {
        var parent = new Node("Parent") { Active = false };
        Node first = parent.AddChild("First");
        // The deed happens while the parent is still waking its branch. Moving First to place 1
        // puts Second at 0, so a plain walk by index would step over it.
        first.Add(new Meddler(deed switch
        {
            "removes itself" => meddler => meddler.DestroyNow(),
            "destroys its node" => meddler => meddler.Node.DestroyNow(),
            _ => meddler => meddler.Node.PlaceInParent = 1,
        }));
        Component[] others = [first.Add(new Probe([])), parent.AddChild("Second").Add(new Probe([]))];

        parent.Active = true;
        // When the meddler destroys its node, the probe beside it goes too, so destroyed is
        // accepted as well as running.
        Assert.All(others, other => Assert.True(other.IsRunning || other.IsDestroyed));
    });

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn() => Sandbox.Run(() =>
    {
        List<string> calls = [];
        new Node("Faulty").Add<Faulty>();
        new Node("Probe").Add(new Probe(calls));
        Sandbox.Frames(1);

        Assert.Contains("frame", calls);
        Assert.Contains(nameof(Faulty), Assert.Single(Sandbox.TakeErrors()));
    });

    [Fact]
    public void APositiveYawTurnsRightAndReparentingKeepsTheWorldPose() => Sandbox.Run(() =>
    {
        var car = new Node("Car") { Position = new Vector3(10, 0, 0), Angles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        Node nose = car.AddChild("Nose", new Vector3(0, 0, 1));
        // The child's offset of 1 is doubled by the scale and turned from Z to X by the yaw of
        // 90°: 10 + 2 = 12.
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), nose.Position), 1e-4f);

        nose.LocalAngles = new Vector3(-20, 30, 40);
        nose.MoveUnder(null);
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), nose.LocalPosition), 1e-4f);
        // The parent only yaws, so the yaws add up to 90 + 30 = 120; the pitch of -20 reads as
        // 340.
        Assert.Equal(0, Vector3.Distance(new Vector3(340, 120, 40), nose.LocalAngles), 1e-2f);
    });

    [Fact]
    public void ABackgroundLoadWaitsForLeaveAndSparesLastingNodes() => Sandbox.Run(() =>
    {
        Scenes.Register("Next", () => _ = new Node("Fresh"));
        var passing = new Node("Passing");
        var lasting = new Node("Lasting") { OutlivesScene = true };
        SceneLoad load = Scenes.LoadInBackground("Next", mayActivate: false);
        Sandbox.Seconds(5);
        // Without leave the load stops at Ready, and the old scene stays however much time passes.
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, passing.Exists()));

        load.MayActivate = true;
        Sandbox.Frames(1);
        Assert.True(load.IsDone);
        // Passing is gone, and the lasting node comes before those of the new scene.
        Assert.Equal([lasting.Name, "Fresh"], Scenes.Roots.Select(root => root.Name));
    });

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");
        protected override void OnSwitchOn() => calls.Add("enable");
        protected override void OnStart() => calls.Add("start");
        protected override void OnPhysicsStep() => calls.Add("step");
        protected override void OnFrame() => calls.Add("frame");
        protected override void OnLateFrame() => calls.Add("late");
        protected override void OnSwitchOff() => calls.Add("disable");
        protected override void OnTearDown() => calls.Add("destroy");
    }

    private sealed class Meddler(Action<Component> deed) : Component
    {
        protected override void OnCreate() => deed(this);
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
