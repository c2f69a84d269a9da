namespace Avatarium.Editor;

/// <summary>
/// The editor's undo record: a linear list of part states (not actions), at most <see cref="MAX_RECORD_OPT_NUM"/>.
/// In AUTO state the position follows the newest entry; after a back step (HAND) it stays where the user put it,
/// and a new change is inserted there, keeping the later entries.
/// </summary>
public sealed class MakeHistoryOptListDM
{
    public readonly int MAX_RECORD_OPT_NUM = 100;

    public List<MakeHistoryOptEntry> listData = new();
    public MAKE_HISTORY_OPT_CUR_STATUS_TYPE curStatus = MAKE_HISTORY_OPT_CUR_STATUS_TYPE.AUTO;
    public int curStatusIndex;
    public Dictionary<string, bool> typesHasSelected = new(StringComparer.Ordinal);

    public int Count => listData.Count;

    /// <summary>Empties the record: no entries, AUTO, position 0, no type has its starting state yet.</summary>
    public void Init()
    {
        listData.Clear();
        curStatus = MAKE_HISTORY_OPT_CUR_STATUS_TYPE.AUTO;
        curStatusIndex = 0;
        typesHasSelected.Clear();
        foreach (string type in CatalogData.Current.makeFaceConfigDic.types.Keys) typesHasSelected[type] = false;
    }

    public void Destroy() => Init();

    /// <summary>Records a change of <paramref name="type"/>. The first change of a type also records its state before;
    /// a first part for a type the avatar lacked (no <paramref name="preObj"/>) records nothing.</summary>
    public void Add(string type, MakeFaceObj? preObj, MakeFaceObj curObj)
    {
        if (!typesHasSelected.GetValueOrDefault(type))
        {
            if (preObj == null) return;
            Add_In(type, preObj);
            typesHasSelected[type] = true;
        }
        Add_In(type, curObj);
    }

    public void Add_In(string type, MakeFaceObj obj)
    {
        // The oldest entry goes; the position is deliberately left where it was.
        if (listData.Count >= MAX_RECORD_OPT_NUM) listData.RemoveAt(0);
        var entry = new MakeHistoryOptEntry(type, BaseUtil.DeepClone(obj)!);
        if (curStatus == MAKE_HISTORY_OPT_CUR_STATUS_TYPE.HAND) listData.Insert(Math.Clamp(curStatusIndex, 0, listData.Count), entry);
        else listData.Add(entry);
        DebugUtil.Log(string.Format("MakeHistoryOptListDM: Add({0}): {1}", listData.Count, SaveUtil.ObjToJson(obj)));
    }

    public MakeHistoryOptEntry? Current =>
        curStatusIndex >= 0 && curStatusIndex < listData.Count ? listData[curStatusIndex] : null;
}
