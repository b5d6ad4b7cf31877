namespace HeartsVesk.Platform;

public static class Disk
{
    /// <summary>Replaces a file so that a crash or a full disk leaves either its old or its new content.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
            // A part written to a full disk only holds space that the next write may need.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // What stands in the way of the write stands in the way of removing it too: the write's error says it.
            }

            throw;
        }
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
