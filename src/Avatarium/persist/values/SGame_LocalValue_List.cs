namespace Avatarium.Persist;

/// <summary>A stored JSON list, cached in memory and written through on every change.</summary>
public class SGame_LocalValue_List<T> : SGame_LocalValue_Base
{
    public List<T> mListData;

    /// <summary>Reads the key; with no value (absent, empty or damaged) the list starts empty and is stored at once.</summary>
    public SGame_LocalValue_List(string name)
    {
        Init(name);
        List<T>? loaded = SaveUtil.GetJsonObj<List<T>>(name);
        if (loaded == null)
        {
            mListData = [];
            Save();
            return;
        }
        if (loaded.Exists(e => e == null))
        {
            // A null element would crash every reader: keep the text aside, drop the nulls, keep the rest.
            SaveUtil.KeepDamaged(name, SaveUtil.GetStr(name), "null elements in the list");
            loaded.RemoveAll(e => e == null);
            mListData = loaded;
            Save();
            return;
        }
        mListData = loaded;
    }

    /// <summary>The cached list itself; callers that change elements in place call <see cref="Save"/>.</summary>
    public List<T> GetLocalVal() => mListData;

    public List<T> AddVal(T val)
    {
        mListData.Add(val);
        Save();
        return mListData;
    }

    /// <summary>Puts <paramref name="replaceVal"/> in place of the first element whose named field equals its own; stores the list either way.</summary>
    public List<T> ReplaceVal(T replaceVal, string findFieldName)
    {
        int index = FindIndex(replaceVal, findFieldName);
        if (index >= 0) mListData[index] = replaceVal;
        Save();
        return mListData;
    }

    /// <summary>Removes the first element whose named field equals that of <paramref name="needRemoveVal"/>; stores the list either way.</summary>
    public List<T> RemoveVal(T needRemoveVal, string findFieldName)
    {
        int index = FindIndex(needRemoveVal, findFieldName);
        if (index >= 0) mListData.RemoveAt(index);
        Save();
        return mListData;
    }

    public void Save() => SaveUtil.Save(mLocalName, mListData);

    /// <summary>Empties the cached list and removes the key.</summary>
    public override void Clear()
    {
        mListData.Clear();
        base.Clear();
    }

    private int FindIndex(T probe, string fieldName)
    {
        object? wanted = LocalValueFieldKeys.GetKey(probe, fieldName);
        for (int i = 0; i < mListData.Count; i++)
        {
            object? key = LocalValueFieldKeys.GetKey(mListData[i], fieldName);
            if (key != null && key.Equals(wanted)) return i; // an element whose field is null never matches
        }
        return -1;
    }
}
