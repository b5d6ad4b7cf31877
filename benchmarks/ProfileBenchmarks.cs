using BenchmarkDotNet.Attributes;
using HeartsVesk.App;
using HeartsVesk.Harness;

namespace HeartsVesk.Benchmarks;

/// <summary>A profile with a tournament in progress, to and from the bytes of its file.</summary>
public class ProfileBenchmarks
{
    private readonly User _user = Samples.FullProfile();
    private byte[] _content = [];

    [GlobalSetup]
    public void Prepare() => _content = Save();

    [Benchmark]
    public byte[] Save() => ProfileWriter.Write(_user);

    [Benchmark]
    public User Load() => ProfileReader.Read(_content);
}
