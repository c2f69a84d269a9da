namespace Avatarium.Editor;

/// <summary>The undo and redo buttons: their enabled states follow the record, and a step re-applies the entry at the
/// new position to the avatar (type tab, grid, canvas, edit state). Stepping adds no entries.</summary>
public sealed class UndoButtons : Behaviour
{
    public static UndoButtons? instance;

    public Node? preBtn;
    public Node? nextBtn;
    public SpriteSwap? preSwap;
    public SpriteSwap? nextSwap;

    private static UndoHistory? Record => AppState.instance?.makeHistoryOptListDM;

    public bool CanGoBack => preSwap?.IsEnabled() == true;
    public bool CanGoForward => nextSwap?.IsEnabled() == true;

    protected override void Awake()
    {
        ScreenInstance.Register(ref instance, this);
        preSwap ??= preBtn?.GetComponent<SpriteSwap>();
        nextSwap ??= nextBtn?.GetComponent<SpriteSwap>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) Record?.Destroy();
        ScreenInstance.Release(ref instance, this);
    }

    public void Init()
    {
        Record?.Init();
        Reload();
    }

    public void Reload()
    {
        preSwap?.SwapEnabled(false);
        nextSwap?.SwapEnabled(false);
        UndoHistory? record = Record;
        if (record == null) return;
        if (record.curStatus == UndoPositionMode.AUTO) record.curStatusIndex = record.Count - 1;
        if (record.Count == 0) return;
        preSwap?.SwapEnabled(record.curStatusIndex > 0);
        nextSwap?.SwapEnabled(record.curStatusIndex + 1 < record.Count);
    }

    public void PreClick()
    {
        UndoHistory? record = Record;
        if (!CanGoBack || record == null) return;
        TransformPad.instance?.FlushWheel();
        // Leaving a many-type step backwards puts back every part it changed.
        if (record.Current?.Before is { } before) ApplyParts(before);
        record.curStatus = UndoPositionMode.HAND;
        record.curStatusIndex = Math.Max(0, record.curStatusIndex - 1);
        Reload();
        SwitchContent();
    }

    public void NextClick()
    {
        UndoHistory? record = Record;
        if (!CanGoForward || record == null) return;
        TransformPad.instance?.FlushWheel();
        record.curStatus = UndoPositionMode.HAND;
        int old = record.curStatusIndex;
        record.curStatusIndex = old + 1;
        if (old + 2 >= record.Count)
        {
            record.curStatus = UndoPositionMode.AUTO;
            record.curStatusIndex = record.Count - 1;
        }
        Reload();
        SwitchContent();
    }

    /// <summary>Shows the entry at the position: its type's tab (no tap scrolling), the grid with it selected, the
    /// canvas, and a copy in the edit state.</summary>
    public void SwitchContent()
    {
        if (Record?.Current is not UndoStep entry) return;
        if (entry.After is { } after) ApplyParts(after);
        string type = entry.type;
        PartTypeBar.instance?.SetSelectedType(type, false);
        if (AppState.instance != null) AppState.instance.curType = type;
        PartGrid.instance?.LoadData(entry.part);
        EditCanvas.instance?.LoadPic(type, entry.part);
        EditState state = EditState.instance;
        state.SetTypeVal(type, entry.part, true);
        state.SetCardTypeVal(type, entry.part, false);
        PendingPartsBadge.instance?.UpdateData();
    }

    /// <summary>Puts every part of a many-type step on the canvas and into the edit state.</summary>
    public static void ApplyParts(OrderedDictionary<string, AvatarPart> parts)
    {
        EditState state = EditState.instance;
        foreach ((string type, AvatarPart part) in parts)
        {
            EditCanvas.instance?.LoadPic(type, part);
            AppState.instance?.makeColorDM.SetColorToType(type, part.color ?? "");
            state.SetTypeVal(type, part, true);
            state.SetCardTypeVal(type, part, false);
        }
    }
}
