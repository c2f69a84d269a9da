namespace Avatarium.SGame;

public static partial class SGame_AvatarSelPopup_List
{
    /// <summary>One saved avatar offered by the picker: chosen or not, and whether an egg or dragon already shows it.</summary>
    public sealed class SGame_CellData(HistoryMakeOneObj makeOneObj, bool isExistsInScene) : AvatarPickCellData(makeOneObj)
    {
        public bool isExistsInScene = isExistsInScene;
    }
}
