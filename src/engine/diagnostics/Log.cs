namespace Parlune.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The debug log. Whoever runs the game decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>Something that should never happen: every error fails a test or a playtest.</summary>
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Calls game code; an exception is logged with its stack, and the frame goes on.</summary>
    public static void Guard(Action action) => Guard(action, static action => action());

    /// <summary>As <see cref="Guard(Action)"/>, passing state in so that the call needs no closure.</summary>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
