namespace Avatarium.UI;

/// <summary>A list cell's data with a selection flag that tells the cell view showing it when the flag changes.</summary>
public abstract class SelectableCellData
{
    public Action<bool>? SelectedChanged { get; set; }
    private bool _selected;

    /// <summary>Setting another value stores it and tells the listener; the same value does nothing.</summary>
    public bool Selected
    {
        get => _selected;
        set
        {
            if (_selected == value) return;
            _selected = value;
            SelectedChanged?.Invoke(value);
        }
    }
}
