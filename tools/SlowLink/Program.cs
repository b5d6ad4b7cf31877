/*
 * Runs a Link from the command line until a signal stops it. Options.Parse turns the arguments
 * into checked values and reports any mistake as a FormatException, which ends here with the usage
 * text and exit code 2. A port that cannot be opened gives exit code 1. Once the link listens, the
 * main flow only waits for the signal handler to complete a task, and then leaves the block, which
 * disposes the link.
 */
using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;
using HeartsVesk.SlowLink;

const string Usage = """
    Forwards a port of this machine to a server, and holds every byte back for the delay in each direction.
    Usage: SlowLink --to HOST:PORT|URL [--listen PORT] [--delay TIME] [--jitter TIME]
      --to       where to forward, e.g. 127.0.0.1:5740 or http://127.0.0.1:5740
      --listen   the port on 127.0.0.1 to listen to; 0 or none takes a free one
      --delay    the time each direction takes, e.g. 2s, 300ms or 0.5 (seconds); 0 unless given
      --jitter   up to this much more for each chunk, at random; it never reorders a connection's bytes
    """;

if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(Usage);
    return 0;
}

try
{
    var options = Options.Parse(args);
    // The constructor already listens, so a port in use throws here.
    await using var link = new Link(options.Port, options.Target, options.Delay, options.Jitter);
    // The port is read back from the link, because with 0 the system picks it.
    Console.WriteLine(
        $"Forwarding http://127.0.0.1:{link.Address.Port} to {options.Target}, {options.Delay.TotalSeconds:0.###} s each way" +
        (options.Jitter > TimeSpan.Zero ? $" and up to {options.Jitter.TotalSeconds:0.###} s more" : "") + ". Ctrl+C stops it.");
    var stopped = new TaskCompletionSource();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    await stopped.Task;
    return 0;

    void Stop(PosixSignalContext signal)
    {
        // Cancelling the default handling keeps the process alive long enough for the link to be
        // disposed. A second signal is harmless, since TrySetResult then does nothing.
        signal.Cancel = true;
        stopped.TrySetResult();
    }
}
catch (FormatException error)
{
    Console.Error.WriteLine($"{error.Message}\n{Usage}");
    return 2;
}
catch (System.Net.Sockets.SocketException error)
{
    // Failing to reach the target does not end up here: Link catches that itself and resets the
    // client concerned.
    Console.Error.WriteLine("Cannot listen: " + error.Message);
    return 1;
}

internal sealed record Options(EndPoint Target, int Port, TimeSpan Delay, TimeSpan Jitter)
{
    public static Options Parse(string[] args)
    {
        // Each option takes exactly one value, so an odd count means the last argument stands
        // alone.
        if (args.Length % 2 != 0)
            throw new FormatException($"{args[^1]} needs a value.");
        var given = new Dictionary<string, string>();
        for (int i = 0; i < args.Length; i += 2)
        {
            if (args[i] is not ("--to" or "--listen" or "--delay" or "--jitter") || !given.TryAdd(args[i], args[i + 1]))
                throw new FormatException($"Unknown or repeated option {args[i]}.");
        }

        if (!given.TryGetValue("--to", out string? to))
            throw new FormatException("Where to? --to is missing.");
        return new Options(
            ParseTarget(to),
            given.TryGetValue("--listen", out string? port) ? ParsePort(port) : 0,
            given.TryGetValue("--delay", out string? delay) ? ParseTime(delay) : TimeSpan.Zero,
            given.TryGetValue("--jitter", out string? jitter) ? ParseTime(jitter) : TimeSpan.Zero);
    }

    /// <summary>"2s", "300ms", or a number of seconds.</summary>
    private static TimeSpan ParseTime(string text)
    {
        // The test for ms must come first, because 300ms also ends in s.
        var (number, scale) = text.EndsWith("ms", StringComparison.Ordinal) ? (text[..^2], 0.001)
            : text.EndsWith('s') ? (text[..^1], 1.0)
            : (text, 1.0);
        // NaN parses as a number but fails both comparisons, so it is refused like a negative
        // time.
        return double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && value >= 0 && value < 3600
            ? TimeSpan.FromSeconds(value * scale)
            : throw new FormatException($"Not a time: {text}. Give it as 2s, 300ms or 0.5.");
    }

    private static int ParsePort(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int port) && port is >= 0 and <= 65535
            ? port
            : throw new FormatException($"Not a port: {text}.");

    private static EndPoint ParseTarget(string text)
    {
        string authority = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && !uri.IsDefaultPort
            ? uri.Authority
            : text;
        // The last colon separates the port, so [::1]:5740 splits into [::1] and 5740, and the
        // brackets are trimmed before parsing the address.
        int colon = authority.LastIndexOf(':');
        if (colon <= 0)
            throw new FormatException($"Not HOST:PORT: {text}.");
        string host = authority[..colon].Trim('[', ']');
        int port = ParsePort(authority[(colon + 1)..]);
        // A host name is not looked up here but only when the link connects to it.
        return IPAddress.TryParse(host, out var address) ? new IPEndPoint(address, port) : new DnsEndPoint(host, port);
    }
}
