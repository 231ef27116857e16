using System.Diagnostics;

namespace Parlune.Playtest;

/// <summary>Runs this tool again, for scenarios that each need a game of their own.</summary>
public static class FreshProcess
{
    /// <summary>Runs a process for each argument list side by side, prints their output in order, and gives the worst exit code.</summary>
    public static int RunAll(IEnumerable<string[]> argumentLists)
    {
        int worst = 0;
        var runs = argumentLists.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Run);
        foreach ((string output, int exitCode) in runs)
        {
            Console.Write(output);
            worst = Math.Max(worst, Math.Abs(exitCode));
        }

        return worst;
    }

    private static (string Output, int ExitCode) Run(string[] arguments)
    {
        string host = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(FreshProcess).Assembly.Location] : [];
        using Process process = Process.Start(new ProcessStartInfo(host, [.. assembly, .. arguments]) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (output, process.ExitCode);
    }
}
