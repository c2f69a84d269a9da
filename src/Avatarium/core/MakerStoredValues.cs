using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>
/// The maker's registry of stored values. Building it reads its records from the open store, so the composition root
/// builds it on first use and builds a new one whenever the store is reopened: it never serves values of a closed store.
/// </summary>
public sealed partial class MakerStoredValues
{
    public const string KeyPrefix = "local_";
    /// <summary>"local_fiveRate": 1 once the rating popup's rate button was taken.</summary>
    public StoredInt AppRated { get; set; } = new(KeyPrefix + "fiveRate");

    /// <summary>"local_makeCompleteNum": completed saves.</summary>
    public StoredInt CompletedSaves { get; set; } = new(KeyPrefix + "makeCompleteNum");

    /// <summary>"local_historyList_adAdd_status": 1 after an ad was watched to start another design.</summary>
    public StoredInt ExtraDesignAdWatched { get; set; } = new(KeyPrefix + "historyList_adAdd_status");

    /// <summary>Whether a watched ad's extra-design credit is owed: the store refused it, so the add cell's next tap
    /// stores it without another ad. Kept for this run of this store only, as the other owed ad rewards are.</summary>
    public bool IsExtraDesignCreditOwed { get; private set; }

    /// <summary>Stores the extra-design credit a watched ad bought. False when the store refused it: then the credit
    /// stays owed (<see cref="IsExtraDesignCreditOwed"/>) and the store's tip says why.</summary>
    public bool StoreExtraDesignCredit()
    {
        bool stored = ExtraDesignAdWatched.Set(1);
        IsExtraDesignCreditOwed = !stored;
        return stored;
    }

    /// <summary>"local_newUserFirstIn": 1 after the first-launch coin gift.</summary>
    public StoredInt FirstLaunchGiftGiven { get; set; } = new(KeyPrefix + "newUserFirstIn");

    /// <summary>"local_signDicOne": the maker's daily sign-in progress.</summary>
    public StoredSignIn SignIn { get; set; } = new(KeyPrefix + "signDicOne");

    /// <summary>"local_spaceDicOne": the avatar shown in the design space.</summary>
    public StoredDesignSpace DesignSpace { get; set; }

    /// <param name="savedAvatars">The saved avatars the design space shows one of.</param>
    public MakerStoredValues(SavedAvatarStore savedAvatars)
    {
        DesignSpace = new(KeyPrefix + "spaceDicOne", savedAvatars);
    }
}
