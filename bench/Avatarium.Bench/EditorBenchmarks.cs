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
    private BenchApp? _app;
    private EditorPopup? _editor;
    private List<PartGridCells.PartCell> _cells = [];
    private int _pick;
    private bool _back = true;

    [GlobalSetup]
    public void Setup()
    {
        _app = BenchApp.Start(BenchStore.NewDir("avatarium-bench-editor-"));
        _editor = EditorLayouts.OpenEditor(AvatarEditMode.Add, null);
        _app.Host.Advance(0.5f);
        _editor.TypeBar!.SetSelectedType("Mouth", false);
        _editor.Grid!.LoadData(null);
        _app.Host.Frames(1);
        _cells = _editor.Grid.Scroller!.Content.GetComponentsInChildren<PartGridCells.PartCell>()
            .Where(c => c.Data != null).Take(6).ToList();
        for (int i = 0; i < 40; i++) _cells[i % _cells.Count].Select();
        // Every part of the benchmark's cells drawn once, so texture uploads are not counted as the pick's.
        for (int i = 0; i < _cells.Count; i++)
        {
            _cells[i].Select();
            _app.UpdateAndDraw();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _app?.Dispose();

    /// <summary>A grid cell tapped: undo entry, canvas layer, edit state, pending parts, then the frame that shows it,
    /// updated and drawn.</summary>
    [Benchmark]
    public void PickPartToRedrawnCanvas()
    {
        _cells[_pick++ % _cells.Count].Select();
        _app!.UpdateAndDraw();
    }

    /// <summary>One step through the undo record, back and forth in turn, re-applying the entry to tab, grid and canvas.</summary>
    [Benchmark]
    public void OneUndoStep()
    {
        UndoButtons history = _editor!.UndoButtons!;
        if (_back && !history.CanGoBack) _back = false;
        else if (!_back && !history.CanGoForward) _back = true;
        if (_back) history.UndoClick();
        else history.RedoClick();
    }
}
