using System.Net;
using HeartsVesk.Platform;

namespace HeartsVesk.Server;

public sealed record ServerOptions(string DataFolder, IReadOnlyList<string> Urls)
{
    public const int DefaultSignInsPerHour = 300;
    public const int DefaultRoomsPerAddress = 5;
    public const int DefaultPlayersPerAddress = 12;
    public const int DefaultKilobytesPerAddress = 1024;
    public const int DefaultIdsPerAddress = 64;
    public const int DefaultConnectionsPerAddress = 512;
    public const int DefaultCountersPerDay = 1000;

    /// <summary>How often one address may sign in. The default lets a few hundred players behind one address in at once.</summary>
    public int SignInsPerHour { get; init; } = DefaultSignInsPerHour;

    /// <summary>Rooms that one address may hold: fewer than half of the running games that close the lobby.</summary>
    public int RoomsPerAddress { get; init; } = DefaultRoomsPerAddress;

    /// <summary>Presence records that one address may hold: fewer than half of the players online that fill the server.</summary>
    public int PlayersPerAddress { get; init; } = DefaultPlayersPerAddress;

    /// <summary>What one address may hold in each of the rooms, the players online and the leaderboards.</summary>
    public int KilobytesPerAddress { get; init; } = DefaultKilobytesPerAddress;

    /// <summary>Player ids that installations at one address may hold: a handful for each of a household's installations.</summary>
    public int IdsPerAddress { get; init; } = DefaultIdsPerAddress;

    /// <summary>
    /// Connections that one address may hold open at once: twice what a household of eight installations opens at most,
    /// 32 each.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = DefaultConnectionsPerAddress;

    /// <summary>
    /// Game counters that one address may add in a day, each a record on the disk for good: about 150 KB. A household
    /// that plays all day adds a few hundred.
    /// </summary>
    public int CountersPerDay { get; init; } = DefaultCountersPerDay;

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
          --rooms N         How many rooms one address may hold. Default: {DefaultRoomsPerAddress}
          --players N       How many players online one address may hold. Default: {DefaultPlayersPerAddress}
          --kilobytes N     How much one address may hold in the rooms, in the players online and in the
                            leaderboards, each. Default: {DefaultKilobytesPerAddress}
          --ids N           How many player ids the installations at one address may hold. Default: {DefaultIdsPerAddress}
          --connections N   How many connections one address may hold open. Default: {DefaultConnectionsPerAddress}
                            In all, the server holds at most half as many as it may open files.
          --counters N      How many game counters one address may add in a day. Default: {DefaultCountersPerDay}
                            An address is an IPv4 address or an IPv6 /48.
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
                "--rooms" => options with { RoomsPerAddress = PositiveNumber(option, Value()) },
                "--players" => options with { PlayersPerAddress = PositiveNumber(option, Value()) },
                "--kilobytes" => options with { KilobytesPerAddress = PositiveNumber(option, Value()) },
                "--ids" => options with { IdsPerAddress = PositiveNumber(option, Value()) },
                "--connections" => options with { ConnectionsPerAddress = PositiveNumber(option, Value()) },
                "--counters" => options with { CountersPerDay = PositiveNumber(option, Value()) },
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
