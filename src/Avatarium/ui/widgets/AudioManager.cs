namespace Avatarium.UI;

/// <summary>Plays the named sound effects when the effects switch is on; a persistent singleton.</summary>
public sealed class AudioManager : Behaviour
{
    public static AudioManager? instance;

    public readonly string collectTarget = Clip("collectTarget");
    public readonly string awardPopupOpen = Clip("awardPopupOpen");
    public readonly string saveToLocal = Clip("saveToLocal");
    public readonly string downComplete = Clip("downComplete");
    public readonly string starFlash = Clip("starFlash");
    public readonly string tChestOpen = Clip("tChestOpen");
    public readonly string buttonClick = Clip("buttonClick");
    public readonly string randomCartoon_Perfect = Clip("randomCartoon_Perfect");
    public readonly string randomCartoon_Amazing = Clip("randomCartoon_Amazing");
    public readonly string SGame_ChestOpen = Clip("SGame_ChestOpen");
    public readonly string SGame_Revive = Clip("SGame_Revive");
    public readonly string SGame_Heal = Clip("SGame_Heal");
    public readonly string SGame_DinosaurClick = Clip("SGame_DinosaurClick");
    public readonly string SGame_EnergyCollect = Clip("SGame_EnergyCollect");
    public readonly string SGame_MeatDrop = Clip("SGame_MeatDrop");
    public readonly string SGame_DinosaurHit = Clip("SGame_DinosaurHit");
    public readonly string SGame_DinosaurDie = Clip("SGame_DinosaurDie");
    public readonly string SGame_MonsterHit = Clip("SGame_MonsterHit");
    public readonly string SGame_CoinDrop = Clip("SGame_CoinDrop");

    /// <summary>Every named clip, for checks that each one is packaged.</summary>
    public static readonly string[] ClipNames =
    {
        "collectTarget", "awardPopupOpen", "saveToLocal", "downComplete", "starFlash", "tChestOpen", "buttonClick",
        "randomCartoon_Perfect", "randomCartoon_Amazing", "SGame_ChestOpen", "SGame_Revive", "SGame_Heal",
        "SGame_DinosaurClick", "SGame_EnergyCollect", "SGame_MeatDrop", "SGame_DinosaurHit", "SGame_DinosaurDie",
        "SGame_MonsterHit", "SGame_CoinDrop",
    };

    public static string Clip(string name) => "Sounds/" + name;

    protected override void Awake() => PersistentSingleton.Claim(ref instance, this);

    /// <summary>Plays the clip once when the sound-effects setting is on.</summary>
    public void PlaySingleSound(string clip)
    {
        if (KeyValueStore.GetInt(SoundSwitchStore.LOCAL_OTHER_SOUND) != 1) return;
        Audio.PlayEffect(clip);
    }
}
