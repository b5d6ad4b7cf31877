using System.Globalization;
using HeartsVesk.Platform;

namespace HeartsVesk.Desktop;

/// <summary>The log of this run, in the data folder. If that cannot be written, errors go to the console instead.</summary>
internal sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter? _file;
    private readonly Lock _lock = new();

    public FileLog(string folder)
    {
        try
        {
            _file = new StreamWriter(Path.Combine(folder, "game.log")) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("Playing without a log: " + error.Message);
        }
    }

    public void Write(string message) => Append(message);

    public void Error(string message)
    {
        if (!Append("ERROR " + message))
            Console.Error.WriteLine(message);
    }

    public void Dispose()
    {
        try
        {
            lock (_lock)
                _file?.Dispose();
        }
        catch (IOException)
        {
            // Lines that a full disk refused are lost; that is no reason to fail on the way out.
        }
    }

    private bool Append(string line)
    {
        try
        {
            lock (_lock)
                _file?.WriteLine(DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture) + " " + line);
            return _file is not null;
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            return false;
        }
    }
}
