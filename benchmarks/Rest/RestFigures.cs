/*
 * Measures how much processor time idle games take, from the kernel's counters under /proc.
 * RunAsync starts a virtual display and a message bus, then three copies of the game and the
 * installed patience games, and lets them settle. For each run it takes a snapshot of every
 * process and its threads before and after the same wait and prints the differences. Each process
 * begun through Start joins one list, from which the finally block ends them all before the
 * temporary folder is deleted.
 */
using System.Diagnostics;
using System.Globalization;

namespace HeartsVesk.Benchmarks;

/// <summary>
/// The share of a core that the game takes while nobody touches it, beside two native patience games on the same
/// virtual display and over the same minute: the menu with music, the menu without, and a table waiting for the person.
/// Needs Xvfb, xdotool and a message bus; the patience games are measured when installed. Options: --seconds of each
/// run, --runs, --game for another build's HeartsVesk.Desktop.dll, --screenshot FILE of the table.
/// </summary>
internal static class RestFigures
{
    /// <summary>
    /// SitDownAsync clicks at a fixed point within the window, so a change of this size must be
    /// matched there.
    /// </summary>
    private const int WindowWidth = 1440, WindowHeight = 810;

    /// <summary>The kernel counts a process's time in these.</summary>
    private const double TicksPerSecond = 100;

    private static readonly string[] NativeGames = ["/usr/games/kpat", "/usr/games/sol"];

    public static async Task<bool> RunAsync(string[] args)
    {
        var span = TimeSpan.FromSeconds(Option(args, "--seconds", 60));
        int runs = (int)Option(args, "--runs", 3);
        string game = Path.GetFullPath(
            args.SkipWhile(arg => arg != "--game").Skip(1).FirstOrDefault()
            ?? Path.Combine(AppContext.BaseDirectory, "../../Desktop/release/HeartsVesk.Desktop.dll"));
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"Build the game in Release first: {game} is missing.");
            return false;
        }

        var work = Directory.CreateTempSubdirectory("hearts-rest-");
        var started = new List<Process>();
        using var stop = new CancellationTokenSource();
        // Cancelling the key press keeps this process alive, so that the finally block can end the
        // children. Only the two delays in this method watch the token: Ctrl+C during the setup
        // takes effect when the first of them is reached.
        Console.CancelKeyPress += (_, pressed) => (pressed.Cancel, _) = (true, stop.CancelAsync());
        try
        {
            var environment = await StartDisplayAsync(work.FullName, started);
            // Each copy gets a data folder of its own, which keeps the preferences and logs apart.
            var measured = new List<(string Name, Process Process)>
            {
                ("menu with music", await StartGameAsync(game, work.FullName, "music", music: true, environment, started)),
                ("menu without music", await StartGameAsync(game, work.FullName, "quiet", music: false, environment, started)),
            };
            var table = await StartGameAsync(game, work.FullName, "table", music: true, environment, started);
            string window = await SitDownAsync(table, environment);
            await Until(() => Logged(Path.Combine(work.FullName, "table"), "Scene 1"), "a single game starts");
            if (args.SkipWhile(arg => arg != "--screenshot").Skip(1).FirstOrDefault() is { } screenshot)
                await RunAsync("import", ["-window", window, Path.GetFullPath(screenshot)], environment);
            measured.Add(("table waiting for you", table));

            foreach (string path in NativeGames.Where(File.Exists))
                measured.Add((Path.GetFileName(path), Start(path, [], environment, started)));

            // The pointer rests outside every window, and what was just opened settles.
            await XdotoolAsync(environment, "mousemove", "1910", "1070");
            await Task.Delay(TimeSpan.FromSeconds(10), stop.Token);

            Console.WriteLine($"Share of a core over {span.TotalSeconds:0} s, {runs} runs, all at once on one display:");
            for (int run = 1; run <= runs; run++)
            {
                // All processes are sampled around one common wait, so they compete for the
                // machine under the same conditions.
                var before = measured.Select(entry => (Ticks(entry.Process.Id), Threads(entry.Process.Id))).ToList();
                await Task.Delay(span, stop.Token);
                var after = measured.Select(entry => (Ticks(entry.Process.Id), Threads(entry.Process.Id))).ToList();

                Console.WriteLine($"run {run}");
                foreach (var ((name, _), (start, end)) in measured.Zip(before.Zip(after)))
                    Console.WriteLine($"  {name,-24}{Share(end.Item1 - start.Item1, span),8}{Busiest(start.Item2, end.Item2, span)}");
            }

            // A process that has gone yields 0 ticks and no threads, so its share means nothing.
            // The figures therefore count only if all measured processes are still running.
            foreach (var (name, process) in measured.Where(entry => entry.Process.HasExited))
                Console.Error.WriteLine($"{name} has exited, with status {process.ExitCode}.");
            return measured.All(entry => !entry.Process.HasExited);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        finally
        {
            // Ended in reverse order, so the games go before the message bus and the display that
            // they use.
            foreach (var process in Enumerable.Reverse(started))
            {
                if (!process.HasExited)
                    process.Kill(entireProcessTree: true);
                // Waiting for the exit matters because the processes keep their files in the
                // folder deleted next.
                await process.WaitForExitAsync();
            }

            work.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Falls back when the name is absent or is the last argument; "--runs 5" gives 5. The
    /// invariant culture reads "0.5" the same on every machine.
    /// </summary>
    private static double Option(string[] args, string name, double fallback) =>
        args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault() is { } text ? double.Parse(text, CultureInfo.InvariantCulture) : fallback;

    private static async Task<Dictionary<string, string>> StartDisplayAsync(string work, List<Process> started)
    {
        string number = Path.Combine(work, "display");
        // Xvfb picks a free display and writes its number to descriptor 3, which the shell has
        // opened on the file. With exec it replaces the shell, so the process kept in the list is
        // Xvfb itself.
        Start("bash", ["-c", $"exec Xvfb -displayfd 3 -screen 0 1920x1080x24 3>'{number}' 2>/dev/null"], [], started);
        // The shell creates the file before Xvfb has written to it, so its existence alone is not
        // enough.
        await Until(() => File.Exists(number) && File.ReadAllText(number).Trim().Length > 0, "the display starts");

        // The patience games keep their settings in a home of their own; one of them needs a message bus.
        string bus = Path.Combine(work, "bus");
        // Without forking, the bus stays the process that was started and can be ended through the
        // list.
        Start("dbus-daemon", ["--session", "--nofork", $"--address=unix:path={bus}"], [], started);
        await Until(() => File.Exists(bus), "the message bus starts");
        return new()
        {
            ["DISPLAY"] = ":" + File.ReadAllText(number).Trim(),
            ["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={bus}",
            ["HOME"] = work,
            ["XDG_CONFIG_HOME"] = Path.Combine(work, "config"),
            ["XDG_DATA_HOME"] = Path.Combine(work, "data"),
            ["XDG_RUNTIME_DIR"] = Directory.CreateDirectory(Path.Combine(work, "run")).FullName,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") ?? "dummy",
        };
    }

    private static async Task<Process> StartGameAsync(
        string game, string work, string name, bool music, Dictionary<string, string> environment, List<Process> started)
    {
        string data = Directory.CreateDirectory(Path.Combine(work, name)).FullName;
        // The preferences must be in place before the game starts with this folder.
        if (!music)
            await File.WriteAllTextAsync(Path.Combine(data, "preferences.txt"), "Music=0\n");

        var process = Start("dotnet", [game, "--data-dir", data], environment, started);
        // The first frame in the log shows that there is a window to search for.
        await Until(() => Logged(data, "First frame shown"), $"the game \"{name}\" shows its first frame");
        // The search prints one window id a line and the first is taken; with no match the index
        // throws.
        string window = (await XdotoolAsync(environment, "search", "--all", "--onlyvisible", "--pid", $"{process.Id}", "--name", "Hearts Vesk"))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        // One size for all copies of the game keeps their shares comparable.
        await XdotoolAsync(environment, "windowsize", "--sync", window, $"{WindowWidth}", $"{WindowHeight}");
        await XdotoolAsync(environment, "windowmove", "--sync", window, "0", "0");
        return process;
    }

    /// <summary>Starts a single game and waits until the deal is over and the person is to pass three cards.</summary>
    private static async Task<string> SitDownAsync(Process table, Dictionary<string, string> environment)
    {
        string window = (await XdotoolAsync(environment, "search", "--all", "--onlyvisible", "--pid", $"{table.Id}", "--name", "Hearts Vesk"))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        // All copies of the game lie at the same corner of the display, so the table must be
        // raised for the click to reach it.
        await XdotoolAsync(environment, "windowraise", window);
        // One xdotool call chains the move, a pause of 50 ms and the click. The point is relative
        // to the window and lies midway across its 1440 pixels.
        await XdotoolAsync(environment, "mousemove", "--window", window, "720", "550", "sleep", "0.05", "click", "1");
        await Task.Delay(TimeSpan.FromSeconds(15));
        return window;
    }

    private static bool Logged(string data, string line)
    {
        try
        {
            // The game may still have its log open for writing, hence the sharing of both reads
            // and writes. A log that does not exist yet ends in the catch as false, so Until
            // simply asks again.
            using var log = new StreamReader(new FileStream(Path.Combine(data, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return log.ReadToEnd().Contains(line, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static Process Start(string program, string[] args, Dictionary<string, string> environment, List<Process> started)
    {
        var info = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        // These values are added to the inherited environment; an empty dictionary leaves it as it
        // is.
        foreach (var (key, value) in environment)
            info.Environment[key] = value;
        var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start.");
        // Listed at once, so that the process is ended even if a later step of the setup throws.
        started.Add(process);

        // Nobody reads what they say, but their pipes must not fill up.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static Task<string> XdotoolAsync(Dictionary<string, string> environment, params string[] args) =>
        RunAsync("xdotool", args, environment);

    /// <summary>
    /// For short-lived tools whose output is wanted; they do not join the list of started
    /// processes. The exit status is not looked at, so a caller learns of a failure only from the
    /// output.
    /// </summary>
    private static async Task<string> RunAsync(string program, string[] args, Dictionary<string, string> environment)
    {
        var info = new ProcessStartInfo(program, args) { RedirectStandardOutput = true };
        info.Environment["DISPLAY"] = environment["DISPLAY"];
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start.");
        // Read to the end before waiting for the exit: a program blocked on a full pipe would
        // never exit.
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return output;
    }

    private static async Task Until(Func<bool> happened, string what)
    {
        // The condition is tested before the first pause, so something already true costs no wait.
        // After that it is tested about every 200 ms, and after 60 s the exception ends the whole
        // measurement.
        for (var waited = Stopwatch.StartNew(); !happened(); await Task.Delay(200))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(60))
                throw new TimeoutException($"Waited in vain until {what}.");
        }
    }

    /// <summary>The time that a process has run, the threads that have ended included.</summary>
    private static long Ticks(int process) => File.Exists($"/proc/{process}/stat") ? TicksOf(File.ReadAllText($"/proc/{process}/stat")) : 0;

    // The name may hold spaces and brackets, so the fields are counted from the last bracket.
    private static long TicksOf(string stat)
    {
        // The two characters skipped are the bracket and the space after it. For "12 (a b) S 1
        // ..." the first field is then "S", the third of the line, so indexes 11 and 12 are the
        // line's 14th and 15th: the time in user mode and in the kernel.
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    /// <summary>The time that each living thread of a process has run, by name and number.</summary>
    private static Dictionary<string, long> Threads(int process)
    {
        var threads = new Dictionary<string, long>();
        // A process that has gone gives an empty dictionary, as Ticks gives 0.
        if (!Directory.Exists($"/proc/{process}/task"))
            return threads;

        foreach (string task in Directory.EnumerateDirectories($"/proc/{process}/task"))
        {
            try
            {
                string stat = File.ReadAllText(Path.Combine(task, "stat"));
                // The thread's number in the key keeps threads of the same name apart and lets
                // Busiest match the two snapshots.
                threads[$"{stat[(stat.IndexOf('(') + 1)..stat.LastIndexOf(')')]} {Path.GetFileName(task)}"] = TicksOf(stat);
            }
            catch (IOException)
            {
                // The thread has ended; what it took before is counted no more.
            }
        }

        return threads;
    }

    /// <summary>
    /// For example, 150 ticks are 1.5 s, which over 60 s is 2.50 %.
    /// </summary>
    private static string Share(long ticks, TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0,6:0.00} %", 100 * ticks / TicksPerSecond / span.TotalSeconds);

    /// <summary>
    /// A thread begun during the run is missing from the first snapshot and counts from 0; one that
    /// ended is missing from the second and is left out. At most three are shown, so they need not
    /// add up to the process's share.
    /// </summary>
    private static string Busiest(Dictionary<string, long> start, Dictionary<string, long> end, TimeSpan span) => string.Concat(
        end.Select(thread => (thread.Key, Ticks: thread.Value - start.GetValueOrDefault(thread.Key)))
            .Where(thread => thread.Ticks > 0).OrderByDescending(thread => thread.Ticks).Take(3)
            .Select(thread => $"   {thread.Key}{Share(thread.Ticks, span)}"));
}
