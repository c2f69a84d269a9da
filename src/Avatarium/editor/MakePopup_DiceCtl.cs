namespace Avatarium.Editor;

/// <summary>The editor's dice: rolls a random avatar that keeps the locked types and colours, as one undo step. Rolled
/// paid parts become pending parts like picked ones; types still locked behind an ad are kept as they are.</summary>
public sealed class MakePopup_DiceCtl : Behaviour
{
    public static MakePopup_DiceCtl? instance;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void RollClick()
    {
        MakePopup_OptCtl.instance?.FlushWheel();
        MakeFaceCurSelectedDM state = MakeFaceCurSelectedDM.instance;
        HistoryMakeOneObj current = state.curSelectedDic;
        var before = BaseUtil.DeepClone(current.types)!;
        OrderedDictionary<string, MakeFaceObj> after = EditorDice.Roll(current, WithAdLockedTypes(EditorRollLocks.instance));
        string curType = GameData.instance?.curType ?? "";
        GameData.instance?.makeHistoryOptListDM.AddMany(curType, before, after);
        MakePopup_HistoryOptCtl.ApplyParts(after);
        MakePopup_HistoryOptCtl.instance?.Reload();
        MakePopup_ListCtl.instance?.LoadData(null);
        MakePopup_ColorCtl.instance?.OnTypeChanged();
        MakePopup_SaveCardNumCtl.instance?.UpdateData();
    }

    /// <summary>The user's locks plus every type whose ad lock is still closed, so a roll never opens it for free.</summary>
    private static EditorRollLocks WithAdLockedTypes(EditorRollLocks locks)
    {
        var all = new EditorRollLocks();
        foreach ((string type, MakeFaceConfigType config) in CatalogData.Current.makeFaceConfigDic.types)
        {
            bool adLocked = config.isAd && GameData.instance?.makeTypeClickedAdDM.IsUnlocked(type) != true;
            if (adLocked || locks.IsTypeLocked(type)) all.ToggleType(type);
            if (locks.IsColourLocked(type)) all.ToggleColour(type);
        }
        return all;
    }
}
