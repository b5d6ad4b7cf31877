/*
 * Gathers the settings from the command line, the environment and a JSON file, and turns them into
 * typed, checked values. Read takes the sources in that order and lets a later one add only names
 * that are still missing, which is what gives the earlier ones precedence. The data folder must be
 * settled before the file is read, since the file lies in it. The constructor then converts the
 * collected texts, and unusable input from any source ends in a StartupException.
 */
using System.Text.Json;
using HeartsVesk.Platform;

namespace HeartsVesk.Desktop;

/// <summary>
/// What can be set from outside the game. The command line holds over the environment, and the environment over the
/// settings file in the data folder.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private const string VariablePrefix = "HEARTSVESK_";

    /// <summary>
    /// The names accepted from every source; the help text and the environment lookup run over this
    /// table too. The constructor and the data-dir checks repeat the names as literals, so a
    /// renamed option must change there as well.
    /// </summary>
    private static readonly (string Name, string Kind, string Meaning)[] Options =
    [
        ("data-dir", "DIR", "folder of the profile, the preferences, the log and " + FileName),
        ("server", "URL", $"the online database (default {HttpDatabase.DefaultAddress})"),
        ("public-room-password", "TEXT", "the password that public rooms carry"),
        ("reminders", "on|off", "show reminders while the game runs (default off)"),
        ("help-page", "URL", "the help page (default: the page shipped with the game)"),
        ("help-page-pt", "URL", "the help page in Portuguese"),
        ("home-page", "URL", "the home page (default: the page shipped with the game)"),
        ("home-page-pt", "URL", "the home page in Portuguese"),
        ("share-link", "URL", "the link offered with a shared screenshot (default: none)"),
        ("ads-game-id", "TEXT", "the game's identifier at the video service"),
    ];

    /// <summary>
    /// Raw texts by option name, without the leading dashes. A missing key means that no source set
    /// the option.
    /// </summary>
    private readonly Dictionary<string, string> _values;

    private Settings(Dictionary<string, string> values, string dataFolder)
    {
        (_values, DataFolder) = (values, dataFolder);
        // Address and Page look in _values, so that field has to be assigned first.
        Server = Address("server") ?? new Uri(HttpDatabase.DefaultAddress);
        PublicRoomPassword = values.GetValueOrDefault("public-room-password", "zuxo");
        HelpPage = Page("help-page", "help.html");
        HelpPagePortuguese = Page("help-page-pt", "help.pt.html");
        HomePage = Page("home-page", "index.html");
        HomePagePortuguese = Page("home-page-pt", "index.pt.html");
        ShareLink = Address("share-link");
        AdsGameId = values.GetValueOrDefault("ads-game-id", "hearts-vesk");
        // Compared exactly, so "On" or an empty text is refused.
        Reminders = values.GetValueOrDefault("reminders", "off") switch
        {
            "on" => true,
            "off" => false,
            _ => throw new StartupException("The setting \"reminders\" must be on or off."),
        };
    }

    public static string Help => string.Join(Environment.NewLine, [
        "Options:",
        .. Options.Select(option => $"  --{option.Name + " " + option.Kind,-27} {option.Meaning}"),
        "  --help, --version",
        "",
        $"Each can also be set in the environment ({VariableOf("share-link")}=...) or, except data-dir,",
        $"in {FileName} in the data folder ({{ \"share-link\": \"...\" }}).",
    ]);

    public string DataFolder { get; }
    public Uri Server { get; }
    public string PublicRoomPassword { get; }
    public bool Reminders { get; }
    public Uri HelpPage { get; }
    public Uri HelpPagePortuguese { get; }
    public Uri HomePage { get; }
    public Uri HomePagePortuguese { get; }
    public Uri? ShareLink { get; }
    public string AdsGameId { get; }

    /// <summary>Reads all three sources and makes the data folder.</summary>
    /// <exception cref="StartupException">An option is unknown or a value is unusable.</exception>
    public static Settings Read(IReadOnlyList<string> arguments, Func<string, string?> environment)
    {
        var values = ReadArguments(arguments);
        foreach (var (name, _, _) in Options)
        {
            // An empty variable counts as not set, while an empty value on the command line is
            // kept and blocks the later sources.
            if (environment(VariableOf(name)) is { Length: > 0 } value)
                values.TryAdd(name, value);
        }

        // Only the arguments and the environment can have supplied data-dir by now.
        string folder = MakeDataFolder(values.GetValueOrDefault("data-dir"));
        if (Path.Combine(folder, FileName) is var file && File.Exists(file))
            AddFile(values, file);
        return new Settings(values, folder);
    }

    /// <summary>
    /// For example, help-page-pt becomes HEARTSVESK_HELP_PAGE_PT.
    /// </summary>
    private static string VariableOf(string name) => VariablePrefix + name.ToUpperInvariant().Replace('-', '_');

    private static bool IsKnown(string name) => Array.Exists(Options, option => option.Name == name);

    private static Dictionary<string, string> ReadArguments(IReadOnlyList<string> arguments)
    {
        var values = new Dictionary<string, string>();
        for (int i = 0; i < arguments.Count; i++)
        {
            // Splits at the first equals sign only, so --ads-game-id=a=b gives the value "a=b".
            string[] parts = arguments[i].Split('=', 2);
            if (parts[0] is not ['-', '-', .. var name] || !IsKnown(name))
                throw new StartupException($"Unknown option \"{parts[0]}\". Try --help.");

            // Without an equals sign the next argument is the value, even if it starts with
            // dashes, and the index moves past it. When an option is repeated, the last one wins.
            values[name] = parts.Length == 2 ? parts[1]
                : ++i < arguments.Count ? arguments[i]
                : throw new StartupException($"The option --{name} needs a value.");
        }

        return values;
    }

    private static void AddFile(Dictionary<string, string> values, string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                // By this time the folder has been chosen, so a data-dir in the file could no
                // longer take effect.
                if (!IsKnown(setting.Name) || setting.Name == "data-dir")
                    throw new StartupException($"{file}: unknown setting \"{setting.Name}\". Try --help.");
                // A JSON null becomes an empty text. A number or a boolean makes GetString throw
                // InvalidOperationException, which is reported below as an unusable file, as is a
                // root that is not an object.
                values.TryAdd(setting.Name, setting.Value.GetString() ?? "");
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} must be a readable JSON object of texts: {error.Message}");
        }
    }

    private static string MakeDataFolder(string? chosen)
    {
        try
        {
            // An existing folder is accepted as it is, and FullName makes a relative choice
            // absolute. An empty choice raises ArgumentException and is refused below.
            return Directory.CreateDirectory(chosen ?? Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
                "HeartsVesk")).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException("The data folder cannot be used: " + error.Message);
        }
    }

    /// <summary>
    /// The shipped page is a file address beside the program and does not pass through the http
    /// check, which holds only for configured values.
    /// </summary>
    private Uri Page(string name, string shipped) => Address(name) ?? new Uri(Path.Combine(AppContext.BaseDirectory, "Pages", shipped));

    /// <summary>
    /// Null only when the option is absent. An empty or relative text, or another scheme such as
    /// file, throws instead of falling back to the default.
    /// </summary>
    private Uri? Address(string name) =>
        !_values.TryGetValue(name, out string? text) ? null
        : Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address
        : throw new StartupException($"The setting \"{name}\" must be an address that starts with http:// or https://.");
}
