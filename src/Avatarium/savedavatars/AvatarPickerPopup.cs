using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>
/// The saved-avatar picker of the design space: the saved avatars three to a row, the one on show marked;
/// one tap stores another as the design space's avatar and closes the picker.
/// </summary>
[NodeName("HistoryMakeSelPopup")]
public sealed class AvatarPickerPopup : Popup
{
    public const int PerRow = 3;
    public const string RowTemplate = "CellMore";
    public const float RowHeight = 250f;

    /// <summary>What the picker uses from outside the room; set by its layout builder.</summary>
    public SavedAvatarsSeams Seams { get; init; } = null!;

    public TemplateListView? ListView { get; set; }
    public Func<Node>? BuildRow { get; set; }
    public int TotalCount { get; set; }
    public List<AvatarPickerCells.PickerCellData> Cells { get; set; } = [];
    public bool IsListReady { get; set; }
    public int SelectedIndex { get; set; } = -1;
    private bool _isSubscribed;

    // A pooled screen is never destroyed between uses: it listens only while it is out of the pool.
    public override void OnSpawned()
    {
        base.OnSpawned();
        Subscribe(true);
        if (IsListReady) ListView?.JumpTo(0);
        Init();
    }

    public override void OnDespawned()
    {
        Subscribe(false);
        base.OnDespawned();
    }

    protected override void OnDestroy()
    {
        Subscribe(false);
        base.OnDestroy();
    }

    public void Init()
    {
        if (ListView == null) return;
        UiHelpers.FitScrollHeight(ListView.Node, 1, true, 0);
        SelectedIndex = -1;
        Cells.Clear();
        List<AvatarRecord> list = Seams.SavedAvatars.ReadRecords(true);
        TotalCount = list.Count;
        string? spaceId = Seams.Data.MakerValues.DesignSpace.Get().AvatarId;
        for (int i = 0; i < list.Count; i++)
        {
            var cell = new AvatarPickerCells.PickerCellData(list[i]);
            if (!string.IsNullOrEmpty(spaceId) && list[i].Info.Id == spaceId)
            {
                cell.IsSelected = true;
                SelectedIndex = i;
            }
            Cells.Add(cell);
        }
        int rows = GridRows.RowCount(TotalCount, PerRow);
        if (!ListView.HasTemplate(RowTemplate))
            ListView.AddTemplate(RowTemplate, BuildRow ?? AvatarPickerPopupLayout.BuildRow, RowHeight);
        if (IsListReady) ListView.JumpTo(0);
        ListView.SetCount(rows, _ => RowTemplate, FillRow, resetPosition: true);
        IsListReady = true;
    }

    /// <summary>Fills row <paramref name="rowIndex"/>: cells past the last avatar are hidden.</summary>
    public void FillRow(int rowIndex, Node row)
    {
        if (rowIndex < 0) return;
        var more = row.GetComponent<AvatarPickerCells.PickerRow>()!;
        if (!more.IsReady)
        {
            foreach (AvatarPickerCells.PickerCell one in more.Cells) one.InitOnce(this);
            more.IsReady = true;
        }
        GridRows.FillRow(more.Cells, rowIndex, PerRow, TotalCount, (cell, item) => cell.SetData(Cells[item], item));
    }

    public void SetSelected(int index)
    {
        AvatarPickCellData.SelectOnly(Cells, index);
        SelectedIndex = index;
        ListView?.Refresh();
    }

    public void SubmitClick()
    {
        if (SelectedIndex < 0 || SelectedIndex >= Cells.Count)
        {
            PopupPool.OpenPopup<TipsPopup>(true).Init("SGame_TipsPopup_Tips_MustSelOne", null, null, false);
            return;
        }
        var space = Seams.Data.MakerValues.DesignSpace;
        space.Get().AvatarId = Cells[SelectedIndex].Record.Info.Id;
        space.Save();
        Seams.Trace(SavedAvatarsSeams.MyDesignPage, "historySel_selected_ck");
        AppEvents.Raise(AppEvents.Kind.SavedAvatarSelectionChanged);
        Close();
    }

    public void CloseClick() => Close();

    private void Subscribe(bool on)
    {
        if (on == _isSubscribed) return;
        _isSubscribed = on;
        if (on) AppEvents.SavedAvatarsChanged += Init;
        else AppEvents.SavedAvatarsChanged -= Init;
    }
}
