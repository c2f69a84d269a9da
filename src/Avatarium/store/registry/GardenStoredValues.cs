namespace Avatarium.Store;

/// <summary>
/// The idle game's registry of stored values, which also holds the app's one coin balance.
/// Created on first use, re-created when the store has been reopened since.
/// </summary>
public sealed class GardenStoredValues
{
    public const string pre = "SGame.";

    private static GardenStoredValues? _instance;
    private static int _instanceGeneration;

    public static GardenStoredValues instance
    {
        get
        {
            if (_instance == null || _instanceGeneration != KeyValueStore.OpenGeneration)
            {
                _instance = null;
                _instanceGeneration = KeyValueStore.OpenGeneration;
                _instance = new GardenStoredValues();
            }
            return _instance;
        }
    }

    /// <summary>Forgets the instance; the next use builds it again from the store.</summary>
    public static void ResetForTests() => _instance = null;

    /// <summary>"SGame.coin": the one coin balance of the whole app.</summary>
    public StoredInt coinLV = new(pre + "coin");

    /// <summary>"SGame.meat".</summary>
    public StoredInt meatLV = new(pre + "meat");

    /// <summary>"SGame.energy": energy toward the next egg.</summary>
    public StoredInt energyLV = new(pre + "energy");

    /// <summary>"SGame.initialGift": times the first-visit gift was given.</summary>
    public StoredInt initialGiftLV = new(pre + "initialGift");

    /// <summary>"SGame.eggList".</summary>
    public StoredGardenEggs eggListLV = new(pre + "eggList");

    /// <summary>"SGame.avatarList": dragons of all scenes.</summary>
    public StoredGardenDragons avatarListLV = new(pre + "avatarList");

    /// <summary>"SGame.sceneDic": unlocked scenes, scene id to 1.</summary>
    public StoredGardenScenes sceneDicLV = new(pre + "sceneDic");

    /// <summary>"SGame.signDicOne": idle-game sign-in progress.</summary>
    public StoredGardenSignIn signDicOneLV = new(pre + "signDicOne");

    /// <summary>"SGame.sysGuideDicOne": guide progress.</summary>
    public StoredGardenGuide sysGuideDicOneLV = new(pre + "sysGuideDicOne");

    private GardenStoredValues() { }

    /// <summary>Clears all nine values (the idle game's test panel).</summary>
    public void ClearLocalValue()
    {
        coinLV.Clear();
        meatLV.Clear();
        energyLV.Clear();
        initialGiftLV.Clear();
        eggListLV.Clear();
        avatarListLV.Clear();
        sceneDicLV.Clear();
        signDicOneLV.Clear();
        sysGuideDicOneLV.Clear();
    }
}
