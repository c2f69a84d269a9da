using Avatarium.App;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>The editor's hot paths with the real catalog: a part pick through to the next frame of the canvas, drawn on
/// the off-screen GPU as the window would draw it, and one undo (or redo) step.</summary>
[SimpleJob(warmupCount: 3, iterationCount: 15)]
[MedianColumn]
[MemoryDiagnoser]
public class EditorBenchmarks
{
    private string _dir = "";
    private HeadlessHost _host = null!;
    private OffscreenFrame? _frame;
    private List<PartGridCells.PartCell> _cells = [];
    private int _pick;
    private bool _back = true;

    [GlobalSetup]
    public void Setup()
    {
        _dir = BenchStore.NewDir("avatarium-bench-editor-");
        World.Reset();
        EngineSetup.Apply();
        _host = new HeadlessHost();
        var options = new AppOptions { DataDir = _dir, GalleryDir = Path.Combine(_dir, "gallery") };
        AppBootstrap.OpenStore(options);
        AppBootstrap.Prepare(options);
        AppBootstrap.Launch();
        _host.Advance(2f);
        EditorLayouts.OpenEditor(AvatarEditMode.Add, null);
        _host.Advance(0.5f);
        PartTypeBar.Instance!.SetSelectedType("Mouth", false);
        PartGrid.Instance!.LoadData(null);
        _host.Frames(1);
        _cells = PartGrid.Instance.Scroller!.Content.GetComponentsInChildren<PartGridCells.PartCell>()
            .Where(c => c.Data != null).Take(6).ToList();
        for (int i = 0; i < 40; i++) _cells[i % _cells.Count].Select();
        _frame = new OffscreenFrame();
        // Every part of the benchmark's cells drawn once, so texture uploads are not counted as the pick's.
        for (int i = 0; i < _cells.Count; i++)
        {
            _cells[i].Select();
            _host.Frames(1);
            _frame.Draw();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _frame?.Dispose();
        World.Reset();
        BenchStore.Remove(_dir);
    }

    /// <summary>A grid cell tapped: undo entry, canvas layer, edit state, pending parts, then the frame that shows it,
    /// updated and drawn.</summary>
    [Benchmark]
    public void PickPartToRedrawnCanvas()
    {
        _cells[_pick++ % _cells.Count].Select();
        _host.Frames(1);
        _frame!.Draw();
    }

    /// <summary>One step through the undo record, back and forth in turn, re-applying the entry to tab, grid and canvas.</summary>
    [Benchmark]
    public void OneUndoStep()
    {
        UndoButtons history = UndoButtons.Instance!;
        if (_back && !history.CanGoBack) _back = false;
        else if (!_back && !history.CanGoForward) _back = true;
        if (_back) history.UndoClick();
        else history.RedoClick();
    }
}
