/*
 * Turns the window's polled state into the presses, releases, moves and text that InputFeed takes.
 * Each Poll replays the mouse changes QuickClicks saw, then compares the present state with what
 * was last reported and sends only the differences. Keyboard and gamepad buttons meet in one set
 * of keys, so both go through the same comparison. The state kept between polls is what the engine
 * has been told, so Poll must run once each time round the loop, even in the background.
 */
using Raylib_cs;

namespace Parlune.Desktop;

/// <summary>Reads keyboard, mouse and gamepads, and reports what has changed to the engine.</summary>
internal sealed class WindowInput
{
    private const int GamepadSlots = 4;
    private const float StickDeadZone = 0.12f;

    /// <summary>
    /// Two sources may share a key: with both shifts down, letting one go keeps Key.Shift in the
    /// set and reports no release.
    /// </summary>
    private static readonly (KeyboardKey Source, Key Key)[] keyboard =
    [
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
    ];

    private static readonly (GamepadButton Source, Key Key)[] gamepad =
    [
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger),
        (GamepadButton.RightTrigger2, Key.PadRightTrigger),
        (GamepadButton.MiddleRight, Key.PadStart),
        (GamepadButton.RightFaceDown, Key.PadA),
    ];

    private readonly QuickClicks? quickClicks = QuickClicks.Find();
    private HashSet<Key> held = [];
    /// <summary>
    /// Starts each poll as the last reported keys, gains the fresh strokes, and ends as the keys to
    /// release.
    /// </summary>
    private HashSet<Key> heldBefore = [];
    private Vector2 pointer;
    private bool isButtonDown;

    /// <summary>While the game is in the background the window's events are still taken, but nothing is reported.</summary>
    public void Poll(bool report)
    {
        // Must come before PollInputEvents, which takes these events off the queue.
        ReadOnlySpan<QuickClicks.Change> buttonChanges = quickClicks is null ? [] : quickClicks.Peek();
        Raylib.PollInputEvents();
        if (!report)
        {
            // No releases are sent here. Forgetting the state means that whatever is still down on
            // return counts as a new press.
            held.Clear();
            isButtonDown = false;
            return;
        }

        foreach (QuickClicks.Change change in buttonChanges)
            ReportMouse(change.Pixel, change.IsDown);
        // The replay may end in an older state, so the present one has the last word. After a
        // whole tap, down then up, it adds no click.
        ReportMouse(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is not 0 and float notches)
            InputFeed.Wheel(notches);

        ReportKeys();
        while (Raylib.GetCharPressed() is not 0 and int character)
            InputFeed.Type(char.ConvertFromUtf32(character));
    }

    private void ReportMouse(Vector2 pixel, bool isDown)
    {
        Vector2 position = GameWindow.ToScreen(pixel);
        if (position != pointer)
            InputFeed.FingerMove(position);

        if (isDown && !isButtonDown)
            InputFeed.FingerDown(position);
        else if (!isDown && isButtonDown)
            InputFeed.FingerUp();
        (pointer, isButtonDown) = (position, isDown);
    }

    private void ReportKeys()
    {
        (heldBefore, held) = (held, heldBefore);
        held.Clear();
        ReportStrokes();

        foreach ((KeyboardKey source, Key key) in keyboard)
        {
            if (Raylib.IsKeyDown(source))
                held.Add(key);
            if (Raylib.IsKeyPressedRepeat(source))
                InputFeed.Press(key);
        }

        ReadGamepads();
        foreach (Key key in held)
        {
            if (!heldBefore.Remove(key))
                InputFeed.Press(key);
        }

        foreach (Key key in heldBefore)
            InputFeed.Release(key);
    }

    /// <summary>Drains the queue of presses, which also holds keys that are up again by now.</summary>
    private void ReportStrokes()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var source)
        {
            if (source == KeyboardKey.F11)
            {
                Raylib.ToggleBorderlessWindowed();
                continue;
            }

            Key key = Translate(source);
            // Already held, yet pressed again: it was let go in between, so that release is
            // reported first. A key tapped and up again stays in heldBefore and is released at the
            // end of ReportKeys.
            if (!heldBefore.Add(key))
                InputFeed.Release(key);
            InputFeed.Press(key);
        }
    }

    // Asked afresh every time, so that a gamepad may come and go.
    private void ReadGamepads()
    {
        float stick = 0;
        for (int slot = 0; slot < GamepadSlots; slot++)
        {
            if (!Raylib.IsGamepadAvailable(slot))
                continue;

            float axis = Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftX);
            // The dead zone works on the magnitude, so the sign is put back afterwards. Sticks of
            // several gamepads add up, hence the clamp below.
            stick += MathF.CopySign(Maths.Fraction(StickDeadZone, 1, MathF.Abs(axis)), axis);
            foreach ((GamepadButton source, Key key) in gamepad)
            {
                if (Raylib.IsGamepadButtonDown(slot, source))
                    held.Add(key);
            }
        }

        InputFeed.Stick = Maths.Clamp(stick, -1, 1);
    }

    /// <summary>
    /// A key missing from the table gives the default Key, because Find then returns a default
    /// pair.
    /// </summary>
    private static Key Translate(KeyboardKey pressed) => Array.Find(keyboard, entry => entry.Source == pressed).Key;
}
