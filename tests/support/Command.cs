using System.Collections.Concurrent;
using System.Diagnostics;

namespace Parlune.Tests;

/// <summary>A program run by a test, with what it prints. Disposing kills it.</summary>
public sealed class Command : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    /// <param name="environment">A null value removes the variable.</param>
    public Command(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public IReadOnlyCollection<string> Output => output;

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Polls until the condition holds; fails if this program ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.False(HasExited || clock.Elapsed > Patience, $"Gave up waiting for {what}.\n{Tail()}");
    }

    /// <summary>Waits as <see cref="WaitUntil"/> does, making an attempt twice a second.</summary>
    public void KeepTrying(Action attempt, string what, Func<bool> condition)
    {
        var sinceAttempt = Stopwatch.StartNew();
        WaitUntil(what: what, condition: () =>
        {
            if (condition())
                return true;

            if (sinceAttempt.ElapsedMilliseconds > 500)
            {
                attempt();
                sinceAttempt.Restart();
            }

            return false;
        });
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");

        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string Tail() => string.Join('\n', [.. output.TakeLast(10), .. errors.TakeLast(30)]);

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
