using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Editor;

/// <summary>
/// The editor's keys beyond undo, redo, save and back. Tab and Shift+Tab (or Page Down and Page Up) go through the type
/// tabs. The arrow keys walk a cursor through the part grid, or through the swatches while the palette is open, and
/// Enter picks the cell under it as a click would; once the stage has been clicked or dragged, the arrows nudge the
/// part instead (Shift for larger steps), until a cell or tab is clicked again. + and - scale the part. Every nudge and
/// every scale key is one undo step.
/// </summary>
public sealed class EditorKeyboard : Behaviour
{
    public const float NudgeStep = 4f;
    public const float LargeNudgeStep = 20f;
    public const float ScaleStep = 1.05f;

    public PartTypeBar? TypeBar { get; set; }
    public PartGrid? Grid { get; set; }
    public ColourPalette? Palette { get; set; }
    public TransformPad? Pad { get; set; }

    /// <summary>Shown round the stage while the arrow keys nudge the part; set by the layout.</summary>
    public Node? StageFocusRing { get; set; }

    public EditorFocus Focus
    {
        get;
        set
        {
            field = value;
            StageFocusRing?.SetActive(value == EditorFocus.Stage);
        }
    } = EditorFocus.Grid;

    /// <summary>The part-grid cell under the keyboard cursor; -1 until an arrow key is used.</summary>
    public int GridCursor { get; private set; } = -1;

    /// <summary>The swatch under the keyboard cursor; -1 until an arrow key is used with the palette open.</summary>
    public int PaletteCursor { get; private set; } = -1;

    /// <summary>Raised when a cursor moves, so the cells can show it.</summary>
    public event Action? CursorMoved;

    /// <summary>A clicked cell takes the cursor and gives the arrows back to the grid.</summary>
    public void PointAt(int gridIndex)
    {
        Focus = EditorFocus.Grid;
        if (GridCursor >= 0) GridCursor = gridIndex;
        CursorMoved?.Invoke();
    }

    /// <summary>A new type or a reopened editor starts without a cursor.</summary>
    public void ResetCursors()
    {
        GridCursor = -1;
        PaletteCursor = -1;
        CursorMoved?.Invoke();
    }

    /// <summary>Answers a chord; returns whether it was one of the editor's keys.</summary>
    public bool OnKey(string chord)
    {
        switch (chord)
        {
            case "Tab" or "PageDown":
                StepType(1);
                return true;
            case "Shift+Tab" or "PageUp":
                StepType(-1);
                return true;
            case "Plus" or "Shift+Plus":
                Pad?.ScaleByKey(ScaleStep);
                return true;
            case "Minus" or "Shift+Minus":
                Pad?.ScaleByKey(1f / ScaleStep);
                return true;
            case "Enter":
                PickUnderCursor();
                return true;
        }
        if (ArrowDirection(chord) is not { } arrow) return false;
        bool large = chord.StartsWith("Shift+", StringComparison.Ordinal);
        if (Palette is { IsShown: true }) MovePaletteCursor(arrow);
        else if (Focus == EditorFocus.Stage) Pad?.NudgeByKey(arrow * (large ? LargeNudgeStep : NudgeStep));
        else MoveGridCursor(arrow);
        return true;
    }

    /// <summary>Right, left, up or down as a unit step with y up; null for other chords.</summary>
    private static Vector2? ArrowDirection(string chord) => chord.Replace("Shift+", "", StringComparison.Ordinal) switch
    {
        "Left" => new Vector2(-1, 0),
        "Right" => new Vector2(1, 0),
        "Up" => new Vector2(0, 1),
        "Down" => new Vector2(0, -1),
        _ => null,
    };

    /// <summary>Selects the next tab in <paramref name="step"/>'s direction, passing over tabs locked behind an ad: a
    /// key that only walks the tabs must not start a full-screen ad; a click on the locked tab still offers it.</summary>
    private void StepType(int step)
    {
        if (TypeBar == null || TypeBar.TabEntries.Count == 0) return;
        int count = Math.Min(TypeBar.TabEntries.Count, TypeBar.Tabs.Count);
        int current = TypeBar.TabEntries.FindIndex(d => d.Selected);
        int next = current < 0 ? 0 : current;
        for (int tried = 0; tried < count; tried++)
        {
            next = ((next + step) % count + count) % count;
            if (next == current) break;
            if (IsAdLocked(TypeBar.Tabs[next])) continue;
            TypeBar.Tabs[next].GetComponent<AnimatedButton>()?.Press();
            break;
        }
        Focus = EditorFocus.Grid;
    }

    private static bool IsAdLocked(Node tab) => tab.GetComponent<PartTypeTabs.TabView>()?.AdBadge is { ActiveSelf: true };

    private void MoveGridCursor(Vector2 arrow)
    {
        if (Grid == null) return;
        GridCursor = Moved(GridCursor, arrow, Grid.NumberOfCellsPerRow, Grid.Cells.Count, Grid.Cells.FindIndex(c => c.Selected));
        Grid.ShowIndex(GridCursor);
        CursorMoved?.Invoke();
    }

    private void MovePaletteCursor(Vector2 arrow)
    {
        if (Palette == null) return;
        PaletteCursor = Moved(PaletteCursor, arrow, Palette.PerRow, Palette.Swatches.Count, Palette.Swatches.FindIndex(c => c.Selected));
        Palette.ShowIndex(PaletteCursor);
        CursorMoved?.Invoke();
    }

    /// <summary>Where a cursor goes on an arrow key: the first key shows it on the selected cell, later ones step.</summary>
    private static int Moved(int cursor, Vector2 arrow, int perRow, int count, int selected)
    {
        if (count == 0) return -1;
        return cursor < 0 ? Math.Max(0, selected) : Step(cursor, arrow, perRow, count);
    }

    /// <summary>The cell one step from <paramref name="index"/> in a grid of <paramref name="perRow"/> columns, kept
    /// inside the grid (left from a row's first cell goes to the previous row's last).</summary>
    public static int Step(int index, Vector2 arrow, int perRow, int count)
    {
        int next = index + (int)arrow.X - (int)arrow.Y * perRow;
        if (arrow.Y != 0 && (next < 0 || next >= count)) return index;
        return Math.Clamp(next, 0, count - 1);
    }

    private void PickUnderCursor()
    {
        if (Palette is { IsShown: true })
        {
            if (PaletteCursor >= 0) Palette.CellAt(PaletteCursor)?.Container?.GetComponent<AnimatedButton>()?.Press();
            return;
        }
        if (GridCursor >= 0 && Grid != null) Grid.CellViewAt(GridCursor)?.Container?.GetComponent<AnimatedButton>()?.Press();
    }
}
