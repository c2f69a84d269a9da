namespace Avatarium.Editor;

/// <summary>The editor's dice: rolls a random avatar that keeps the locked types and colours, as one undo step. Rolled
/// paid parts become pending parts like picked ones; types still locked behind an ad are kept as they are.</summary>
public sealed class DiceButton : Behaviour
{
    public static DiceButton? instance;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void RollClick()
    {
        TransformPad.instance?.FlushWheel();
        EditState state = EditState.instance;
        AvatarRecord current = state.curSelectedDic;
        var before = UiHelpers.DeepClone(current.types)!;
        OrderedDictionary<string, AvatarPart> after = EditorDice.Roll(current, WithAdLockedTypes(EditorRollLocks.instance));
        string curType = AppState.instance?.curType ?? "";
        AppState.instance?.makeHistoryOptListDM.AddMany(curType, before, after);
        UndoButtons.ApplyParts(after);
        UndoButtons.instance?.Reload();
        PartGrid.instance?.LoadData(null);
        ColourPalette.instance?.OnTypeChanged();
        PendingPartsBadge.instance?.UpdateData();
    }

    /// <summary>The user's locks plus every type whose ad lock is still closed, so a roll never opens it for free.</summary>
    private static EditorRollLocks WithAdLockedTypes(EditorRollLocks locks)
    {
        var all = new EditorRollLocks();
        foreach ((string type, PartTypeConfig config) in CatalogData.Current.makeFaceConfigDic.types)
        {
            bool adLocked = config.isAd && AppState.instance?.makeTypeClickedAdDM.IsUnlocked(type) != true;
            if (adLocked || locks.IsTypeLocked(type)) all.ToggleType(type);
            if (locks.IsColourLocked(type)) all.ToggleColour(type);
        }
        return all;
    }
}
