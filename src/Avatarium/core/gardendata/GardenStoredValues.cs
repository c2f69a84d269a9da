using System.Diagnostics.CodeAnalysis;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>
/// The idle game's registry of stored values, which also holds the app's one coin balance.
/// Created on first use, re-created when the store has been reopened since.
/// </summary>
public sealed class GardenStoredValues
{
    public const string KeyPrefix = "SGame.";
    private static int _instanceGeneration;

    [AllowNull]
    public static GardenStoredValues Instance
    {
        get
        {
            if (field == null || _instanceGeneration != KeyValueStore.OpenGeneration)
            {
                field = null;
                _instanceGeneration = KeyValueStore.OpenGeneration;
                field = new GardenStoredValues();
            }
            return field;
        }

        private set;
    }

    /// <summary>Forgets the Instance; the next use builds it again from the store.</summary>
    public static void ResetForTests() => Instance = null;

    /// <summary>Tips owed because loading these values kept damaged data aside; the garden takes them on its next start.</summary>
    public GardenNotice LoadNotice { get; } = new();

    /// <summary>"SGame.coin": the one coin balance of the whole app.</summary>
    public StoredInt CoinBalance { get; set; }

    /// <summary>"SGame.meat".</summary>
    public StoredInt Meat { get; set; }

    /// <summary>"SGame.energy": energy toward the next egg.</summary>
    public StoredInt Energy { get; set; }

    /// <summary>"SGame.initialGift": times the first-visit gift was given.</summary>
    public StoredInt FirstVisitGifts { get; set; }

    /// <summary>"SGame.eggList".</summary>
    public StoredGardenEggs Eggs { get; set; }

    /// <summary>"SGame.avatarList": dragons of all scenes.</summary>
    public StoredGardenDragons Dragons { get; set; }

    /// <summary>"SGame.sceneDic": unlocked scenes, scene id to 1.</summary>
    public StoredGardenScenes UnlockedScenes { get; set; }

    /// <summary>"SGame.signDicOne": idle-game sign-in progress.</summary>
    public StoredGardenSignIn SignIn { get; set; }

    /// <summary>"SGame.sysGuideDicOne": guide progress.</summary>
    public StoredGardenGuide Guide { get; set; }

    // Loads the values in this fixed order; the egg list's load mends the egg and dragon lists together.
    private GardenStoredValues()
    {
        CoinBalance = new(KeyPrefix + "coin");
        Meat = new(KeyPrefix + "meat");
        Energy = new(KeyPrefix + "energy");
        FirstVisitGifts = new(KeyPrefix + "initialGift");
        Eggs = new(KeyPrefix + "eggList", LoadNotice);
        Dragons = new(KeyPrefix + "avatarList");
        UnlockedScenes = new(KeyPrefix + "sceneDic", LoadNotice);
        SignIn = new(KeyPrefix + "signDicOne");
        Guide = new(KeyPrefix + "sysGuideDicOne");
    }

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
