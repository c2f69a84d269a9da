using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;

namespace Avatarium.Bench;

/// <summary>The measuring most benchmarks here share: one launch, 3 warm-up and 15 measured iterations, the median and allocations.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BenchJobAttribute : Attribute, IConfigSource
{
    public IConfig Config { get; } = ManualConfig.CreateEmpty()
        .AddJob(new Job
        {
            Run = { RunStrategy = RunStrategy.Throughput, LaunchCount = 1, WarmupCount = 3, IterationCount = 15 },
        }.Freeze())
        .AddColumn(StatisticColumn.Median)
        .AddDiagnoser(MemoryDiagnoser.Default);
}
