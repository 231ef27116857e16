/*
 * Checks that saved values survive restarts, damage and failed writes. Each RunWithSave is one
 * session of the game on the same temporary folder, so two in a row act as a restart. Within a
 * session the file is written on another thread, so the tests that watch it poll or wait with a
 * time limit.
 */
using System.Diagnostics;

namespace Parlune.Tests;

public sealed class PreferencesFileTests : IDisposable
{
    // Only a failing test waits this long for the writer's thread.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void ValuesKeepTheirKindsAcrossARestart()
    {
        Sandbox.RunWithSave(temp.Path, () =>
        {
            Preferences.SetInt("int", -3);
            Preferences.SetFloat("whole", 3);
            Preferences.SetFloat("tiny", 1e-20f);
            // JSON has no number for infinity, and half a surrogate pair is not valid text. The
            // second session checks that the values beside these two survive.
            Preferences.SetFloat("endless", float.PositiveInfinity);
            Preferences.SetString("text", "\"车神\"\n3");
            Preferences.SetString("half a pair", "\ud83d");
        });
        Sandbox.RunWithSave(temp.Path, () =>
        {
            Assert.Equal((-3, 3f, 1e-20f), (Preferences.GetInt("int"), Preferences.GetFloat("whole"), Preferences.GetFloat("tiny")));
            Assert.Equal("\"车神\"\n3", Preferences.GetString("text"));
        });
    }

    [Fact]
    public void TheFileIsAlwaysOneWholeFrame()
    {
        string file = temp[PreferencesFile.FileName];
        Sandbox.RunWithSave(temp.Path, () =>
        {
            HashSet<object> framesSeen = [];
            var waited = Stopwatch.StartNew();
            // Counts the different frames found in the file, not the frames run, since the writer
            // may lag behind or skip some.
            for (int frame = 0; framesSeen.Count < 20; frame++)
            {
                Assert.True(waited.Elapsed < Patience, "The file is no longer written.");
                Preferences.SetInt("paid", frame);
                Preferences.SetInt("granted", frame);
                Sandbox.Frames(1);
                if (!File.Exists(file))
                    continue;

                // Sharing write and delete access lets the writer replace the file while it is
                // being read here.
                using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                Dictionary<string, object>? saved = PreferencesJson.Read(stream);
                Assert.NotNull(saved);
                // Both values are set to the same number within a frame, so a file saved halfway
                // through one would show two different numbers.
                Assert.Equal(saved["paid"], saved["granted"]);
                framesSeen.Add(saved["paid"]);
            }
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(string damage)
    {
        Sandbox.RunWithSave(temp.Path, () => Preferences.SetInt("coins", 1));
        // The file now holds 2 and the backup 1, so the next session must arrive at 1 + 10 = 11;
        // 12 would come from the damaged file's old value, 10 from an empty start.
        Sandbox.RunWithSave(temp.Path, () => Preferences.SetInt("coins", 2));
        File.WriteAllText(temp[PreferencesFile.FileName + ".damaged-1"], "set aside earlier");
        File.WriteAllText(temp[PreferencesFile.FileName], damage);

        Sandbox.RunWithSave(temp.Path, () => Preferences.SetInt("coins", Preferences.GetInt("coins") + 10));

        Sandbox.RunWithSave(temp.Path, () => Assert.Equal(11, Preferences.GetInt("coins")));
        // The name ending in 1 was already taken, so the new file needs another that sorts after
        // it, and neither text may be lost.
        Assert.Equal(["set aside earlier", damage], Directory.GetFiles(temp.Path, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteKeepsTheLastFileAndIsTriedAgain()
    {
        (string file, string draft) = (temp[PreferencesFile.FileName], temp[PreferencesFile.DraftName]);
        Sandbox.RunWithSave(temp.Path, () => Preferences.SetString("state", "old"));
        Sandbox.RunWithSave(temp.Path, () =>
        {
            using var logged = new ManualResetEventSlim();
            Log.Written += (_, _) => logged.Set();
            // A folder at the draft's path makes the write fail, as no file can be opened for
            // writing there.
            Directory.CreateDirectory(draft);
            Preferences.SetString("state", "new");
            Sandbox.Frames(1);

            Assert.True(logged.Wait(Patience));
            Assert.Contains("old", File.ReadAllText(file));
            Directory.Delete(draft);
            // No value is set and no frame is run after the folder is gone: the writer must try
            // again by itself.
            Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(file).Contains("new"), Patience));
        });
    }

    [Fact]
    public void ASecondCopyAndAnUnusableFolderAreRefused()
    {
        string folder = temp.Path;
        File.WriteAllText(temp["file"], "");
        Sandbox.RunWithSave(folder, () =>
        {
            Assert.Contains("another copy", Assert.Throws<DataFolderException>(() => PreferencesFile.Open(folder)).Message);
            var refusal = Assert.Throws<DataFolderException>(() => PreferencesFile.Open($"{folder}/file/below"));
            Assert.Contains("cannot be used", refusal.Message);
        });
    }
}
