namespace Avatarium.Engine;

/// <summary>
/// A virtualised list of rows whose heights come from a callback; the row callback fills a recycled row node
/// (or makes one when it is handed null) for an index.
/// </summary>
public sealed class RowListView : VirtualListView
{
    private readonly Stack<Node> _free = new();
    private Func<int, float> _rowHeight = _ => 0f;
    private Func<int, Node?, Node>? _bindRow;

    /// <summary>
    /// Shows <paramref name="count"/> rows. <paramref name="bindRow"/> gets the row's index and a node to refill,
    /// or null when it must make a new one, and returns the node that shows the row.
    /// </summary>
    public void SetCount(int count, Func<int, float> rowHeight, Func<int, Node?, Node> bindRow, bool resetPosition = true)
    {
        _rowHeight = rowHeight ?? throw new ArgumentNullException(nameof(rowHeight));
        _bindRow = bindRow ?? throw new ArgumentNullException(nameof(bindRow));
        Rebuild(count, keepPosition: !resetPosition);
    }

    /// <summary>
    /// Throws every row node and placeholder away and shows <paramref name="count"/> rows made afresh, keeping the scroll position:
    /// for a change of row shape (a grid that now takes another number of cells a row).
    /// </summary>
    public void RebuildRows(int count)
    {
        HideAll();
        while (_free.Count > 0) _free.Pop().Destroy();
        DropPlaceholders();
        Rebuild(count, keepPosition: true);
    }

    /// <summary>Row nodes kept hidden for reuse.</summary>
    public int RecycledCount => _free.Count;

    /// <summary>Makes the node shown where a row waits to be built (see <see cref="ListBuildBudget"/>); none leaves it empty.</summary>
    public Func<Node>? Placeholder { get; set; }

    protected override Node? MakePlaceholder() => Placeholder?.Invoke();

    protected override float ItemHeight(int index) => _rowHeight(index);

    protected override Node AcquireItem(int index)
    {
        Node? recycled = null;
        while (recycled == null && _free.Count > 0)
        {
            Node candidate = _free.Pop();
            if (!candidate.IsDestroyed) recycled = candidate;
        }
        Node row = _bindRow!(index, recycled);
        if (recycled != null && row != recycled) _free.Push(recycled);
        return row;
    }

    protected override void ReleaseItem(int index, Node node) => _free.Push(node);
}
