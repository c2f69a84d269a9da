namespace Avatarium.Editor;

/// <summary>
/// The edit state: the copy of the avatar being edited, its snapshot as it entered the editor, and the pending paid
/// parts that must be bought before the avatar can be saved (one copy per type).
/// </summary>
public sealed class EditState
{
    /// <summary>How <see cref="SetDic"/> takes the record.</summary>
    public enum AvatarCopyMode
    {
        None = 0,
        Clone = 1,
        CloneAndChangeId = 2,
    }

    private static EditState? mInstance;

    public static EditState instance => mInstance ??= new EditState();

    public AvatarRecord curSelectedDic = new();
    public AvatarRecord? firstInSelectedDic = new();
    public OrderedDictionary<string, AvatarPart> curMakeCardDic = new();

    /// <summary>Forgets the instance (tests, a fresh run).</summary>
    public static void ResetInstance() => mInstance = null;

    public void Init() { }

    public void SetDic(AvatarRecord dic, AvatarCopyMode optType)
    {
        switch (optType)
        {
            case AvatarCopyMode.CloneAndChangeId:
                curSelectedDic = UiHelpers.DeepClone(dic)!;
                curSelectedDic.info.id = TimeUtil.GetCurTime(3);
                break;
            case AvatarCopyMode.Clone:
                curSelectedDic = UiHelpers.DeepClone(dic)!;
                break;
            default:
                curSelectedDic = dic;
                break;
        }
        SetCardDic(curSelectedDic);
    }

    public void InitSetFirstInSelectedDic(AvatarRecord dic) => firstInSelectedDic = UiHelpers.DeepClone(dic);

    public void SetTypeVal(string type, AvatarPart obj, bool isCopyObj) =>
        curSelectedDic.types[type] = isCopyObj ? UiHelpers.DeepClone(obj)! : obj;

    public void SetCardDic(AvatarRecord dic)
    {
        foreach (var pair in dic.types)
            if (pair.Value != null) SetCardTypeVal(pair.Key, pair.Value, false);
    }

    /// <summary>Keeps the type's pending paid part in step with its chosen part: a moved pending part stays pending
    /// (<paramref name="isModifyExistsContent"/>); a clear, free, unlocked or hidden-type part is never pending.</summary>
    public void SetCardTypeVal(string type, AvatarPart obj, bool isModifyExistsContent)
    {
        AvatarPart copy = UiHelpers.DeepClone(obj)!;
        if (isModifyExistsContent && curMakeCardDic.ContainsKey(type))
        {
            curMakeCardDic[type] = copy;
            return;
        }
        if (!IsPendingCandidate(type, copy)) curMakeCardDic.Remove(type);
        else curMakeCardDic[type] = copy;
    }

    public void Dispose()
    {
        curMakeCardDic.Clear();
        firstInSelectedDic = null;
    }

    private static bool IsPendingCandidate(string type, AvatarPart part)
    {
        if (ResourcePaths.Make_CheckPicIsClear(part.picFileName) || part.price == 0) return false;
        if (AppState.instance?.makeListClickedAdDM.Contains(part.picFileName) == true) return false;
        return CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out PartTypeConfig? config) && config.isShow;
    }
}
