namespace Avatarium.Persist;

/// <summary>
/// The idle game's registry of stored values, which also holds the app's one coin balance.
/// Created on first use, re-created when the store has been reopened since.
/// </summary>
public sealed class SGame_ValuesVariableDM
{
    public const string pre = "SGame.";

    private static SGame_ValuesVariableDM? _instance;
    private static int _instanceGeneration;

    public static SGame_ValuesVariableDM instance
    {
        get
        {
            if (_instance == null || _instanceGeneration != SaveUtil.OpenGeneration)
            {
                _instance = null;
                _instanceGeneration = SaveUtil.OpenGeneration;
                _instance = new SGame_ValuesVariableDM();
            }
            return _instance;
        }
    }

    /// <summary>Forgets the instance; the next use builds it again from the store.</summary>
    public static void ResetForTests() => _instance = null;

    /// <summary>"SGame.coin": the one coin balance of the whole app.</summary>
    public SGame_LocalValue_Int coinLV = new(pre + "coin");

    /// <summary>"SGame.meat".</summary>
    public SGame_LocalValue_Int meatLV = new(pre + "meat");

    /// <summary>"SGame.energy": energy toward the next egg.</summary>
    public SGame_LocalValue_Int energyLV = new(pre + "energy");

    /// <summary>"SGame.initialGift": times the first-visit gift was given.</summary>
    public SGame_LocalValue_Int initialGiftLV = new(pre + "initialGift");

    /// <summary>"SGame.eggList".</summary>
    public SGame_LocalValue_List_Egg eggListLV = new(pre + "eggList");

    /// <summary>"SGame.avatarList": dragons of all scenes.</summary>
    public SGame_LocalValue_List_Avatar avatarListLV = new(pre + "avatarList");

    /// <summary>"SGame.sceneDic": unlocked scenes, scene id to 1.</summary>
    public SGame_LocalValue_Dic_Scene sceneDicLV = new(pre + "sceneDic");

    /// <summary>"SGame.signDicOne": idle-game sign-in progress.</summary>
    public SGame_LocalValue_DicOne_Sign signDicOneLV = new(pre + "signDicOne");

    /// <summary>"SGame.sysGuideDicOne": guide progress.</summary>
    public SGame_LocalValue_DicOne_SysGuide sysGuideDicOneLV = new(pre + "sysGuideDicOne");

    private SGame_ValuesVariableDM() { }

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
