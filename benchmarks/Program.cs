/*
 * Chooses by the first argument what to run: the server load, the large node, the figures at rest,
 * a batch of simulated online games, or otherwise the benchmarks. Each branch returns 0 for
 * success and 1 for failure, so a script can rely on the exit code. A "simulate" without a
 * readable count falls through to the benchmarks.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using HeartsVesk.Benchmarks;
using HeartsVesk.Harness;

if (args is ["load", ..])
    return await ServerLoad.RunAsync(once: args.Contains("--once")) ? 0 : 1;

if (args is ["large-node", ..])
    return await LargeNode.RunAsync(seconds: args.Contains("--once") ? 3 : 20) ? 0 : 1;

if (args is ["rest", ..])
    return await RestFigures.RunAsync(args) ? 0 : 1;

if (args is ["simulate", var count, ..] && int.TryParse(count, out int games))
{
    // A third argument sets the first seed, and only when it is the last one: "simulate 500 1000"
    // plays seeds 1000 to 1499.
    int first = args is [_, _, var from] && int.TryParse(from, out int seed) ? seed : 0;
    var clock = System.Diagnostics.Stopwatch.StartNew();
    var runs = ParallelEnumerable.Range(first, games).Select(seed =>
    {
        // Each seed fills a list of its own, so the parallel games share none; the lists are
        // merged afterwards.
        List<string> lastSeconds = [];
        var faults = OnlineSimulation.Run(seed, lastSeconds).Select(fault => $"Seed {seed}: {fault}").ToList();
        return (Faults: faults, LastSeconds: lastSeconds);
    }).ToList();
    var faults = runs.SelectMany(run => run.Faults).ToList();
    var lastSecond = runs.SelectMany(run => run.LastSeconds).CountBy(kind => kind).ToDictionary();
    // The slow links and cuts are asked for again by seed, and games without one, at 0, are left
    // out.
    var slow = Enumerable.Range(first, games).Select(OnlineSimulation.SlowLinkOf).Where(link => link > 0).CountBy(link => link)
        .OrderBy(count => count.Key).Select(count => $"{count.Value} at {count.Key} s");
    var cuts = Enumerable.Range(first, games).Select(OnlineSimulation.CutOf).Where(cut => cut > 0).CountBy(cut => cut)
        .OrderBy(count => count.Key).Select(count => $"{count.Value} of {count.Key} s");
    faults.ForEach(Console.WriteLine);
    Console.WriteLine(
        $"{games} online games through a bad network in {clock.Elapsed.TotalMinutes:0.0} min, {faults.Count} faults. "
        + $"Games with one device slow each way throughout: {string.Join(", ", slow)}; with one device that loses the server in the "
        + $"second trick: {string.Join(", ", cuts)}. Made in the last second: "
        + $"{lastSecond.GetValueOrDefault("in time")} cards and {lastSecond.GetValueOrDefault("pass in time")} passes that arrived in "
        + $"time, {lastSecond.GetValueOrDefault("too late")} cards too late.");
    return faults.Count == 0 ? 0 : 1;
}

// "--once" runs every benchmark a single time, so that CI notices one that no longer works.
var job = args.Contains("--once") ? Job.Dry : Job.ShortRun;
var config = DefaultConfig.Instance.AddJob(job.WithToolchain(InProcessEmitToolchain.Instance));
// "--once" belongs to this program and is taken out before the switcher parses the rest.
string[] options = [.. args.Where(arg => arg != "--once")];

// Without options the switcher would ask which benchmarks to run, so the filter selects them all.
var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(options.Length > 0 ? options : ["--filter", "*"], config);
return summaries.Any(summary => summary.HasCriticalValidationErrors || summary.Reports.Any(report => !report.Success)) ? 1 : 0;
