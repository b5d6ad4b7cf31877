using System.Globalization;
using System.Text;

namespace HeartsVesk.Platform;

/// <summary>Named integers, kept as "key=value" lines. A line that cannot be read counts as missing.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.txt";

    private readonly Dictionary<string, int> _values = [];
    private readonly string _path;
    private readonly ILog _log;
    private bool _diskIsBehind;

    public Preferences(string folder, ILog log)
    {
        (_path, _log) = (Path.Combine(folder, FileName), log);
        Disk.Try(log, () =>
        {
            foreach (string line in File.Exists(_path) ? File.ReadAllLines(_path) : [])
            {
                if (line.Split('=') is [var key, var text] && int.TryParse(text, CultureInfo.InvariantCulture, out int value))
                    _values[key] = value;
            }
        });
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int? GetInt(string key) => _values.TryGetValue(key, out int value) ? value : null;

    public void SetInt(string key, int value) => SetInts([(key, value)]);

    /// <summary>Sets several values with one write of the file.</summary>
    public void SetInts(IEnumerable<(string Key, int Value)> values)
    {
        var changed = values.Where(entry => GetInt(entry.Key) != entry.Value).ToList();
        foreach (var (key, value) in changed)
            _values[key] = value;
        if (changed.Count > 0)
            Save();
    }

    public void DeleteKeys(Func<string, bool> which)
    {
        if (_values.Keys.Where(which).ToList().Count(_values.Remove) > 0)
            Save();
    }

    /// <summary>Writes the values again if the disk refused them last time, so that leaving the game loses nothing.</summary>
    public void CatchUp()
    {
        if (_diskIsBehind)
            Save();
    }

    private void Save()
    {
        var lines = _values.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}={entry.Value}\n"));
        _diskIsBehind = !Disk.Try(_log, () => Disk.Replace(_path, Encoding.UTF8.GetBytes(string.Concat(lines))));
    }
}
