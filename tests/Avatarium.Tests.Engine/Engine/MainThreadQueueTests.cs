/*
 * Checks that work posted from other threads through World.RunOnMainThread runs in a host frame,
 * and that World.Reset shuts out work from tasks started before it.
 */
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection("World")]
public class MainThreadQueueTests
{
    [Fact]
    public async Task Work_from_other_threads_runs_on_the_next_frame_unless_its_run_was_reset()
    {
        World.Reset();
        var host = new HeadlessHost();
        int ran = 0;
        // Keeps the late task waiting until after the reset; had its work run, the count would
        // jump by 100.
        var release = new ManualResetEventSlim();
        Task current = Task.Run(() => World.RunOnMainThread(() => ran++));
        Task late = Task.Run(() =>
        {
            release.Wait();
            World.RunOnMainThread(() => ran += 100);
        });
        await current;
        host.Frames(1);
        Assert.Equal(1, ran);

        World.Reset(); // the run that started the late task is over
        host = new HeadlessHost();
        release.Set();
        await late;
        host.Frames(2);
        Assert.Equal(1, ran);

        await Task.Run(() => World.RunOnMainThread(() => ran++));
        host.Frames(1);
        Assert.Equal(2, ran);
        World.Reset();
    }
}
