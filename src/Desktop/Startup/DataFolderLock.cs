namespace HeartsVesk.Desktop;

/// <summary>
/// Held while a game runs, so that a second game cannot run the same profile beside it. The system lets go of the lock
/// when the process ends, however it ends, so a game that was killed never keeps the next one out.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <returns>Null while another game holds the folder.</returns>
    public static DataFolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where no file can be made, no game can write its profile either, so two of them lose nothing.
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
