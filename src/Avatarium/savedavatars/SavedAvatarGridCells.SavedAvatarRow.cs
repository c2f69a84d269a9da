using Avatarium.Engine;

namespace Avatarium.SavedAvatars;

public static partial class SavedAvatarGridCells
{
    /// <summary>One row of the grid: a saved-avatar cell per column, and the add cell over column 0 of the first row.</summary>
    public sealed class SavedAvatarRow : Behaviour
    {
        public SavedAvatarCell[] Cells { get; set; } = [];
        public AddAvatarCell? AddCell { get; set; }

        /// <summary>Fills the row from data index <paramref name="start"/>; index 0 is the add cell.</summary>
        public void SetData(List<SavedAvatarCellData> data, int start, Action<SavedAvatarCell> selected)
        {
            int columns = Cells.Length;
            for (int i = 0; i < columns; i++)
            {
                int d = start + i;
                if (d == 0)
                {
                    AddCell?.SetData(data[0], data.Count - 1);
                    Cells[i].Node.SetActive(false);
                    continue;
                }
                if (d % columns == 0)
                {
                    AddCell?.Node.SetActive(false);
                    Cells[i].Node.SetActive(true);
                }
                Cells[i].SetData(d, d < data.Count ? data[d] : null, selected);
            }
        }
    }
}
