namespace HeartsVesk.Platform;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash or a full disk leaves either its old or its new content.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
