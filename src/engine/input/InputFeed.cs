namespace Parlune.Engine;

/// <summary>Where the window, or a playtest, reports what the player does. Reports wait here until a game frame has seen them.</summary>
public static class InputFeed
{
    internal enum Kind
    {
        KeyDown,
        KeyUp,
        FingerDown,
        FingerMove,
        FingerUp,
        Wheel,
        Character,
        ReleaseAll,
    }

    /// <summary>The gamepad's left stick, −1 (left) to 1.</summary>
    public static float Stick { get; set; }

    internal static Queue<Report> Reports { get; } = [];

    /// <summary>A key went down, or repeats while it is held.</summary>
    public static void Press(Key key) => Reports.Enqueue(new Report(Kind.KeyDown, (int)key));

    public static void Release(Key key) => Reports.Enqueue(new Report(Kind.KeyUp, (int)key));

    public static void FingerDown(Vector2 position, int finger = 0) => Reports.Enqueue(new Report(Kind.FingerDown, finger, position));

    /// <summary>For finger 0, the mouse, this also moves the pointer while its button is up.</summary>
    public static void FingerMove(Vector2 position, int finger = 0) => Reports.Enqueue(new Report(Kind.FingerMove, finger, position));

    public static void FingerUp(int finger = 0) => Reports.Enqueue(new Report(Kind.FingerUp, finger));

    /// <summary>Notches; positive is away from the player.</summary>
    public static void Wheel(float notches) => Reports.Enqueue(new Report(Kind.Wheel, 0, new Vector2(0, notches)));

    public static void Type(string text)
    {
        foreach (char character in text)
            Reports.Enqueue(new Report(Kind.Character, character));
    }

    /// <summary>Lifts every key and finger, without that counting as a click or as the back key.</summary>
    public static void ReleaseEverything()
    {
        Reports.Clear();
        Reports.Enqueue(new Report(Kind.ReleaseAll, 0));
        Stick = 0;
    }

    internal readonly record struct Report(Kind Kind, int Code, Vector2 Position = default);
}
