/*
 * Runs tweens for set spans of sandbox time and reads the node between them. The tests cover
 * chained steps, unscaled time, and tweens cut short by a rival or by the loss of their node.
 * Positions in mid-flight depend on the easing, so a new default easing changes the numbers here.
 */
namespace Parlune.Tests;

public class TweenTests
{
    [Fact]
    public void ASequenceRunsInOrderFromWhereEachStepFindsTheNode() => Sandbox.Run(() =>
    {
        var node = new Node("Mover");
        int arrivals = 0;
        node.TweenPosition(new(8, 0, 0), 0.4f).After(0.2f)
            .Then(node.TweenPosition(new(8, 4, 0), 0.4f).Eased(Easing.Linear))
            .OnDone(() => arrivals++);

        Sandbox.Seconds(0.4f);
        // The delay leaves 0.2 s of the 0.4 s move, yet the node is at 6 and not 4, as the default
        // easing runs ahead of a linear one.
        Assert.Equal(6, node.Position.X, 0.001f);
        Sandbox.Seconds(0.4f);
        Assert.Equal(8, node.Position.X);
        Assert.Equal(2, node.Position.Y, 0.001f);
        Assert.Equal(0, arrivals);
        Sandbox.Seconds(0.2f);
        Assert.Equal((new Vector3(8, 4, 0), 1), (node.Position, arrivals));
    });

    [Fact]
    public void OnlyUnscaledTweensMoveWhileTimeStandsStill() => Sandbox.Run(() =>
    {
        Clock.Scale = 0;
        var node = new Node("Mover");
        node.TweenPosition(Vector3.One, 0.2f);
        node.TweenScale(3, 0.2f).Eased(Easing.Linear).Unscaled().ToAndFro();

        Sandbox.Seconds(0.7f);
        Assert.Equal(Vector3.Zero, node.Position);
        // The scale is 3 at 0.2 s, 1 at 0.4 s and 3 at 0.6 s, so at 0.7 s it is half-way back.
        Assert.Equal(2, node.LocalScale.X, 0.001f);
        node.UndoTweens();
        Sandbox.Frames(1);
        Assert.Equal(Vector3.One, node.LocalScale);
    });

    [Fact]
    public void ATweenThatIsTakenOverOrLosesItsNodeNeverCompletes() => Sandbox.Run(() =>
    {
        var node = new Node("Mover");
        var doomed = new Node("Doomed");
        node.TweenPosition(Vector3.One, 1).OnDone(() => Assert.Fail("taken over")).Then(node.TweenScale(5, 0.1f));
        doomed.TweenScale(0, 1).OnDone(() => Assert.Fail("destroyed"));
        Sandbox.Seconds(0.2f);

        node.TweenPosition(-Vector3.One, 0.2f);
        doomed.Destroy();
        Sandbox.Seconds(2);
        // The scale is still one because the step chained to the taken-over tween must not start
        // either.
        Assert.Equal((-Vector3.One, Vector3.One), (node.Position, node.LocalScale));
    });
}
