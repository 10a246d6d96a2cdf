namespace Gunwagon.Platform;

/// <summary>File writing that survives a crash or a power cut.</summary>
internal static class Files
{
    /// <summary>Whether an exception means that the file system said no, as opposed to a bug.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Leaves the old or the new file at <paramref name="path"/> whenever it is cut short, never a mixture.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, string backupPath)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(temporary, path, backupPath, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(temporary, path);
        }
    }
}
