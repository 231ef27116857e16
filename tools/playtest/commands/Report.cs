using System.Text.Json;

namespace Parlune.Playtest;

/// <summary>What the commands print: results on standard output, one JSON object a line, and the game's errors on standard error.</summary>
public static class Report
{
    private const int ErrorsShown = 5;

    /// <summary>Prints the object's properties under their camel-case names.</summary>
    public static void Line(object result) => Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));

    public static double Rounded(double value) => Math.Round(value, 2);

    /// <summary>Prints the first few different errors, and gives the command's exit code.</summary>
    public static int Conclude(GameDriver game)
    {
        foreach (string error in game.Errors.Distinct().Take(ErrorsShown))
            Console.Error.WriteLine(error);
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
