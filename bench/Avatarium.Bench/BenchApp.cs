using Avatarium.App;
using Avatarium.Engine;

namespace Avatarium.Bench;

/// <summary>
/// The app started on the headless host over a benchmark's own data folder, as a user's first frames would leave it,
/// with the off-screen frame that draws it; disposing it takes the world, the frame and the folder away again.
/// </summary>
internal sealed class BenchApp : IDisposable
{
    private OffscreenFrame? _frame;

    private BenchApp(string dataDir, HeadlessHost host, AppRoot root)
    {
        DataDir = dataDir;
        Host = host;
        Root = root;
    }

    public string DataDir { get; }

    public HeadlessHost Host { get; }

    public AppRoot Root { get; }

    /// <summary>The off-screen frame, made on first use (it sets the window size the frame is drawn at).</summary>
    public OffscreenFrame Frame => _frame ??= new OffscreenFrame();

    /// <summary>Opens the store in <paramref name="dataDir"/>, builds the root, launches the main scene and lets its
    /// start-up run.</summary>
    public static BenchApp Start(string dataDir)
    {
        World.Reset();
        var host = new HeadlessHost();
        var options = new AppOptions { DataDir = dataDir, GalleryDir = Path.Combine(dataDir, "gallery") };
        AppBootstrap.OpenStore(options);
        AppRoot root = AppBootstrap.Prepare(options);
        AppBootstrap.Launch();
        host.Advance(2f);
        return new BenchApp(dataDir, host, root);
    }

    /// <summary>One frame updated and drawn, as the window would run it.</summary>
    public void UpdateAndDraw()
    {
        Host.Frames(1);
        Frame.Draw();
    }

    public void Dispose()
    {
        _frame?.Dispose();
        World.Reset();
        BenchStore.Remove(DataDir);
    }
}
