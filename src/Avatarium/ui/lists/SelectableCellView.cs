using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>
/// A list cell view bound to one <see cref="SelectableCellData"/>: it follows the data's selection flag while bound,
/// hides its <see cref="Container"/> while it has nothing to show, and tells <see cref="SelectedCallback"/> when tapped.
/// </summary>
public abstract class SelectableCellView<TData, TSelf> : Behaviour
    where TData : SelectableCellData
    where TSelf : SelectableCellView<TData, TSelf>
{
    /// <summary>The cell's content; unset where the cell is always shown.</summary>
    public Node? Container { get; set; }
    public Action<TSelf>? SelectedCallback { get; set; }

    public int DataIndex { get; private set; }
    public TData? Data { get; private set; }

    /// <summary>Binds the cell to <paramref name="data"/> (null, or data with nothing to show, leaves it empty).</summary>
    public void SetData(int dataIndex, TData? data, Action<TSelf>? selectedCb)
    {
        if (Data != null) Data.SelectedChanged -= SelectedChanged;
        SelectedCallback = selectedCb;
        TData? shown = data != null && HasContent(data) ? data : null;
        Container?.SetActive(shown != null);
        DataIndex = dataIndex;
        Data = shown;
        if (shown == null) return;
        Show(shown);
        shown.SelectedChanged += SelectedChanged;
        SelectedChanged(shown.Selected);
    }

    /// <summary>Whether the data has anything for this cell to show.</summary>
    protected virtual bool HasContent(TData data) => true;

    /// <summary>Draws the bound data; its selection look follows through <see cref="SelectedChanged"/>.</summary>
    protected abstract void Show(TData data);

    public abstract void SelectedChanged(bool sel);
}
