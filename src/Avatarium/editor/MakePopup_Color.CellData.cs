namespace Avatarium.Editor;

/// <summary>The colour palette's swatch data, row view and swatch view.</summary>
public static partial class MakePopup_Color
{
    /// <summary>One swatch: the colour as six hex digits and the selection flag.</summary>
    public sealed class CellData
    {
        public string colorVal = "";
        public Action<bool>? selectedChanged;
        private bool _selected;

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
