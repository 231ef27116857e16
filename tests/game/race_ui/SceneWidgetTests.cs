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
        Sandbox.Seconds(0.16f);
        Assert.InRange(switcher.Node.LocalPosition.X, 0.8f, 0.95f);
        Assert.Equal((false, true), (shown.Active, hidden.Active));

        Sandbox.Seconds(0.2f);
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
            angles.Add(MathF.Round(Maths.AngleDelta(0, medal.LocalAngles.Z), 2));
        }

        Assert.Equal((-20, 10), (angles.Min(), angles.Max()));
    });
}
