using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Brassmoor.Desktop.Audio;

namespace Brassmoor.Bench;

/// <summary>
/// Making every sound and the music at start-up (the aim is under 150 ms on all cores). The cold job
/// runs it once in fresh processes, as the game does, JIT and all; the default job measures it warm.
/// The memory the samples hold is <see cref="SoundBank.Bytes"/>, which the game logs at start-up.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1, id: "Cold")]
[SimpleJob(id: "Warm")]
public class SoundSynthesisBenchmarks
{
    [Benchmark(Baseline = true)]
    public SoundBank AllCores() => SoundBank.Make();

    [Benchmark]
    public SoundBank OneThread() => SoundBank.Make(parallelism: 1);
}
