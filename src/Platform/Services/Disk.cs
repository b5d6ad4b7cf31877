namespace HeartsVesk.Platform;

public static class Disk
{
    /// <summary>Replaces a file so that a crash or a full disk leaves either its old or its new content.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Answers whether the access worked; if the disk refused it, that is logged and the game goes on.</summary>
    public static bool Try(ILog log, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error(error.Message);
            return false;
        }
    }
}
