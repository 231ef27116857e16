using System.CommandLine;
using System.CommandLine.Parsing;

namespace Parlune.Desktop;

/// <summary>The command line of the game.</summary>
public sealed record DesktopOptions(string DataFolder, WindowOptions Window, bool ShowsAds)
{
    private const int SmallestSide = 16;
    private const int LargestSide = 16384;

    public static Option<WindowOptions> SizeOption() => new("--size")
    {
        Description = "The window's size in pixels. Default: 1280x720.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    /// <summary>Parses the arguments and hands the options to <paramref name="play"/>, unless they ask for help or make no sense.</summary>
    internal static int Run(string[] arguments, Func<DesktopOptions, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the save and the replay are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        Option<WindowOptions> size = SizeOption();
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches." };
        var quality = new Option<int?>("--quality")
        {
            Description = "Graphics quality. Default: 3, or 1 without a graphics card.",
            HelpName = "0..5",
        };
        quality.AcceptOnlyFromAmong([.. Enumerable.Range(0, Display.HighestQuality + 1).Select(level => $"{level}")]);
        var noAds = new Option<bool>("--no-ads") { Description = "Offer no videos and show no house cards." };

        var command = new RootCommand("Parlune Racing, an arcade drift racer.") { dataDir, size, fullScreen, quality, noAds };
        command.SetAction(given => play(new DesktopOptions(
            given.GetRequiredValue(dataDir),
            (given.GetValue(size) ?? new()) with { IsFullScreen = given.GetValue(fullScreen), Quality = given.GetValue(quality) },
            ShowsAds: !given.GetValue(noAds))));

        ParseResult parsed = command.Parse(arguments);
        return parsed.Errors is [{ } error, ..]
            ? StartFailure.Report(string.Join(' ', error.Message.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)))
            : parsed.Invoke();
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ParluneRacing");

    private static WindowOptions? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (text.Split('x') is [var across, var down] && IsSide(across, out int width) && IsSide(down, out int height))
            return new WindowOptions { Width = width, Height = height };

        argument.AddError($"--size wants a width and a height such as 1280x720, not '{text}'");
        return null;

        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
    }
}
