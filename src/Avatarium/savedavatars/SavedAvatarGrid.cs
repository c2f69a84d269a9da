using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>
/// The saved-avatars grid: the add cell first, then the saved avatars newest first, as many to a row as the list's width
/// takes (three in the tall arrangement), in a virtualised list that builds only the rows in view.
/// </summary>
public sealed class SavedAvatarGrid : Behaviour
{
    public const float RowHeight = 350f;
    public const float HintBobHeight = 10f;
    public const float HintBobSeconds = 0.5f;

    /// <summary>What the grid uses from outside the room; set by its layout builder.</summary>
    public SavedAvatarsSeams Seams { get; init; } = null!;

    public RowListView? Scroller { get; set; }
    public Func<int, Node>? RowTemplate { get; set; }
    private int _numberOfCellsPerRow = 3;

    /// <summary>Cells in each row, as wide as the list allows (set again when it is resized).</summary>
    public int NumberOfCellsPerRow => _numberOfCellsPerRow;
    public Node? HintBubble { get; set; }
    public float Offset { get; set; }

    private List<SavedAvatarGridCells.SavedAvatarCellData> _data = [];
    private float? _tipsRestY;
    private Tween? _tipsTween;

    public IReadOnlyList<SavedAvatarGridCells.SavedAvatarCellData> Data => _data;

    /// <summary>A resized list takes another number of columns; the hint moves with the add cell.</summary>
    protected override void Update()
    {
        if (!GridRows.Refit(Scroller, SavedAvatarRowLayout.ColumnStep, ref _numberOfCellsPerRow)) return;
        if (HintBubble != null) HintBubble.AnchoredPosition = new System.Numerics.Vector2(SavedAvatarRowLayout.ColumnPosition(0, _numberOfCellsPerRow).X, HintBubble.AnchoredPosition.Y);
        Scroller!.RebuildRows(GetNumberOfCells());
        HintBubble?.SetAsLastSibling();
    }

    public void LoadData()
    {
        if (Scroller != null)
            UiHelpers.FitScrollHeight(Scroller.Node, 1, false, Seams.Services.TabBarHeight ?? 0f);
        IReadOnlyList<AvatarRecord> list = Seams.SavedAvatars.ReadNewestFirstShared();
        var data = new List<SavedAvatarGridCells.SavedAvatarCellData>(list.Count + 1) { new(null) };
        foreach (AvatarRecord record in list) data.Add(new SavedAvatarGridCells.SavedAvatarCellData(record));
        _data = data;
        // The hint follows the new data: it points at an add cell that is there to press.
        UpdateHint();
        AppLogger.Debug("SavedAvatarGrid: the grid shows the saved avatars");
        ShowData();
    }

    /// <summary>
    /// Applies one change of the saved list without reading it again: the record's cell leaves, and an added or
    /// replaced record (stamped now) comes back where the newest-first order puts it. The list shows its top, as after
    /// a full load. The cells show the store's shared records (<see cref="SavedAvatarStore.ReadNewestFirstShared"/>),
    /// so a changed record is shown from a copy of its own.
    /// </summary>
    public void Apply(SavedAvatarChange change)
    {
        if (change.Kind == SavedAvatarChange.Kinds.Reloaded || change.Record == null || _data.Count == 0)
        {
            LoadData();
            return;
        }
        int old = _data.FindIndex(1, c => c.Record?.Info.Id == change.Id);
        if (old >= 0) _data.RemoveAt(old);
        if (change.Kind != SavedAvatarChange.Kinds.Removed)
        {
            AvatarRecord record = AvatarRecordCopier.Copy(change.Record);
            string time = record.Info.CreateTime ?? "";
            int at = _data.FindIndex(1, c => string.CompareOrdinal(c.Record?.Info.CreateTime ?? "", time) < 0);
            _data.Insert(at < 0 ? _data.Count : at, new SavedAvatarGridCells.SavedAvatarCellData(record));
        }
        UpdateHint();
        ShowData();
    }

    private void ShowData()
    {
        Scroller?.SetCount(GetNumberOfCells(), GetCellViewSize, GetCellView, resetPosition: true);
        HintBubble?.SetAsLastSibling();
        AppLogger.Debug("SavedAvatarGrid: the grid of saved avatars was drawn again");
    }

    /// <summary>Hides the hint once the add cell has been used; otherwise bobs it from its rest position, never drifting.</summary>
    public void UpdateHint()
    {
        if (HintBubble == null) return;
        _tipsTween?.Kill();
        _tipsTween = null;
        _tipsRestY ??= HintBubble.LocalPosition.Y;
        float rest = _tipsRestY.Value;
        HintBubble.LocalPosition = new System.Numerics.Vector2(HintBubble.LocalPosition.X, rest);
        bool show = SavedAvatarStore.AddCellPressed() != 1;
        HintBubble.SetActive(show);
        if (!show) return;
        _tipsTween = HintBubble.MoveLocalY(rest + HintBobHeight, HintBobSeconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutFlash);
    }

    /// <summary>Selects the tapped cell and deselects every other one.</summary>
    public void CellViewSelected(SavedAvatarGridCells.SavedAvatarCell cellView)
    {
        for (int i = 0; i < _data.Count; i++) _data[i].Selected = i == cellView.DataIndex;
    }

    public int GetNumberOfCells() => (_data.Count + _numberOfCellsPerRow - 1) / _numberOfCellsPerRow;

    public static float GetCellViewSize(int row) => RowHeight;

    /// <summary>A row view (recycled when the list has one) named "Cell a to b" and filled from a = row * the cells a row.</summary>
    public Node GetCellView(int row, Node? recycled)
    {
        Node node = recycled ?? (RowTemplate ?? throw new InvalidOperationException("SavedAvatarGrid has no row template: its layout builder sets one.")).Invoke(_numberOfCellsPerRow);
        int a = row * _numberOfCellsPerRow;
        node.Name = "Cell " + a + " to " + (a + _numberOfCellsPerRow - 1);
        node.GetComponent<SavedAvatarGridCells.SavedAvatarRow>()!.SetData(_data, a, CellViewSelected);
        return node;
    }
}
