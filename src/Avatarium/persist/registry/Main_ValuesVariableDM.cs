namespace Avatarium.Persist;

/// <summary>
/// The maker's registry of stored values, created on first use. It is re-created when the store has been
/// reopened since (tests, a fresh run), so it never serves values of a closed store.
/// </summary>
public sealed partial class Main_ValuesVariableDM
{
    public const string pre = "local_";

    private static Main_ValuesVariableDM? _instance;
    private static int _instanceGeneration;

    public static Main_ValuesVariableDM instance
    {
        get
        {
            if (_instance == null || _instanceGeneration != SaveUtil.OpenGeneration)
            {
                _instance = null;
                _instanceGeneration = SaveUtil.OpenGeneration;
                _instance = new Main_ValuesVariableDM();
            }
            return _instance;
        }
    }

    /// <summary>Forgets the instance; the next use builds it again from the store.</summary>
    public static void ResetForTests() => _instance = null;

    /// <summary>"local_fiveRate": 1 once the rating popup's rate button was taken.</summary>
    public SGame_LocalValue_Int fiveRateLV = new(pre + "fiveRate");

    /// <summary>"local_makeCompleteNum": completed saves.</summary>
    public SGame_LocalValue_Int makeCompleteNumLV = new(pre + "makeCompleteNum");

    /// <summary>"local_historyList_adAdd_status": 1 after an ad was watched to start another design.</summary>
    public SGame_LocalValue_Int historyAdAddStatusLV = new(pre + "historyList_adAdd_status");

    /// <summary>"local_newUserFirstIn": 1 after the first-launch coin gift.</summary>
    public SGame_LocalValue_Int newUserFirstInLV = new(pre + "newUserFirstIn");

    /// <summary>"local_signDicOne": the maker's daily sign-in progress.</summary>
    public Main_LocalValue_DicOne_Sign signDicOneLV = new(pre + "signDicOne");

    /// <summary>"local_spaceDicOne": the avatar shown in the design space.</summary>
    public Main_LocalValue_DicOne_Space spaceDicOneLV = new(pre + "spaceDicOne");

    private Main_ValuesVariableDM() { }
}
