using System.Diagnostics.CodeAnalysis;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>
/// The maker's registry of stored values, created on first use. It is re-created when the store has been
/// reopened since (tests, a fresh run), so it never serves values of a closed store.
/// </summary>
public sealed partial class MakerStoredValues
{
    public const string KeyPrefix = "local_";
    private static int _instanceGeneration;

    [AllowNull]
    public static MakerStoredValues Instance
    {
        get
        {
            if (field == null || _instanceGeneration != KeyValueStore.OpenGeneration)
            {
                field = null;
                _instanceGeneration = KeyValueStore.OpenGeneration;
                field = new MakerStoredValues();
            }
            return field;
        }

        private set;
    }

    /// <summary>Forgets the Instance; the next use builds it again from the store.</summary>
    public static void ResetForTests() => Instance = null;

    /// <summary>"local_fiveRate": 1 once the rating popup's rate button was taken.</summary>
    public StoredInt AppRated { get; set; } = new(KeyPrefix + "fiveRate");

    /// <summary>"local_makeCompleteNum": completed saves.</summary>
    public StoredInt CompletedSaves { get; set; } = new(KeyPrefix + "makeCompleteNum");

    /// <summary>"local_historyList_adAdd_status": 1 after an ad was watched to start another design.</summary>
    public StoredInt ExtraDesignAdWatched { get; set; } = new(KeyPrefix + "historyList_adAdd_status");

    /// <summary>"local_newUserFirstIn": 1 after the first-launch coin gift.</summary>
    public StoredInt FirstLaunchGiftGiven { get; set; } = new(KeyPrefix + "newUserFirstIn");

    /// <summary>"local_signDicOne": the maker's daily sign-in progress.</summary>
    public StoredSignIn SignIn { get; set; } = new(KeyPrefix + "signDicOne");

    /// <summary>"local_spaceDicOne": the avatar shown in the design space.</summary>
    public StoredDesignSpace DesignSpace { get; set; } = new(KeyPrefix + "spaceDicOne");

    private MakerStoredValues() { }
}
