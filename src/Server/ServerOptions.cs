using System.Net;
using HeartsVesk.Platform;

namespace HeartsVesk.Server;

public sealed record ServerOptions(string DataFolder, IReadOnlyList<string> Urls)
{
    public const int DefaultSignInsPerHour = 300;

    /// <summary>How often one address may sign in. The default lets a few hundred players behind one address in at once.</summary>
    public int SignInsPerHour { get; init; } = DefaultSignInsPerHour;

    /// <summary>The most pages of the data file, or 0 for as many as the disk takes: a small disk for tests.</summary>
    internal int MaxPages { get; init; }

    public static string Help => $"""
        The online database of Hearts Vesk+.

        Options:
          --urls URL[;URL]  Where to listen. Default: {HttpDatabase.DefaultAddress}, which only this machine can reach.
                            http://0.0.0.0:5740 lets other machines in.
          --data-dir DIR    Where to keep the data. Default: {DefaultDataFolder}
          --sign-ins N      How many times one address may sign in per hour. Default: {DefaultSignInsPerHour}
                            Behind a reverse proxy, every sign-in comes from the proxy's address.
          --help            Show this text.
        """;

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "HeartsVesk",
        "server");

    /// <exception cref="FormatException">An option is unknown or its value is wrong.</exception>
    public static ServerOptions Parse(IEnumerable<string> args)
    {
        var options = new ServerOptions(DefaultDataFolder, [HttpDatabase.DefaultAddress]);
        var words = new Queue<string>(args.SelectMany(arg => IsOption(arg) ? arg.Split('=', 2) : [arg]));
        while (words.TryDequeue(out string? option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Value() },
                "--urls" => options with { Urls = [.. Value().Split(';', StringSplitOptions.TrimEntries).Select(CheckUrl)] },
                "--sign-ins" => options with { SignInsPerHour = PositiveNumber(option, Value()) },
                _ => throw new FormatException($"Unknown option '{option}'."),
            };

            string Value() => words.TryDequeue(out string? value) && value != "" && !IsOption(value)
                ? value
                : throw new FormatException($"{option} needs a value.");
        }

        return options;
    }

    private static int PositiveNumber(string option, string value) =>
        int.TryParse(value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int number) && number > 0
            ? number
            : throw new FormatException($"{option} needs a whole number above 0.");

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    /// <summary>Given any other host name, a misspelt "localhost" included, the web server would listen to the whole network.</summary>
    private static string CheckUrl(string url) =>
        Uri.TryCreate(url.Replace("://*", "://0.0.0.0").Replace("://+", "://0.0.0.0"), UriKind.Absolute, out var address)
        && address is { Scheme: "http", PathAndQuery: "/", UserInfo: "", Fragment: "" }
        && (address.Host == "localhost" || IPAddress.TryParse(address.Host, out _))
            ? $"http://{address.Host}:{address.Port}"
            : throw new FormatException($"'{url}' is not an address to listen on, such as {HttpDatabase.DefaultAddress}.");
}
