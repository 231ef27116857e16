/*
 * Carries out the monkey's random input. MakeAMove draws a move, runs it, notes the description it
 * returns, and then lets a random number of frames pass. The choices come from the monkey's own
 * dice, so their order is part of what a seed reproduces. As moves may leave the pointer, keys or
 * stick engaged, those that press first release, and LetGo clears everything before the monkey
 * behaves.
 */
namespace Parlune.Playtest;

// The moves. Some leave the button or a key down, and many are followed by no frame at all, so that they overlap.
public sealed partial class Monkey
{
    /// <summary>
    /// Format placeholders, unclosed and stray markup, emoji, a combining accent, a right-to-left
    /// override, escapes and a very long word.
    /// </summary>
    private static readonly string[] Scribbles =
    [
        "a", " ", "{0}{1}{", "}", "<color=#FF0000>", "</color>", "<b", "[FF0000]x[-]",
        "🏎️🏁", "漢字", "e\u0301\u202E", "\"\\\t", new('W', 300),
    ];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>The gap between two thresholds is the chance of a move, in percent.</summary>
    private void MakeAMove()
    {
        // The move runs before Note is called, so the entry shows the time and scene after it, and
        // a move that throws leaves no entry. The first matching arm wins: a roll of 50 fails < 44
        // and becomes a double click.
        Note(dice.Range(0, 100) switch
        {
            < 44 => ClickAButton(times: 1),
            < 52 => ClickAButton(times: 2),
            < 56 => PressAButton(),
            < 63 => ClickAnywhere(),
            < 69 => Drag(),
            < 72 => TurnTheWheel(),
            < 76 => Scribble(),
            < 82 => Strike(Key.Escape),
            < 87 => Strike(Key.Enter),
            < 91 => Strike(dice.Pick<Key>(Keys)),
            < 96 => HoldOrRelease(dice.Pick<Key>(Keys)),
            < 99 => LookAway(),
            _ => TurnTheCalendar(),
        });
        // On a zero, the next move's input reaches the game in the same frame as this one's.
        game.Frames(dice.Pick(0, 0, 1, 2, 3, dice.Range(4, 20), dice.Range(4, 20), dice.Range(20, 60)));
    }

    private string ClickAButton(int times)
    {
        string pressed = PressAButton(out Vector2 point);
        InputFeed.FingerUp();
        for (int click = 1; click < times; click++)
        {
            // Later clicks go to the first click's point, even if the button has since moved or
            // gone.
            game.Frames(dice.Range(0, 12));
            Click(point);
        }

        return $"click {pressed} × {times}";
    }

    private string PressAButton() => $"press and hold {PressAButton(out _)}";

    private string PressAButton(out Vector2 point)
    {
        Widget[] targets = [.. game.ButtonsInReach(), .. game.Shown<TextField>().Where(UiInput.CanReach)];
        Widget? target = targets.Length == 0 ? null : dice.Pick<Widget>(targets);
        // With nothing in reach, a random point is pressed instead.
        point = target?.Rect.CanvasBounds.Center ?? AnyPoint();
        InputFeed.FingerUp();
        InputFeed.FingerDown(point);
        return target?.Node.Path ?? $"{point}";
    }

    private string ClickAnywhere()
    {
        Vector2 point = AnyPoint();
        Click(point);
        return $"click {point}";
    }

    private string Drag()
    {
        (Vector2 from, Vector2 to) = (AnyPoint(), AnyPoint());
        InputFeed.FingerUp();
        game.Drag(from, to);
        return $"drag {from} to {to}";
    }

    private string TurnTheWheel()
    {
        (Vector2 point, int notches) = (AnyPoint(), dice.Range(-8, 9));
        InputFeed.FingerMove(point);
        InputFeed.Wheel(notches);
        return $"wheel {notches} at {point}";
    }

    private string Scribble()
    {
        // Without a field in reach, the text is typed all the same.
        if (game.Shown<TextField>().FirstOrDefault(UiInput.CanReach) is { } field)
            game.ClickAt(field.Rect.CanvasBounds.Center);
        // A draw of zero or less erases nothing, which leaves the old text in place about a third
        // of the time.
        for (int erased = dice.Range(-10, 20); erased > 0; erased--)
            game.Tap(Key.Backspace);

        string text = dice.Pick<string>(Scribbles);
        game.Type(text);
        return $"type {text}";
    }

    private string Strike(Key key)
    {
        // Hold ignores a key that is already down, so it is let up first to make the press count.
        game.Hold(key, down: false);
        game.Hold(key);
        game.Hold(key, down: false);
        return $"strike {key}";
    }

    private string HoldOrRelease(Key key)
    {
        bool down = dice.Chance(0.5f);
        game.Hold(key, down);
        InputFeed.Stick = dice.Pick(0, 0, dice.Range(-1f, 1f));
        return $"{(down ? "hold" : "release")} {key}, stick {InputFeed.Stick}";
    }

    private string LookAway()
    {
        game.LookAway();
        return "look away";
    }

    private string TurnTheCalendar()
    {
        // The cast below relies on Monkey.Boot having installed a LooseCalendar.
        int days = dice.Pick(1, 1, 1, 2, 400, -1, -400);
        ((LooseCalendar)Clock.Calendar).Now += TimeSpan.FromDays(days);
        return $"turn the calendar by {days} days";
    }

    private void LetGo()
    {
        game.ReleaseKeys();
        InputFeed.FingerUp();
        InputFeed.Stick = 0;
        // The game needs frames to see the releases before anything else is asked of it.
        game.Frames(FramesToSettle);
    }

    private static void Click(Vector2 point)
    {
        InputFeed.FingerUp();
        InputFeed.FingerDown(point);
        InputFeed.FingerUp();
    }

    // A little beyond the edges too, as in the bars of a window that is not 16:9.
    private Vector2 AnyPoint() => new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f)) * Display.Size;
}
