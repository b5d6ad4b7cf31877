using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.App;

/// <summary>The profile's file. Every load gives a fresh copy of the profile as it was last saved.</summary>
public sealed class DataUser(string dataFolder, Random random, TimeProvider time, ILog log)
{
    /// <summary>Many times the size of a real profile; whatever lies beyond is not read.</summary>
    private const int LargestFile = 1 << 20;

    private readonly string _path = dataFolder + FileNameUser();

    /// <summary>The profile as last read or saved in this run.</summary>
    private byte[]? _latest;

    private bool _diskIsBehind;

    /// <summary>The file may hold a profile that this run never saw, so it must not be written.</summary>
    private bool _diskIsOffLimits;

    private bool _replaced;

    /// <summary>The profile in play lives only in memory, standing in for a file that could not be opened.</summary>
    public bool IsStandIn => _diskIsOffLimits;

    public static string FileNameUser() => "/hearts_z01.dat";

    /// <summary>The saved profile, or a new one if there is none.</summary>
    /// <exception cref="GameException">The file cannot be opened or is no profile.</exception>
    public User Load() => TryLoad(out _) ?? throw new GameException("Failed - Load file");

    /// <summary>Like <see cref="Load"/>, but always comes back with a profile to play on with.</summary>
    public User LoadOrRecover()
    {
        if (TryLoad(out bool damaged) is { } user)
            return user;

        bool setAside = damaged && TrySetAside();
        _replaced |= setAside && _latest is null;
        _diskIsOffLimits = !setAside && (damaged || _latest is null);
        user = _latest is null ? new User(random, time) : ProfileReader.Read(_latest);
        Save(user);
        return user;
    }

    /// <summary>Answers, once, whether an unreadable profile had to give way to a new one.</summary>
    public bool TakeReplacedNotice() => Interlocked.Exchange(ref _replaced, false);

    /// <summary>A failure is only logged: the profile lives on in memory, and the next save tries the disk again.</summary>
    public void Save(User user)
    {
        try
        {
            _latest = ProfileWriter.Write(user);
        }
        catch (NotSupportedException error)
        {
            // What the file cannot hold would be lost on reading anyway; the last profile saved stays the one in force.
            log.Error("The profile cannot be saved: " + error.Message);
            return;
        }

        WriteLatest();
    }

    /// <summary>Writes the last profile saved if the disk refused it then, so that leaving the game loses nothing.</summary>
    public void CatchUp()
    {
        if (_diskIsBehind)
            WriteLatest();
    }

    private User? TryLoad(out bool damaged)
    {
        damaged = false;
        if (!_diskIsBehind && !File.Exists(_path))
            Save(new User(random, time));

        byte[] content = _latest!;
        if (!_diskIsBehind && !Disk.Try(log, () => content = ReadFile()))
            return null;

        try
        {
            var user = ProfileReader.Read(content, out bool mended);
            _latest = content;
            if (mended)
                Save(user);
            return user;
        }
        catch (InvalidDataException error)
        {
            log.Write("The profile file is unreadable: " + error.Message);
            damaged = true;
            return null;
        }
    }

    private void WriteLatest() => _diskIsBehind = _diskIsOffLimits || !Disk.Try(log, () => Disk.Replace(_path, _latest!));

    private byte[] ReadFile()
    {
        using var file = File.OpenRead(_path);
        byte[] content = new byte[Math.Min(file.Length, LargestFile)];
        file.ReadExactly(content);
        return content;
    }

    private bool TrySetAside() => Disk.Try(log, () => File.Move(_path, FreeName()));

    private string FreeName() =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{_path}.unreadable-{n}").First(name => !Path.Exists(name));
}
