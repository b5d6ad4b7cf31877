using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using HeartsVesk.Benchmarks;

if (args is ["load", ..])
    return await ServerLoad.RunAsync(once: args.Contains("--once")) ? 0 : 1;

// "--once" runs every benchmark a single time, so that CI notices one that no longer works.
var job = args.Contains("--once") ? Job.Dry : Job.ShortRun;
var config = DefaultConfig.Instance.AddJob(job.WithToolchain(InProcessEmitToolchain.Instance));
string[] options = [.. args.Where(arg => arg != "--once")];

var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(options.Length > 0 ? options : ["--filter", "*"], config);
return summaries.Any(summary => summary.HasCriticalValidationErrors || summary.Reports.Any(report => !report.Success)) ? 1 : 0;
