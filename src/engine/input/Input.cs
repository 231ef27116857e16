using System.Runtime.InteropServices;

namespace Parlune.Engine;

/// <summary>What the player is doing in this frame, as a phone would report it: touches, tilt and the back key.</summary>
public static class Input
{
    private const float FullTilt = 0.4f;
    private const float StickSteerThreshold = 0.35f;
    private const float TiltInPerSecond = 5;
    private const float TiltOutPerSecond = 8;

    private static readonly (GameAction Action, uint Keys)[] bindings =
    [
        (GameAction.SteerLeft, Bits(Key.Left, Key.A, Key.PadLeft)),
        (GameAction.SteerRight, Bits(Key.Right, Key.D, Key.PadRight)),
        (GameAction.Brake, Bits(Key.Down, Key.S, Key.Space, Key.PadLeftTrigger)),
        (GameAction.Nitro, Bits(Key.Up, Key.W, Key.Shift, Key.PadRightTrigger)),
        (GameAction.Confirm, Bits(Key.Enter, Key.PadA)),
        (GameAction.Back, Bits(Key.Escape, Key.PadStart)),
    ];

    private static readonly List<Touch> touches = [];
    private static readonly List<char> typed = [];
    private static uint keysHeld, keysStruck, actionsHeld, actionsHeldBefore, actionsSpent;
    private static float tilt;

    /// <summary>The fingers on the screen, with those that left it in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerPressed => PointerStage == TouchStage.Began;

    public static bool PointerHeld => PointerStage is TouchStage.Began or TouchStage.Moved or TouchStage.Resting;

    public static bool PointerReleased => PointerStage == TouchStage.Ended;

    public static float Wheel { get; private set; }

    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(typed);

    /// <summary>The accelerometer, in g: x grows as the device is tilted to the right. It never reads all zero.</summary>
    public static Vector3 Acceleration => new(tilt * FullTilt, -0.5f, -0.75f);

    public static bool BackReleased => WasReleased(GameAction.Back);

    public static bool AnyKeyStruck => keysStruck != 0;

    /// <summary>Everything was let go in this frame because the application lost the player's attention.</summary>
    public static bool WasInterrupted { get; private set; }

    private static TouchStage? PointerStage => IndexOf(finger: 0) is >= 0 and int index ? touches[index].Stage : null;

    public static bool IsHeld(GameAction action) => Has(actionsHeld, (int)action);

    public static bool WasPressed(GameAction action) => Has(actionsHeld & ~actionsHeldBefore, (int)action);

    public static bool WasReleased(GameAction action) =>
        !WasInterrupted && Has(actionsHeldBefore & ~actionsHeld & ~actionsSpent, (int)action);

    /// <summary>The key went down or repeated in this frame; for text editing.</summary>
    public static bool WasStruck(Key key) => Has(keysStruck, (int)key);

    /// <summary>A widget has answered this press, so its release is not reported: one press never does two things.</summary>
    internal static void Spend(GameAction action) => actionsSpent |= 1u << (int)action;

    internal static void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = Vector2.Zero, Stage = TouchStage.Resting };
        typed.Clear();
        (keysStruck, Wheel, PointerDelta, WasInterrupted) = (0, 0, Vector2.Zero, false);

        uint keysHeldBefore = keysHeld;
        while (InputFeed.Reports.TryPeek(out InputFeed.Report report) && !UndoesThisFrame(report, keysHeldBefore))
            Apply(InputFeed.Reports.Dequeue());

        ReadActions();
    }

    // A second change of the same key or finger waits for the next frame, so that even the shortest tap is seen.
    private static bool UndoesThisFrame(InputFeed.Report report, uint keysHeldBefore) => WasInterrupted || report.Kind switch
    {
        InputFeed.Kind.KeyDown or InputFeed.Kind.KeyUp => Has(keysHeld ^ keysHeldBefore, report.Code),
        InputFeed.Kind.FingerDown or InputFeed.Kind.FingerMove or InputFeed.Kind.FingerUp =>
            IndexOf(report.Code) is >= 0 and int index && touches[index].Stage is TouchStage.Began or TouchStage.Ended,
        _ => false,
    };

    private static void Apply(InputFeed.Report report)
    {
        switch (report.Kind)
        {
            case InputFeed.Kind.KeyDown:
                keysHeld |= 1u << report.Code;
                keysStruck |= 1u << report.Code;
                break;
            case InputFeed.Kind.KeyUp:
                keysHeld &= ~(1u << report.Code);
                break;
            case InputFeed.Kind.FingerDown:
                Move(report.Code, report.Position);
                if (IndexOf(report.Code) < 0)
                    touches.Add(new Touch(report.Code, report.Position, Vector2.Zero, TouchStage.Began));
                break;
            case InputFeed.Kind.FingerMove:
                Move(report.Code, report.Position);
                break;
            case InputFeed.Kind.FingerUp when IndexOf(report.Code) is >= 0 and int index:
                touches[index] = touches[index] with { Stage = TouchStage.Ended };
                break;
            case InputFeed.Kind.Wheel:
                Wheel += report.Position.Y;
                break;
            case InputFeed.Kind.Character:
                typed.Add((char)report.Code);
                break;
            case InputFeed.Kind.ReleaseAll:
                (keysHeld, tilt, WasInterrupted) = (0, 0, true);
                for (int i = 0; i < touches.Count; i++)
                    touches[i] = touches[i] with { Stage = TouchStage.Cancelled };
                break;
        }
    }

    private static void Move(int finger, Vector2 position)
    {
        if (finger == 0)
            (PointerDelta, PointerPosition) = (PointerDelta + position - PointerPosition, position);

        if (IndexOf(finger) is >= 0 and int index && touches[index] is var touch && touch.Position != position)
            touches[index] = new Touch(finger, position, touch.Delta + position - touch.Position, TouchStage.Moved);
    }

    private static void ReadActions()
    {
        actionsSpent &= actionsHeld;
        (actionsHeldBefore, actionsHeld) = (actionsHeld, 0);
        foreach ((GameAction action, uint keys) in bindings)
            actionsHeld |= (keysHeld & keys) != 0 ? 1u << (int)action : 0;

        float keyed = (IsHeld(GameAction.SteerRight) ? 1 : 0) - (IsHeld(GameAction.SteerLeft) ? 1 : 0);
        float rate = keyed * tilt < 0 || keyed == 0 ? TiltOutPerSecond : TiltInPerSecond;

        // Braking into a turn asks for all of it now, and a tilt that is still on its way reads as one not yet decided.
        bool isThrown = keyed != 0 && IsHeld(GameAction.Brake);
        float stick = InputFeed.Stick;
        tilt = stick != 0 ? stick : isThrown ? keyed : Maths.Approach(tilt, keyed, rate * Clock.UnscaledDelta);

        if (MathF.Abs(stick) > StickSteerThreshold)
            actionsHeld |= 1u << (int)(stick < 0 ? GameAction.SteerLeft : GameAction.SteerRight);
    }

    private static int IndexOf(int finger)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
                return i;
        }

        return -1;
    }

    private static bool Has(uint bits, int index) => (bits >> index & 1) != 0;

    private static uint Bits(params Key[] keys) => keys.Aggregate(0u, (bits, key) => bits | 1u << (int)key);
}
