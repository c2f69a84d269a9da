using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>
/// The try tab: ready-made random avatars (each on a random solid background) two to a row in the tall arrangement
/// and as many as the list's width takes in the wide one, twelve more each time a drag or the wheel reaches the
/// bottom. A tap opens one in the editor as a new avatar. Nothing here is stored.
/// </summary>
public sealed class TryAvatarPage : Behaviour
{
    public const int TallColumns = 2;
    public const int BatchSize = 12;
    public const string RowTemplate = "CellMore";
    public const float RowHeight = 350f;
    public const string ModuleName = "TryAvatarPopup";

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    /// <summary>The tab bar this page ends above, set by the home scene's builder.</summary>
    public TabBar Tabs { get; set; } = null!;

    public TemplateListView? ListView { get; set; }
    public Func<Node>? BuildRow { get; set; }
    public int AvatarCount { get; set; }
    public List<TryAvatarList.OfferedAvatar> Avatars { get; set; } = [];
    public bool IsListReady { get; set; }

    /// <summary>Avatars a row at the list's current width: <see cref="TallColumns"/> on a tall window.</summary>
    public int Columns { get; set; } = TallColumns;

    /// <summary>Row template of <paramref name="columns"/> cells; the tall one keeps its name "OfferRow".</summary>
    public static string RowTemplateFor(int columns) => columns == TallColumns ? RowTemplate : RowTemplate + columns;
    public int SelectedIndex { get; set; } = -1;
    private bool _wasDragging;

    protected override void Start() => AddBatch();

    // The list reports no end of drag of its own: a drag that was running last frame and is not now has ended.
    protected override void Update()
    {
        bool dragging = ListView?.IsDragging ?? false;
        if (_wasDragging && !dragging) OnDragEnded();
        _wasDragging = dragging;
        FitColumns();
    }

    /// <summary>A list made wider or narrower by a resize takes another number of avatars a row.</summary>
    private void FitColumns()
    {
        if (ListView == null || !IsListReady) return;
        int fit = Math.Max(TallColumns, GridLayout.ColumnsThatFit(ListView.Node.Width, TryAvatarPageLayout.CellStep, 0));
        if (fit == Columns) return;
        Columns = fit;
        ShowRows(resetPosition: false);
    }

    private void ShowRows(bool resetPosition)
    {
        if (ListView == null) return;
        string template = RowTemplateFor(Columns);
        int columns = Columns;
        if (!ListView.HasTemplate(template))
            ListView.AddTemplate(template, columns == TallColumns && BuildRow != null ? BuildRow : () => TryAvatarPageLayout.BuildRow(columns, Dependencies), RowHeight);
        int rows = (AvatarCount + Columns - 1) / Columns;
        ListView.SetCount(rows, _ => template, FillRow, resetPosition: resetPosition);
    }

    /// <summary>The wheel turned the list to its end: as a drag there does, it brings twelve more.</summary>
    private void OnScrolled(float offset)
    {
        if (ListView is { IsDragging: false } list && list.MaxScroll > 0 && offset >= list.MaxScroll - 0.5f) AddBatch();
    }

    public void AddBatch()
    {
        if (ListView == null) return;
        float tabHeight = Tabs.GetTabHeight();
        UiHelpers.FitScrollHeight(ListView.Node, 1, false, tabHeight);
        SelectedIndex = -1;
        CatalogLoader data = Dependencies.Data.CatalogLoader;
        for (int i = 0; i < BatchSize; i++) Avatars.Add(new TryAvatarList.OfferedAvatar(data.RandomAvatar(true)));
        AvatarCount = Avatars.Count;
        if (!IsListReady) ListView.Scrolled += OnScrolled;
        ShowRows(resetPosition: !IsListReady);
        IsListReady = true;
    }

    /// <summary>A drag that ends at (or past) the bottom appends twelve more avatars.</summary>
    public void OnDragEnded()
    {
        if (ListView == null) return;
        if (ListView.ScrollOffset >= ListView.MaxScroll - 0.5f) AddBatch();
    }

    public void SetSelected(int index)
    {
        for (int i = 0; i < Avatars.Count; i++) Avatars[i].IsSelected = i == index;
        SelectedIndex = index;
        ListView?.Refresh();
    }

    public void FillRow(int rowIndex, Node row)
    {
        if (rowIndex < 0) return;
        var more = row.GetComponent<TryAvatarList.OfferRow>()!;
        more.Init();
        for (int c = 0; c < more.Cells.Count; c++)
        {
            int item = rowIndex * more.Cells.Count + c;
            TryAvatarList.OfferCell cell = more.Cells[c];
            bool has = item < AvatarCount;
            cell.Node.SetActive(has);
            if (has) cell.Show(Avatars[item], item);
        }
    }
}
