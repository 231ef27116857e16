using System.Runtime.InteropServices;
using Parlune.Content;

namespace Parlune.Desktop;

/// <summary>Opens the save, the window and the sound device, and runs the game until it is closed.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => DesktopOptions.Run(arguments, options =>
    {
        try
        {
            return Play(options);
        }
        catch (DataFolderException failure)
        {
            return StartFailure.Report(failure.Message);
        }
    });

    private static int Play(DesktopOptions options)
    {
        Log.Written += (level, message) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"[{level}] {message}");
        Runtime.DataFolder = options.DataFolder;
        Dice.Seed(Random.Shared.Next());

        using PreferencesFile save = PreferencesFile.Open(options.DataFolder);
        _ = Task.Run(SpriteFiles.WarmUp);
        using GameWindow window = GameWindow.Open(options.Window);
        using SoundDevice? sound = SoundDevice.Open();
        DesktopHost.Install(new HostOptions { Screens = new HostScreens(), ShowsAds = options.ShowsAds, Launch = Browser.Launch });
        Catalogue.Install();
        Scenes.Load(0);

        // Ctrl+C and a polite kill end the game as closing the window does.
        using var stop = new CancellationTokenSource();
        using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        new GameLoop(window, Runtime.Frame).Run(stop.Token);
        return 0;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
