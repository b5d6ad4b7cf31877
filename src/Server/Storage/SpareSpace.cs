namespace HeartsVesk.Server;

/// <summary>
/// Disk space kept in a file of its own, which a removal takes when the disk is full: SQLite needs room in its log even to
/// remove, and without it no clean-up could ever free space.
/// </summary>
internal sealed class SpareSpace(string file)
{
    // Room for a removal and for the checkpoint after it, which moves the log's pages into the data file.
    private const int Bytes = 4 << 20;

    /// <summary>Gives the space back to the disk; false when there was none kept.</summary>
    public bool Free()
    {
        if (!File.Exists(file))
            return false;
        File.Delete(file);
        return true;
    }

    /// <summary>Keeps the space again, if the disk has it.</summary>
    public void Keep()
    {
        if (File.Exists(file) && new FileInfo(file).Length == Bytes)
            return;
        try
        {
            using var spare = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None);
            spare.Write(new byte[Bytes]);
        }
        catch (IOException)
        {
            File.Delete(file);
        }
    }
}
