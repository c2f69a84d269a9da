using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>The undo and redo buttons: their enabled states follow the record, and a step re-applies the entry at the
/// new position to the avatar (type tab, grid, canvas, edit state). Stepping adds no entries.</summary>
public sealed class UndoButtons : Behaviour
{
    /// <summary>What the editor uses from outside the room; the layout builder hands it over.</summary>
    public EditorSeams Seams { get; init; } = null!;

    /// <summary>The editor's controllers an undo step puts back; set by the editor's layout builder.</summary>
    public TransformPad Pad { get; set; } = null!;
    public PartTypeBar TypeBar { get; set; } = null!;
    public PartGrid Grid { get; set; } = null!;
    public EditCanvas Canvas { get; set; } = null!;
    public PendingPartsBadge Badge { get; set; } = null!;

    public Node? UndoButton { get; set; }
    public Node? RedoButton { get; set; }
    public SpriteSwap? UndoPicture { get; set; }
    public SpriteSwap? RedoPicture { get; set; }

    private UndoHistory Record => Seams.Data.UndoHistory;

    public bool CanGoBack => UndoPicture?.IsEnabled() == true;
    public bool CanGoForward => RedoPicture?.IsEnabled() == true;

    protected override void Awake()
    {
        UndoPicture ??= UndoButton?.GetComponent<SpriteSwap>();
        RedoPicture ??= RedoButton?.GetComponent<SpriteSwap>();
    }

    /// <summary>The undo record is the editor's: it goes when the editor's screen is destroyed.</summary>
    protected override void OnDestroy() => Record.Clear();

    public void Init()
    {
        Record.Init();
        Reload();
    }

    public void Reload()
    {
        UndoPicture?.SwapEnabled(false);
        RedoPicture?.SwapEnabled(false);
        UndoHistory record = Record;
        if (record.PositionMode == UndoPositionMode.FollowsNewest) record.Position = record.Count - 1;
        if (record.Count == 0) return;
        UndoPicture?.SwapEnabled(record.Position > 0);
        RedoPicture?.SwapEnabled(record.Position + 1 < record.Count);
    }

    public void UndoClick()
    {
        UndoHistory record = Record;
        if (!CanGoBack) return;
        Pad.FlushWheel();
        // Leaving a many-type step backwards puts back every part it changed.
        if (record.Current?.Before is { } before) ApplyParts(before);
        record.PositionMode = UndoPositionMode.StaysWhereStepped;
        record.Position = Math.Max(0, record.Position - 1);
        Reload();
        ShowCurrentStep();
    }

    public void RedoClick()
    {
        UndoHistory record = Record;
        if (!CanGoForward) return;
        Pad.FlushWheel();
        record.PositionMode = UndoPositionMode.StaysWhereStepped;
        int old = record.Position;
        record.Position = old + 1;
        if (old + 2 >= record.Count)
        {
            record.PositionMode = UndoPositionMode.FollowsNewest;
            record.Position = record.Count - 1;
        }
        Reload();
        ShowCurrentStep();
    }

    /// <summary>Shows the entry at the position: its type's tab (no tap scrolling), the grid with it selected, the
    /// canvas, and a copy in the edit state.</summary>
    public void ShowCurrentStep()
    {
        if (Record.Current is not UndoStep entry) return;
        if (entry.After is { } after) ApplyParts(after);
        string type = entry.Type;
        TypeBar.SetSelectedType(type, false);
        Seams.Data.State.CurrentType = type;
        Grid.LoadData(entry.Part);
        Canvas.ShowPart(type, entry.Part);
        EditState state = Seams.Data.EditState;
        state.SetPart(type, entry.Part, true);
        state.SetPendingPart(type, entry.Part, false);
        Badge.Refresh();
    }

    /// <summary>Puts every part of a many-type step on the canvas and into the edit state.</summary>
    public void ApplyParts(OrderedDictionary<string, AvatarPart> parts)
    {
        EditState state = Seams.Data.EditState;
        foreach ((string type, AvatarPart part) in parts)
        {
            Canvas.ShowPart(type, part);
            Seams.Data.PartColors.SetColor(type, part.Color ?? "");
            state.SetPart(type, part, true);
            state.SetPendingPart(type, part, false);
        }
    }
}
