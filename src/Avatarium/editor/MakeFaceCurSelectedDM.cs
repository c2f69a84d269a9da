namespace Avatarium.Editor;

/// <summary>
/// The edit state: the copy of the avatar being edited, its snapshot as it entered the editor, and the pending paid
/// parts that must be bought before the avatar can be saved (one copy per type).
/// </summary>
public sealed class MakeFaceCurSelectedDM
{
    /// <summary>How <see cref="SetDic"/> takes the record.</summary>
    public enum DicOptType
    {
        None = 0,
        Clone = 1,
        CloneAndChangeId = 2,
    }

    private static MakeFaceCurSelectedDM? mInstance;

    public static MakeFaceCurSelectedDM instance => mInstance ??= new MakeFaceCurSelectedDM();

    public HistoryMakeOneObj curSelectedDic = new();
    public HistoryMakeOneObj? firstInSelectedDic = new();
    public OrderedDictionary<string, MakeFaceObj> curMakeCardDic = new();

    /// <summary>Forgets the instance (tests, a fresh run).</summary>
    public static void ResetInstance() => mInstance = null;

    public void Init() { }

    public void SetDic(HistoryMakeOneObj dic, DicOptType optType)
    {
        switch (optType)
        {
            case DicOptType.CloneAndChangeId:
                curSelectedDic = BaseUtil.DeepClone(dic)!;
                curSelectedDic.info.id = TimeUtil.GetCurTime(3);
                break;
            case DicOptType.Clone:
                curSelectedDic = BaseUtil.DeepClone(dic)!;
                break;
            default:
                curSelectedDic = dic;
                break;
        }
        SetCardDic(curSelectedDic);
    }

    public void InitSetFirstInSelectedDic(HistoryMakeOneObj dic) => firstInSelectedDic = BaseUtil.DeepClone(dic);

    public void SetTypeVal(string type, MakeFaceObj obj, bool isCopyObj) =>
        curSelectedDic.types[type] = isCopyObj ? BaseUtil.DeepClone(obj)! : obj;

    public void SetCardDic(HistoryMakeOneObj dic)
    {
        foreach (var pair in dic.types)
            if (pair.Value != null) SetCardTypeVal(pair.Key, pair.Value, false);
    }

    /// <summary>Keeps the type's pending paid part in step with its chosen part: a moved pending part stays pending
    /// (<paramref name="isModifyExistsContent"/>); a clear, free, unlocked or hidden-type part is never pending.</summary>
    public void SetCardTypeVal(string type, MakeFaceObj obj, bool isModifyExistsContent)
    {
        MakeFaceObj copy = BaseUtil.DeepClone(obj)!;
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

    private static bool IsPendingCandidate(string type, MakeFaceObj part)
    {
        if (Configure.Make_CheckPicIsClear(part.picFileName) || part.price == 0) return false;
        if (GameData.instance?.makeListClickedAdDM.Contains(part.picFileName) == true) return false;
        return CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out MakeFaceConfigType? config) && config.isShow;
    }
}
