namespace Avatarium.Editor;

public static partial class MakeCardPopup_List
{
    /// <summary>One row of the purchase list: its three cells.</summary>
    public sealed class CellMore : Behaviour
    {
        public CellOne[] mItemList = Array.Empty<CellOne>();
    }
}
