/*
 * Packs, unpacks and copies files in a temporary folder and compares the folder's contents
 * afterwards. CompressFileLZMA is checked against its own counterpart and against the xz tool,
 * which must be installed. ListFiles and CopyAll walk whole trees; Write sets these up and Files
 * lists what is left. xUnit creates a new instance for each test case, so each has a folder of its
 * own, and Dispose removes it.
 */
using System.Diagnostics;

namespace Parlune.Tests;

public sealed class CompressionTests : IDisposable
{
    /// <summary>
    /// Repetitive but not constant text of more than 30000 characters. It is plain ASCII, so its
    /// length in characters is also its length in bytes.
    /// </summary>
    private static readonly string Prose = string.Concat(Enumerable.Range(0, 5000).Select(lap => $"lap {lap * lap % 977}, "));

    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(30000)]
    public void AnArchiveIsReadByUsAndByXz(int length)
    {
        File.WriteAllText(temp["in"], Prose[..length]);
        CompressAndDecompress.CompressFileLZMA(temp["in"], temp["packed"]);
        CompressAndDecompress.DecompressFileLZMA(temp["packed"], temp["out"]);

        // Five fixed bytes come first, then the unpacked length in eight: 30000 is 0x7530, stored
        // as 0x30, 0x75 and six zeros.
        Assert.Equal([0x5D, 0, 0, 0x40, 0, .. BitConverter.GetBytes((long)length)], File.ReadAllBytes(temp["packed"])[..13]);
        Assert.Equal(Prose[..length], File.ReadAllText(temp["out"]));
        using Process xz =
            Process.Start(new ProcessStartInfo("xz", ["--format=lzma", "-dc", temp["packed"]]) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait. The other way round, xz could block on a
        // full pipe and never exit.
        Assert.Equal(Prose[..length], xz.StandardOutput.ReadToEnd());
        xz.WaitForExit();
        Assert.Equal(0, xz.ExitCode);
    }

    [Fact]
    public void AWalkReplacesOnlyMatchingFiles()
    {
        Write("a.txt", "deep/b.lua", "deep/c.vexpak");
        CompressAndDecompress.ListFiles(new DirectoryInfo(temp.Path), isCompress: true);
        Assert.Equal(["a.txt", "deep/b.zip", "deep/c.zip"], Files());

        CompressAndDecompress.ListFiles(new DirectoryInfo(temp.Path), isCompress: false);
        // The archive's name does not keep the old extension, so b.lua comes back as b.vexpak with
        // its content unchanged.
        Assert.Equal(["a.txt", "deep/b.vexpak", "deep/c.vexpak"], Files());
        Assert.Equal("deep/b.lua", File.ReadAllText(temp["deep/b.vexpak"]));
    }

    [Fact]
    public void AWalkFailsRatherThanOverwrite()
    {
        // Packing a.lua would produce a.zip, which already exists.
        Write("a.lua", "a.zip");

        Assert.Throws<IOException>(() => CompressAndDecompress.ListFiles(new DirectoryInfo(temp.Path), isCompress: true));
        Assert.Equal(["a.lua", "a.zip"], Files().Select(name => File.ReadAllText(temp[name])));
    }

    [Fact]
    public void ATruncatedArchiveFailsAndLeavesNothing()
    {
        File.WriteAllText(temp["a.lua"], Prose);
        CompressAndDecompress.ListFiles(new DirectoryInfo(temp.Path), isCompress: true);
        byte[] whole = File.ReadAllBytes(temp["a.zip"]);

        // The cuts fall before and inside the 13-byte header, right behind it, shortly after, in
        // the middle and just before the end. Even a single missing byte has to be noticed.
        foreach (int length in new[] { 0, 7, 13, 16, whole.Length / 2, whole.Length - 2, whole.Length - 1 })
        {
            File.WriteAllBytes(temp["a.zip"], whole[..length]);
            Assert.ThrowsAny<Exception>(() => CompressAndDecompress.ListFiles(new DirectoryInfo(temp.Path), isCompress: false));
            Assert.Equal(["a.zip"], Files());
        }
    }

    [Fact]
    public void ACopyFiltersByExtensionAndNeverEntersItsSource()
    {
        Write("from/a.meta", "from/deep/b.txt");
        var source = new DirectoryInfo(temp["from"]);

        // With no filter everything but .meta files is copied. The name from2 begins like the
        // source's, yet it is a folder beside it and not inside it.
        CompressAndDecompress.CopyAll(source, new DirectoryInfo(temp["from2"]), null);
        CompressAndDecompress.CopyAll(source, new DirectoryInfo(temp["meta"]), [".meta"]);
        // A target that differs from the source only in case counts as the source itself, so
        // nothing is copied even where the file system tells the two apart.
        CompressAndDecompress.CopyAll(source, new DirectoryInfo(temp["FROM"]), null);
        Assert.Throws<IOException>(() => CompressAndDecompress.CopyAll(source, new DirectoryInfo(temp["from/deep/inside"]), null));

        Assert.Equal(["from/a.meta", "from/deep/b.txt", "from2/deep/b.txt", "meta/a.meta"], Files());
    }

    /// <summary>
    /// Each file holds its own name as text, so its content still tells where it came from after it
    /// has been renamed.
    /// </summary>
    private void Write(params string[] names)
    {
        foreach (string name in names)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(temp[name])!);
            File.WriteAllText(temp[name], name);
        }
    }

    /// <summary>
    /// Forward slashes and ordinal order make the list the same on each platform.
    /// </summary>
    private string[] Files() =>
    [
        .. Directory.GetFiles(temp.Path, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(temp.Path, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];
}
