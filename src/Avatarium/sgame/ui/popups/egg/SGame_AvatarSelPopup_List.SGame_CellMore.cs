namespace Avatarium.SGame;

public static partial class SGame_AvatarSelPopup_List
{
    /// <summary>One row "CellMore" of the picker: three avatar cells.</summary>
    public sealed class SGame_CellMore : Behaviour
    {
        public List<SGame_CellOne> mItemList = [];
        public bool isInited;
    }
}
