namespace Avatarium.Editor;

/// <summary>The part pictures unlocked by purchase or reward; they count as free everywhere afterwards. It only grows.</summary>
public sealed class MakeListClickedAdDM
{
    public const string LOCAL_NAME = "local_makeClickedAdItem";

    public Dictionary<string, int> localData = new(StringComparer.Ordinal);

    /// <summary>Reads the stored map; nothing stored creates an empty map and stores it at once.</summary>
    public void Init()
    {
        Dictionary<string, int>? stored = SaveUtil.GetJsonObj<Dictionary<string, int>>(LOCAL_NAME);
        if (stored == null)
        {
            localData = new Dictionary<string, int>(StringComparer.Ordinal);
            SaveUtil.Save(LOCAL_NAME, localData);
        }
        else
        {
            localData = new Dictionary<string, int>(stored, StringComparer.Ordinal);
        }
        DebugUtil.Log("MakeListClickedAdDM: " + SaveUtil.GetJsonStr(LOCAL_NAME));
    }

    /// <summary>Unlocks one picture, its colour suffix dropped; clear pictures are never stored.</summary>
    public void Add(string? picFileName)
    {
        string name = Configure.GetMoreParamPicName(picFileName).picName;
        if (Configure.Make_CheckPicIsClear(name)) return;
        localData[name] = 1;
        SaveUtil.Save(LOCAL_NAME, localData);
    }

    public void Add(IEnumerable<string> picFileNames)
    {
        foreach (string name in picFileNames) Add(name);
    }

    public void Add(IEnumerable<MakeFaceObj> parts)
    {
        foreach (MakeFaceObj part in parts) Add(part.picFileName);
    }

    public void Add(HistoryMakeOneObj record) => Add(record.types.Values);

    public bool Contains(string? picFileName) => localData.ContainsKey(Configure.GetMoreParamPicName(picFileName).picName);

    /// <summary>Free: no price, or unlocked.</summary>
    public bool IsFree(MakeFaceObj part) => part.price == 0 || Contains(part.picFileName);
}
