/*
 * Feeds key, finger and stick events in and checks what the game then reads from Input. What is
 * fed shows only as frames run, so each test feeds first, advances frames and then asks.
 */
namespace Parlune.Tests;

public class InputTests
{
    [Fact]
    public void TapsBetweenTwoFramesAreEachSeen() => Sandbox.Run(() =>
    {
        for (int tap = 0; tap < 2; tap++)
        {
            InputFeed.Press(Key.Escape);
            InputFeed.Release(Key.Escape);
            InputFeed.FingerDown(new Vector2(100, 200));
            InputFeed.FingerUp();
        }

        (int Backs, int Presses, int Releases) seen = default;
        // Each flag adds at most 1 per frame, so two taps merged into one frame would count as
        // one; ten frames leave room to spread them out.
        for (int frame = 0; frame < 10; frame++)
        {
            Runtime.Frame();
            seen.Backs += Input.BackReleased ? 1 : 0;
            seen.Presses += Input.PointerPressed ? 1 : 0;
            seen.Releases += Input.PointerReleased ? 1 : 0;
        }

        Assert.Equal((2, 2, 2), seen);
    });

    [Fact]
    public void GoingToTheBackgroundLiftsEverythingWithoutAClickOrABack() => Sandbox.Run(() =>
    {
        InputFeed.Press(Key.Left);
        InputFeed.Press(Key.Escape);
        InputFeed.FingerDown(Vector2.One);
        Sandbox.Frames(5);

        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Sandbox.Frames(1);
        Assert.False(Input.IsHeld(GameAction.SteerLeft) || Input.BackReleased || Input.PointerHeld || Input.PointerReleased);
    });

    [Fact]
    public void SteerKeysAndTheStickTiltTheDevice() => Sandbox.Run(() =>
    {
        InputFeed.Press(Key.D);
        Sandbox.Frames(1);
        Assert.InRange(Input.Acceleration.X, 0.01f, 0.1f);
        Sandbox.Seconds(0.5f);
        Assert.Equal(0.4f, Input.Acceleration.X);

        InputFeed.Release(Key.D);
        // Half the stick gives half the full tilt, -0.5 × 0.4 = -0.2, within a single frame, while
        // a key builds up to 0.4 over several.
        InputFeed.Stick = -0.5f;
        Sandbox.Frames(1);
        Assert.Equal((-0.2f, true), (Input.Acceleration.X, Input.IsHeld(GameAction.SteerLeft)));
    });
}
