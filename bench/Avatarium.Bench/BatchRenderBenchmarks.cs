using Avatarium.App;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Avatarium.Bench;

/// <summary>
/// The render command end to end, as a user runs it: a batch of random avatars written as PNG files, and the same
/// batch with --jobs 1 for comparison. Each iteration is one whole batch into an empty folder. At 750 px the batch is
/// composited on the CPU on every core of this process, so both cases run here and are warm after the first iteration
/// (pictures decoded, code compiled). At 256 px it is spread over worker processes (the default): this process is
/// their parent, and building the batch, decoding its pictures into the shared file and handing both over happen
/// here, inside the measured time, in every iteration; its one-process case is warm after its first iteration (its
/// textures stay on this process's device), so it shows the drawing and encoding alone.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
[MedianColumn]
public class BatchRenderBenchmarks
{
    private string _dir = "";

    [Params(750, 256)]
    public int Size { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The workers are this program's own executable; without it the batch would quietly run in one process.
        if (RenderWorkers.SelfCommand() == null) throw new InvalidOperationException("the app's executable is not beside the benchmarks");
    }

    [IterationSetup]
    public void NewFolder() => _dir = BenchStore.NewDir("avatarium-bench-render-");

    [IterationCleanup]
    public void RemoveFolder() => BenchStore.Remove(_dir);

    [Benchmark]
    public int Render1000() => Run(1000, null);

    [Benchmark]
    public int Render100() => Run(100, null);

    [Benchmark]
    public int Render100InOneProcess() => Run(100, 1);

    private int Run(int count, int? jobs)
    {
        string line = $"render --random {count} --seed 7 --size {Size} --out {_dir}" + (jobs is int j ? $" --jobs {j}" : "");
        int status = RenderCommand.Run(line.Split(' '));
        if (status != 0) throw new InvalidOperationException("render failed with status " + status);
        return status;
    }
}
