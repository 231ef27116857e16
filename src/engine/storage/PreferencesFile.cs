namespace Parlune.Engine;

/// <summary>
/// Keeps <see cref="Preferences"/> in a file of the data folder. The file is only ever replaced whole, by one frame's snapshot,
/// so a game that is killed at any moment finds it as it was before or after a frame.
/// </summary>
public sealed class PreferencesFile : IDisposable
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";
    public const string DraftName = "preferences.draft.json";

    private const string LockName = "preferences.lock";

    // What Linux, macOS and Windows report for a file that someone else holds.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private readonly FileStream folderLock;
    private readonly SnapshotWriter writer;

    private PreferencesFile(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        folderLock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        try
        {
            // A folder that takes no new files is better found out now than after an evening's play.
            File.Create(PathOf(DraftName), 0, FileOptions.DeleteOnClose).Dispose();
            Preferences.Restore(Load(FileName) ?? Load(BackupName) ?? []);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }

        writer = new SnapshotWriter(Save);
        Preferences.Committed += writer.Submit;
    }

    /// <summary>Claims the folder for this copy of the game, loads the preferences, and saves every change from then on.</summary>
    /// <exception cref="DataFolderException">The folder cannot be used, or another copy is using it.</exception>
    public static PreferencesFile Open(string folder)
    {
        try
        {
            return new PreferencesFile(folder);
        }
        catch (IOException failure) when (HeldElsewhere.Contains(failure.HResult))
        {
            throw new DataFolderException($"another copy of the game is using the data folder '{folder}'", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"the data folder '{folder}' cannot be used: {failure.Message}", failure);
        }
    }

    /// <summary>Writes what is still unsaved and lets go of the folder.</summary>
    public void Dispose()
    {
        Preferences.Commit();
        Preferences.Committed -= writer.Submit;
        writer.Dispose();
        folderLock.Dispose();
    }

    private Dictionary<string, object>? Load(string name)
    {
        if (!File.Exists(PathOf(name)))
            return null;

        using var contents = new MemoryStream(File.ReadAllBytes(PathOf(name)));
        Dictionary<string, object>? values = PreferencesJson.Read(contents);
        if (values is null)
            SetAside(name);
        return values;
    }

    private void SetAside(string name)
    {
        string aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => PathOf($"{name}.damaged-{number}"))
            .First(path => !Path.Exists(path));
        File.Move(PathOf(name), aside);
        Log.Warning($"The save {name} is damaged and has been set aside as {aside}.");
    }

    private void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        using (FileStream draft = File.Create(PathOf(DraftName)))
        {
            PreferencesJson.Write(draft, snapshot);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(PathOf(FileName)))
            File.Replace(PathOf(DraftName), PathOf(FileName), PathOf(BackupName));
        else
            File.Move(PathOf(DraftName), PathOf(FileName));
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
