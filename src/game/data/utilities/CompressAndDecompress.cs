using System.Buffers.Binary;
using System.Collections;
using SharpCompress.Compressors.LZMA;

namespace Parlune.Game.Data;

/// <summary>Packs files into LZMA-alone archives and back, singly or a folder tree at a time, and copies folder trees.</summary>
public static class CompressAndDecompress
{
    private const int PropertiesSize = 5;
    private const int HeaderSize = PropertiesSize + sizeof(long);
    private const int DictionarySize = 1 << 22;
    private const int FastBytes = 32;

    public static void CompressFileLZMA(string inFile, string outFile) => Convert(inFile, outFile, Compress, overwrite: true);

    public static void DecompressFileLZMA(string inFile, string outFile) => Convert(inFile, outFile, Decompress, overwrite: true);

    /// <summary>Copies the files with the listed extensions, or every file but ".meta" ones when none is listed.</summary>
    public static void CopyAll(DirectoryInfo source, DirectoryInfo target, ArrayList? extensions)
    {
        string from = FolderPath(source);
        string to = FolderPath(target);
        if (to.Equals(from, StringComparison.OrdinalIgnoreCase))
            return;

        if (to.StartsWith(from, StringComparison.OrdinalIgnoreCase))
            throw new IOException($"Cannot copy {from} into {to}, which lies inside it.");

        FileInfo[] files = source.GetFiles();
        target.Create();
        foreach (FileInfo file in files)
        {
            if (extensions is { Count: > 0 } ? extensions.Contains(file.Extension) : file.Extension != ".meta")
                file.CopyTo(Path.Combine(to, file.Name), overwrite: true);
        }

        foreach (DirectoryInfo folder in source.GetDirectories())
            CopyAll(folder, target.CreateSubdirectory(folder.Name), extensions);
    }

    /// <summary>Replaces every matching file under a folder by its archive, or the reverse. Fails rather than overwrite a file.</summary>
    public static void ListFiles(FileSystemInfo? info, bool isCompress)
    {
        if (info is not DirectoryInfo { Exists: true } folder)
            return;

        foreach (FileSystemInfo entry in folder.GetFileSystemInfos())
        {
            if (entry is DirectoryInfo)
            {
                ListFiles(entry, isCompress);
            }
            else if (isCompress ? entry.Extension is ".vexpak" or ".lua" : entry.Extension == ".zip")
            {
                string result = Path.ChangeExtension(entry.FullName, isCompress ? ".zip" : ".vexpak");
                Convert(entry.FullName, result, isCompress ? Compress : Decompress, overwrite: false);
                entry.Delete();
            }
        }
    }

    // The result takes its name only once it is whole, so a failure leaves nothing behind.
    private static void Convert(string inFile, string outFile, Action<Stream, Stream> code, bool overwrite)
    {
        string partial = $"{outFile}.{Guid.NewGuid():N}.part";
        try
        {
            using (FileStream input = File.OpenRead(inFile))
            using (FileStream output = File.Create(partial))
            {
                code(input, output);
                output.Flush(flushToDisk: true);
            }

            File.Move(partial, outFile, overwrite);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    private static void Compress(Stream input, Stream output)
    {
        using var encoder = LzmaStream.Create(new LzmaEncoderProperties(false, DictionarySize, FastBytes), false, output);
        Span<byte> header = stackalloc byte[HeaderSize];
        encoder.Properties.CopyTo(header);
        BinaryPrimitives.WriteInt64LittleEndian(header[PropertiesSize..], input.Length);
        output.Write(header);
        input.CopyTo(encoder);
    }

    private static void Decompress(Stream input, Stream output)
    {
        byte[] header = new byte[HeaderSize];
        input.ReadExactly(header);
        long length = BinaryPrimitives.ReadInt64LittleEndian(header.AsSpan(PropertiesSize));

        // The decoder takes a stream with nothing to decode for a damaged one.
        if (length == 0)
            return;

        using var decoder = LzmaStream.Create(header[..PropertiesSize], input, input.Length - HeaderSize, length);
        decoder.CopyTo(output);
        if (length >= 0 && output.Length != length)
            throw new InvalidDataException("The archive ends before its stated length.");
    }

    private static string FolderPath(DirectoryInfo folder) =>
        Path.EndsInDirectorySeparator(folder.FullName) ? folder.FullName : folder.FullName + Path.DirectorySeparatorChar;
}
