namespace Avatarium.Editor;

/// <summary>The part grid's cell data, row view and cell view.</summary>
public static partial class MakePopup_List
{
    /// <summary>One grid cell: the catalog part (shared, never changed here), its small picture and the selection flag.</summary>
    public sealed class CellData : SelectableCellData
    {
        public MakeFaceObj makeFaceObj = new();
        public Picture? picSprite;
    }
}
