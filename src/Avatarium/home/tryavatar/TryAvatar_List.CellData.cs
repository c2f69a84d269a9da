namespace Avatarium.Home;

public static partial class TryAvatar_List
{
    /// <summary>One offered avatar, in memory only.</summary>
    public sealed class CellData(HistoryMakeOneObj makeOneObj)
    {
        public bool isSelected;
        public HistoryMakeOneObj makeOneObj = makeOneObj;
    }
}
