namespace Parlune.Desktop;

/// <summary>How the player learns that the game cannot start: one line, and an exit code.</summary>
internal static class StartFailure
{
    public static int Report(string reason)
    {
        Console.Error.WriteLine($"Parlune Racing cannot start: {reason.TrimEnd('.')}.");
        return 1;
    }
}
