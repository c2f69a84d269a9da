using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Store;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>
/// One frame of a full garden: 54 dragons (nine to each of six scenes, nine on screen), two monsters and 50 dropped
/// pieces, updated on the headless host and drawn on the off-screen GPU as the window would draw it.
/// </summary>
[BenchJob]
public class GardenFrameBenchmarks
{
    private BenchApp? _app;

    [GlobalSetup]
    public void Setup()
    {
        string dir = BenchStore.NewDir("avatarium-bench-garden-frame-");
        SavedAvatarsStore.Write(dir, 60, 54);
        _app = BenchApp.Start(dir);
        AppRoot root = _app.Root;
        Scenes.LoadScene(Scenes.GardenScene);
        _app.Host.Advance(2f);
        GardenDirector director = root.Garden.HasScreen ? root.Garden.Screen.Director : throw new InvalidOperationException("the garden did not open");
        director.SpawnMonster();
        director.SpawnMonster();
        director.DropPieces(GardenDirector.CoinPieceName, 25);
        director.DropPieces(GardenDirector.MeatPieceName, 25);
        // Every picture of the garden uploaded and the pieces landed before measuring.
        for (int i = 0; i < 120; i++) _app.UpdateAndDraw();
        int dragons = root.Garden.Values.Dragons.Get().Count;
        int pieces = director.SceneArea!.Children.Count(c => c.Name.StartsWith(GardenDirector.MeatPieceName) || c.Name.StartsWith(GardenDirector.CoinPieceName));
        Console.WriteLine($"// garden frame: {dragons} dragons, {root.Garden.Counters.MonstersAlive} monsters, {pieces} pieces");
        if (dragons != 54 || pieces < 50) throw new InvalidOperationException("the garden is not the one this benchmark measures");
    }

    [GlobalCleanup]
    public void Cleanup() => _app?.Dispose();

    /// <summary>The dragons walking, the monsters moving, the pieces lying: one frame updated and drawn.</summary>
    [Benchmark]
    public void UpdateAndDrawGardenFrame() => _app!.UpdateAndDraw();
}
