namespace Avatarium.Persist;

/// <summary>One stored JSON record, cached in memory; written only on <see cref="Save"/>.</summary>
public class SGame_LocalValue_DicOne<T> : SGame_LocalValue_Base where T : class, new()
{
    public T mData;

    /// <summary>Reads the key; with no value (absent, empty or damaged) a default record is made and stored at once.</summary>
    public SGame_LocalValue_DicOne(string name)
    {
        Init(name);
        T? loaded = SaveUtil.GetJsonObj<T>(name);
        if (loaded == null)
        {
            mData = new T();
            Save();
        }
        else
        {
            mData = loaded;
        }
    }

    /// <summary>The cached record itself; callers change its fields and call <see cref="Save"/>.</summary>
    public T GetLocalVal() => mData;

    /// <summary>Stores the record; false when the write failed (logged and reported by the store).</summary>
    public bool Save() => SaveUtil.Save(mLocalName, mData);

    /// <summary>Replaces the record by a new default one and removes the key; the new record is stored only at the next Save.</summary>
    public override void Clear()
    {
        mData = new T();
        base.Clear();
    }
}
