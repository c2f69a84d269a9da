namespace Avatarium.Store;

/// <summary>
/// The stored egg list. Its idle-game operations are added by the idle game in a partial file. The egg and dragon
/// lists are mended record by record just before this first of them loads (bad records kept aside, not the list).
/// </summary>
public sealed partial class StoredGardenEggs(string name) : StoredList<GardenEggRecord>(GardenRecordsMend.BeforeEggListLoads(name))
{
}

/// <summary>The stored list of dragons of all scenes. Its idle-game operations are added by the idle game in a partial file.</summary>
public sealed partial class StoredGardenDragons(string name) : StoredList<GardenDragonRecord>(name)
{
}

/// <summary>The stored map of unlocked scenes; construction seeds scene 1 when the map is empty.</summary>
public sealed partial class StoredGardenScenes : StoredMap<int, int>
{
    public StoredGardenScenes(string name) : base(GardenScenesMend.BeforeLoad(name))
    {
        if (mDic.Count == 0) AddVal(1, 1);
    }
}

/// <summary>The idle game's sign-in record value. The day-change check is a hook the idle game implements.</summary>
public sealed partial class StoredGardenSignIn : StoredRecord<GardenSignInRecord>
{
    /// <summary>Days in a cycle: the length of the reward table.</summary>
    public const int SIGN_MAX_NUM = 10;

    private static readonly int[] _meatByDay = [10, 10, 20, 20, 20, 30, 30, 30, 40, 40];

    /// <summary>One cycle's rewards, built at construction; in memory only.</summary>
    public List<GardenSignInDayReward> signListData = [];

    public StoredGardenSignIn(string name) : base(name)
    {
        VerifyNextLocalSignData();
        InitSignListData();
    }

    /// <summary>Day-change check, once per run at creation; the idle game implements OnVerifyNextLocalSignData.</summary>
    public void VerifyNextLocalSignData() => OnVerifyNextLocalSignData();

    /// <summary>Builds the ten meat rewards once.</summary>
    public void InitSignListData()
    {
        if (signListData.Count > 0) return;
        foreach (int meat in _meatByDay)
            signListData.Add(new GardenSignInDayReward { signRewardType = 1, signRewardVal = meat });
    }

    partial void OnVerifyNextLocalSignData();
}

/// <summary>The idle game's guide record value. Its operations are added by the idle game in a partial file.</summary>
public sealed partial class StoredGardenGuide(string name) : StoredRecord<GardenGuideRecord>(name)
{
}
