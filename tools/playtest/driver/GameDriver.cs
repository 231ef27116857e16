using Parlune.Content;
using Parlune.Desktop;

namespace Parlune.Playtest;

/// <summary>Boots the real game and runs its frames. The game's state is static, so a process or load context has room for one.</summary>
public sealed partial class GameDriver : IDisposable
{
    private const float DefaultPatience = 30;

    private readonly List<string> errors = [];
    private readonly DirectoryInfo? temporaryFolder;
    private readonly PreferencesFile save;

    private GameDriver(GameOptions options)
    {
        temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("parlune-playtest-") : null;
        Runtime.DataFolder = options.DataFolder ?? temporaryFolder!.FullName;
        Display.Quality = options.Quality;
        Dice.Seed(options.Seed);
        Log.Written += NoteError;
        save = PreferencesFile.Open(Runtime.DataFolder);
        DesktopHost.Install(new HostOptions
        {
            Screens = options.HasHostScreens ? new HostScreens() : null,
            ShowsAds = options.ShowsAds,
            StoreAddress = options.StoreAddress,
        });
    }

    public event Action? FrameStarts;

    /// <summary>Raised after every frame: the place to draw it, or to watch the game.</summary>
    public event Action? FrameRan;

    /// <summary>All that the game has logged as an error.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Not the game's own clock, which stands while one of the host's screens is up.</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Starts the game at its first scene. To have it drawn, open the window first.</summary>
    /// <param name="prepareSave">Writes to the preferences before the game has read any.</param>
    public static GameDriver Boot(GameOptions? options = null, Action? prepareSave = null)
    {
        var game = new GameDriver(options ?? new GameOptions());
        prepareSave?.Invoke();
        Catalogue.Install();
        Scenes.Load(0);
        return game;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            FrameStarts?.Invoke();
            Runtime.Frame();
            PlayedSeconds += Clock.UnscaledDelta;
            FrameRan?.Invoke();
        }
    }

    /// <summary>Lets time pass as the player feels it, also while the game's own clock stands.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / Clock.UnscaledDelta));

    /// <summary>Runs frames until a condition holds, doing something before each if asked.</summary>
    /// <exception cref="TimeoutException">It did not hold within that many of the player's seconds.</exception>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        Action? meanwhile = null,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double deadline = PlayedSeconds + seconds;
        while (!condition())
        {
            if (PlayedSeconds > deadline)
                throw new TimeoutException($"Waited {seconds} s in {Scenes.Current} for {what}. In reach: {NamesInReach()}.");

            meanwhile?.Invoke();
            Frames();
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => Scenes.Current == name, what: $"the scene {name}");

    public void Dispose()
    {
        save.Dispose();
        Log.Written -= NoteError;
        temporaryFolder?.Delete(recursive: true);
    }

    private void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
