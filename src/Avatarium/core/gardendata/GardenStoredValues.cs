using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>
/// The idle game's registry of stored values, which also holds the app's one coin balance. Building it reads (and
/// mends) its records from the open store, so the composition root builds it on first use and builds a new one
/// whenever the store is reopened.
/// </summary>
public sealed class GardenStoredValues
{
    public const string KeyPrefix = "SGame.";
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
    /// <param name="savedAvatars">The saved avatars the eggs and dragons point to.</param>
    public GardenStoredValues(SavedAvatarStore savedAvatars)
    {
        CoinBalance = new(KeyPrefix + "coin");
        Meat = new(KeyPrefix + "meat");
        Energy = new(KeyPrefix + "energy");
        FirstVisitGifts = new(KeyPrefix + "initialGift");
        Eggs = new(KeyPrefix + "eggList", LoadNotice, savedAvatars);
        Dragons = new(KeyPrefix + "avatarList", savedAvatars);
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
