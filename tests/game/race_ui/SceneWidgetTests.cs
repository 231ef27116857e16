/*
 * Checks small scene components on bare nodes, without booting a game. Each test builds a node,
 * adds the component and reads its transform, particles or material back, in most cases after
 * letting the sandbox run for some seconds or frames. Values caught in motion are compared with a
 * range or a tolerance, values at rest exactly.
 */
using Parlune.Content;

namespace Parlune.Tests;

public class SceneWidgetTests
{
    [Fact]
    public void ASwitcherTogglesItsListsOnlyOnceItHasArrived() => Sandbox.Run(() =>
    {
        Node shown = new("Shown"), hidden = new("Hidden");
        var switcher = new Node("Knob")
            .Add(new SwitcherAnimationWidget { positionOffSetOn = Vector3.UnitX, itemsOnEnable = [shown], itemsOnDisable = [hidden] });
        switcher.Init(false);

        switcher.On();
        // Stops the knob just short of its goal, where the lists must still be as Init(false) left
        // them.
        Sandbox.Seconds(0.16f);
        Assert.InRange(switcher.Node.LocalPosition.X, 0.8f, 0.95f);
        Assert.Equal((false, true), (shown.Active, hidden.Active));

        Sandbox.Seconds(0.2f);
        // A repeated On at the goal must change nothing; adding the offset again would put the
        // knob at 2 instead of 1.
        switcher.On();
        Assert.Equal((Vector3.UnitX, true, false), (switcher.Node.LocalPosition, shown.Active, hidden.Active));
    });

    [Fact]
    public void APendulumReachesBothItsAnglesAndPassesNeither() => Sandbox.Run(() =>
    {
        Node medal = new Node("Medal").Add(new ArchiveAnimation { minAng = -20, maxAng = 10, accele = 200 }).Node;
        Sandbox.Frames(5);
        List<float> angles = [];
        for (int i = 0; i < 120; i++)
        {
            Sandbox.Frames(1);
            // AngleDelta gives a signed angle, so 340 reads as −20. Rounding to two places allows
            // the exact comparison below, which fails both if an end is missed and if it is
            // passed.
            angles.Add(MathF.Round(Maths.AngleDelta(0, medal.LocalAngles.Z), 2));
        }

        Assert.Equal((-20, 10), (angles.Min(), angles.Max()));
    });

    [Fact]
    public void OrnamentsTurnAtTheirRates() => Sandbox.Run(() =>
    {
        Node phone = new Node("Phone").Add<PhoneShake>().Node;
        Node fan = new Node("Fan").Add(new AutoRotation { speed = 30 }).Node;
        var dial = new Node("Dial") { LocalAngles = new Vector3(0, 0, 40) };
        dial.Add(new RotationReset { myTransform = dial });

        Sandbox.Seconds(1);
        Assert.Equal(45, phone.LocalAngles.Y, tolerance: 2);
        Assert.Equal(30, fan.LocalAngles.Z, tolerance: 2);
        Assert.Equal(270, dial.LocalAngles.Z, tolerance: 2);
        Sandbox.Seconds(1);
        // 345 is the same as −15: the phone has swung to the other side by now.
        Assert.Equal(345, phone.LocalAngles.Y, tolerance: 3);
    });

    [Fact]
    public void ParticlesFollowTheirParentsScaleWithoutCompounding() => Sandbox.Run(() =>
    {
        var parent = new Node("Parent") { LocalScale = new Vector3(3) };
        Particles sparks = parent.AddChild("Sparks").Add(new Particles { Material = Shaders.Unlit(), SpeckSize = 2, SpeckLifetime = 1 });
        sparks.Node.Add<ParticleWidget>();
        // Several frames, because scaling anew in each would compound: a size of 2 would grow to
        // 6, 18 and then 54. Applied once, the factor 3 gives a size of 6 and a lifetime of 3.
        Sandbox.Frames(3);
        Assert.Equal((6, 3), (sparks.SpeckSize, sparks.SpeckLifetime));
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void OnlyTheLowestQualityGivesTheRoadThePlainShader(int quality, bool isPlain) => Sandbox.Run(() =>
    {
        Catalogue.Install();
        // Must be set before RoadQuality is added, as no frame runs between that and the check.
        Display.Quality = quality;
        Material shared = Shaders.Unlit();
        MeshView road = new Node("Road").Add(new MeshView { Material = shared });
        road.Node.Add(new RoadQuality { roadRenders = [road] });

        Shader plain = Assets.Get<Shader>(RoadQuality.PlainShader);
        // The shared material must keep its shader in both cases, or everything else drawn with it
        // would change too.
        Assert.Equal((isPlain, false), (road.Material.Shader == plain, shared.Shader == plain));
    });
}
