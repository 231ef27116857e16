/*
 * Feeds fingers, keys, wheel and typed text into InputFeed and checks what reaches the UI. Input
 * takes effect as sandbox frames run, so the helpers Swipe and Tap run frames after each change,
 * and a test that feeds input directly must do the same. Results are read from click counters,
 * from the event log of Pad, or from Input and UiInput. Y grows upwards in the coordinates used
 * here.
 */
namespace Parlune.Tests;

public class UiEventTests
{
    /// <summary>
    /// The centre of a 1920 by 1080 screen, where a rectangle without an anchor is placed.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void AClickNeedsAPressAndAReleaseOnTheSameLiveButton() => Sandbox.Run(() =>
    {
        var canvas = UiCanvas.Create("Screen");
        var group = canvas.AddRect("Corner").At(Anchor.TopLeft, 100, -100, 400, 200).With<UiGroup>();
        var button = group.AddRect("Button").Sized(100, 100).With<Button>();
        group.Node.LocalScale = new Vector3(2);
        int clicks = 0;
        button.Clicked += () => clicks++;
        // The group's top left corner is at (100, 980) and its scale of 2 makes it 800 by 400, so
        // its centre is (500, 780). The button reaches 100 from there at that scale: 95 is inside,
        // and the 105 used for the next release is outside.
        var inside = new Vector2(500 + 95, 780);

        Swipe(inside, inside);
        Assert.Equal(1, clicks);

        Swipe(inside, inside + new Vector2(10, 0));
        group.IsUsable = false;
        Swipe(inside, inside);
        (group.IsUsable, button.IsUsable) = (true, false);
        Swipe(inside, inside);
        button.IsUsable = true;
        InputFeed.FingerDown(inside);
        Sandbox.Frames(1);
        // Letting go of everything at once cancels the press, so it must not count as a click even
        // though the finger is still over the button.
        InputFeed.ReleaseEverything();
        Sandbox.Frames(2);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void ThePointerPassesThroughClearPixelsAndOutsideMasks() => Sandbox.Run(() =>
    {
        var mask = UiCanvas.Create("Screen").AddRect("Mask").Sized(300, 400).With<ClipArea>();
        var picture = mask.AddPicture("Top half").Sized(400, 400).Blocking();
        picture.HitAlpha = 0.5f;
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0H8V4H0Z"/></svg>""";
        picture.Sprite = Sprite.FromSvg("half", () => Svg);

        Assert.True(UiInput.Covers(Middle + new Vector2(100, 100)));
        // The sprite fills just its upper half, so this point meets a pixel whose alpha is below
        // HitAlpha.
        Assert.False(UiInput.Covers(Middle + new Vector2(100, -100)));
        // 180 is inside the picture, which reaches 200 to the side, but outside the mask, which
        // reaches 150.
        Assert.False(UiInput.Covers(Middle + new Vector2(180, 100)));
    });

    [Fact]
    public void FingersAndKeysShareAHoldThatEndsWithTheLastOfThem() => Sandbox.Run(() =>
    {
        var pad = UiCanvas.Create("Screen").AddRect("Pad").Sized(200, 200).BoundTo(GameAction.Brake).With<Pad>();

        InputFeed.FingerDown(Middle, finger: 1);
        InputFeed.Press(Key.Space);
        Sandbox.Frames(1);
        InputFeed.FingerUp(finger: 1);
        Sandbox.Frames(1);
        // The key still holds the pad after the finger has gone, so there is one press and no
        // release yet.
        Assert.Equal("down ", pad.Events);

        // Hiding the pad ends its hold. Space stays down throughout, so showing the pad again
        // starts a new one.
        pad.Node.Active = false;
        Sandbox.Frames(1);
        pad.Node.Active = true;
        Sandbox.Frames(1);
        InputFeed.Release(Key.Space);
        Sandbox.Frames(1);
        Assert.Equal("down up down up ", pad.Events);
    });

    [Fact]
    public void AKeyPressesOnlyTheFrontMostUncoveredButtonAndOnlyOnce() => Sandbox.Run(() =>
    {
        string clicked = "";
        var popup = UiCanvas.Create("Popup", sortOrder: 1);
        popup.AddPlate("Dimmer", Plate.Rectangle).Stretch().Blocking();
        UiCanvas.Create("Screen").AddRect("Play").Sized(9, 9).BoundTo(GameAction.Back).With<Button>().Clicked += () => clicked += "screen ";

        Tap(Key.Escape);
        // The popup's dimmer covers the screen's button and the popup has no button for Back yet,
        // so the key is left for the game to read.
        Assert.True(Input.BackReleased);

        popup.AddRect("Close").At(Anchor.Top, 0, 0, 9, 9).BoundTo(GameAction.Back).With<Button>().Clicked += () =>
        {
            clicked += "popup ";
            popup.Node.Destroy();
        };
        // Destroying the popup uncovers the screen's button while this tap is being handled. The
        // same tap must not click that one as well.
        Tap(Key.Escape);
        Assert.False(Input.BackReleased);
        Assert.Equal("popup ", clicked);

        Tap(Key.Escape);
        Assert.Equal("popup screen ", clicked);
    });

    [Fact]
    public void AListCoastsStopsAtItsEndsAndDoesNotClickWhatItWasDraggedBy() => Sandbox.Run(() =>
    {
        UiCanvas.Create("Screen").AddScrollView("List", out var strip).Sized(1000, 200);
        // Six cells of 500 make a strip of 3000 in a view of 1000, so its position runs from 0 to
        // -2000.
        strip.Node.Add(new GridLayout { Cell = new Vector2(500, 200), FitsContent = true });
        for (int i = 0; i < 6; i++)
            strip.AddRect("Card").With<Button>().Clicked += () => Assert.Fail("A drag is no click.");
        Sandbox.Frames(1);

        Swipe(Middle - new Vector2(50, 0), Middle - new Vector2(150, 0));
        Sandbox.Seconds(3);
        // The finger moved by 100 only, so anything beyond -150 was covered by coasting.
        Assert.InRange(strip.Position.X, -1999, -150);

        InputFeed.Wheel(-50);
        Sandbox.Seconds(2);
        Assert.Equal(-2000, strip.Position.X, 0.01f);

        strip.Position = Vector2.Zero;
        Swipe(Middle, Middle + new Vector2(400, 0));
        // A pull past the start shows a gap while the finger drags, and the strip then returns to
        // 0.
        Assert.True(strip.Position.X > 0);
        Sandbox.Seconds(2);
        Assert.Equal(0, strip.Position.X, 0.01f);
    });

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void AFieldBeingEditedKeepsTheKeysToItself(Key ending) => Sandbox.Run(() =>
    {
        var canvas = UiCanvas.Create("Screen");
        var pad = canvas.AddRect("Pad").At(Anchor.Top, 0, 0, 9, 9).BoundTo(GameAction.SteerLeft).With<Pad>();
        var ok = canvas.AddRect("Ok").At(Anchor.Left, 0, 0, 9, 9).BoundTo(GameAction.Confirm).With<Button>();
        ok.Clicked += () => Assert.Fail("Enter ends the edit.");
        var label = canvas.AddLabel("Name", "", new TextStyle(Font.Medium, 32)).Sized(400, 80);
        var field = label.Node.Add(new TextField { Label = label, Caret = label.AddRect("Caret"), MaxLength = 5, Text = "Ana" });

        // The click starts the edit with the caret behind the text. Left and Backspace then turn
        // "Ana" into "Aa" with the caret in the middle.
        Swipe(Middle, Middle);
        Tap(Key.Left);
        Tap(Key.Backspace);
        // The line break is dropped, and "ldr" fills the five characters, so "ich" no longer fits.
        InputFeed.Type("ld\nrich");
        Tap(ending);
        Assert.False(Input.BackReleased);
        InputFeed.Type("x");
        Sandbox.Frames(1);

        Assert.Equal("Aldra", field.Text);
        Assert.Equal("", pad.Events);
    });

    [Fact]
    public void AClickBesideTheScreenLandsOnNothing() => Sandbox.Run(() =>
    {
        int clicks = 0;
        UiCanvas.Create("Screen").AddRect("Card").At(Anchor.Left, -100, 0, 200, 200).With<Button>().Clicked += () => clicks++;

        Swipe(Middle with { X = 50 }, Middle with { X = 50 });
        // The card spans -100 to 100, so this point lies on the card but off the screen.
        Swipe(Middle with { X = -50 }, Middle with { X = -50 });
        Assert.Equal(1, clicks);
    });

    /// <summary>
    /// Presses at one point, moves to the other in four equal steps of a frame each, and lets go.
    /// The first pass of the loop stays at the start, so the press is handled there before any
    /// movement. With equal points it is a plain click.
    /// </summary>
    private static void Swipe(Vector2 from, Vector2 to)
    {
        InputFeed.FingerDown(from);
        for (int step = 0; step <= 4; step++)
        {
            InputFeed.FingerMove(Vector2.Lerp(from, to, step / 4f));
            Sandbox.Frames(1);
        }

        InputFeed.FingerUp();
        Sandbox.Frames(1);
    }

    /// <summary>
    /// Holds the key for three frames, so that an action repeated on each frame of a hold would
    /// show up as extra clicks.
    /// </summary>
    private static void Tap(Key key)
    {
        InputFeed.Press(key);
        Sandbox.Frames(3);
        InputFeed.Release(key);
        Sandbox.Frames(1);
    }

    /// <summary>
    /// Logs its presses and releases in order, so one string comparison checks both their number
    /// and their sequence.
    /// </summary>
    private sealed class Pad : Component, IPressTarget
    {
        public string Events { get; private set; } = "";

        public void OnPress(Pointer pointer) => Events += "down ";

        public void OnRelease(Pointer pointer) => Events += "up ";
    }
}
