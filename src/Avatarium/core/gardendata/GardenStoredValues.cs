namespace Avatarium.Core;

/// <summary>
/// The idle game's registry of stored values, which also holds the app's one coin balance.
/// Created on first use, re-created when the store has been reopened since.
/// </summary>
public sealed class GardenStoredValues
{
    public const string KeyPrefix = "SGame.";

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
    public StoredInt CoinBalance { get; set; } = new(KeyPrefix + "coin");

    /// <summary>"SGame.meat".</summary>
    public StoredInt Meat { get; set; } = new(KeyPrefix + "meat");

    /// <summary>"SGame.energy": energy toward the next egg.</summary>
    public StoredInt Energy { get; set; } = new(KeyPrefix + "energy");

    /// <summary>"SGame.initialGift": times the first-visit gift was given.</summary>
    public StoredInt FirstVisitGifts { get; set; } = new(KeyPrefix + "initialGift");

    /// <summary>"SGame.eggList".</summary>
    public StoredGardenEggs Eggs { get; set; } = new(KeyPrefix + "eggList");

    /// <summary>"SGame.avatarList": dragons of all scenes.</summary>
    public StoredGardenDragons Dragons { get; set; } = new(KeyPrefix + "avatarList");

    /// <summary>"SGame.sceneDic": unlocked scenes, scene id to 1.</summary>
    public StoredGardenScenes UnlockedScenes { get; set; } = new(KeyPrefix + "sceneDic");

    /// <summary>"SGame.signDicOne": idle-game sign-in progress.</summary>
    public StoredGardenSignIn SignIn { get; set; } = new(KeyPrefix + "signDicOne");

    /// <summary>"SGame.sysGuideDicOne": guide progress.</summary>
    public StoredGardenGuide Guide { get; set; } = new(KeyPrefix + "sysGuideDicOne");

    private GardenStoredValues() { }

    /// <summary>Clears all nine values (the idle game's test panel).</summary>
    public void ClearAll()
    {
        CoinBalance.Clear();
        Meat.Clear();
        Energy.Clear();
        FirstVisitGifts.Clear();
        Eggs.Clear();
        Dragons.Clear();
        UnlockedScenes.Clear();
        SignIn.Clear();
        Guide.Clear();
    }
}
