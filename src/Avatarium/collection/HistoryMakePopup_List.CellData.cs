namespace Avatarium.Collection;

/// <summary>The saved-avatars grid's cells and row views.</summary>
public static partial class HistoryMakePopup_List
{
    /// <summary>One grid cell: a saved avatar, or the add cell when it has no record.</summary>
    public sealed class CellData
    {
        public HistoryMakeOneObj? oneMakeObj;
        public Action<bool>? selectedChanged;
        private bool _selected;

        public CellData(HistoryMakeOneObj? record) => oneMakeObj = record;

        /// <summary>Setting another value stores it and tells the listener; the same value does nothing.</summary>
        public bool Selected
        {
            get => _selected;
            set
            {
                if (_selected == value) return;
                _selected = value;
                selectedChanged?.Invoke(value);
            }
        }
    }
}
