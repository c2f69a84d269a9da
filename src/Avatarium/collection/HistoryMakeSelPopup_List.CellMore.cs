namespace Avatarium.Collection;

public static partial class HistoryMakeSelPopup_List
{
    /// <summary>One row of the picker, template "CellMore": three avatar cells.</summary>
    public sealed class CellMore : Behaviour
    {
        public List<CellOne> mItemList = [];
        public bool isInited;
    }
}
