namespace Avatarium.Editor;

/// <summary>
/// The editor's undo record: a linear list of part states (not actions), at most <see cref="MAX_RECORD_OPT_NUM"/>.
/// In AUTO state the position follows the newest entry; after a back step (HAND) it stays where the user put it,
/// and a new change is inserted there, keeping the later entries.
/// </summary>
public sealed class UndoHistory
{
    public readonly int MAX_RECORD_OPT_NUM = 100;

    public List<UndoStep> listData = new();
    public UndoPositionMode curStatus = UndoPositionMode.AUTO;
    public int curStatusIndex;
    public Dictionary<string, bool> typesHasSelected = new(StringComparer.Ordinal);

    public int Count => listData.Count;

    /// <summary>Empties the record: no entries, AUTO, position 0, no type has its starting state yet.</summary>
    public void Init()
    {
        listData.Clear();
        curStatus = UndoPositionMode.AUTO;
        curStatusIndex = 0;
        typesHasSelected.Clear();
        foreach (string type in CatalogData.Current.makeFaceConfigDic.types.Keys) typesHasSelected[type] = false;
    }

    public void Destroy() => Init();

    /// <summary>Records a change of <paramref name="type"/>. The first change of a type also records its state before;
    /// a first part for a type the avatar lacked (no <paramref name="preObj"/>) records nothing.</summary>
    public void Add(string type, AvatarPart? preObj, AvatarPart curObj)
    {
        if (!typesHasSelected.GetValueOrDefault(type))
        {
            if (preObj == null) return;
            Add_In(type, preObj);
            typesHasSelected[type] = true;
        }
        Add_In(type, curObj);
    }

    public void Add_In(string type, AvatarPart obj)
    {
        // The oldest entry goes; the position is deliberately left where it was.
        Add_In(new UndoStep(type, UiHelpers.DeepClone(obj)!));
        AppLogger.Log(string.Format("MakeHistoryOptListDM: Add({0}): {1}", listData.Count, KeyValueStore.ObjToJson(obj)));
    }

    /// <summary>Records a change of many types as one step. When the record is empty the state before is recorded
    /// first, so the change can be undone; otherwise the state before travels inside the entry. Every type then has
    /// its starting state recorded.</summary>
    public void AddMany(string currentType, OrderedDictionary<string, AvatarPart> before, OrderedDictionary<string, AvatarPart> after)
    {
        if (listData.Count == 0) Add_In(Many(currentType, before, null));
        Add_In(Many(currentType, after, before));
        foreach (string type in after.Keys) typesHasSelected[type] = true;
    }

    private static UndoStep Many(string currentType, OrderedDictionary<string, AvatarPart> parts, OrderedDictionary<string, AvatarPart>? before)
    {
        AvatarPart shown = parts.TryGetValue(currentType, out AvatarPart? part) ? part : new AvatarPart();
        return new UndoStep(currentType, shown) { After = UiHelpers.DeepClone(parts)!, Before = before == null ? null : UiHelpers.DeepClone(before) };
    }

    private void Add_In(UndoStep entry)
    {
        if (listData.Count >= MAX_RECORD_OPT_NUM) listData.RemoveAt(0);
        if (curStatus == UndoPositionMode.HAND) listData.Insert(Math.Clamp(curStatusIndex, 0, listData.Count), entry);
        else listData.Add(entry);
    }

    public UndoStep? Current =>
        curStatusIndex >= 0 && curStatusIndex < listData.Count ? listData[curStatusIndex] : null;
}
