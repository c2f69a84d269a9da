using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.UI;

/// <summary>Plays the named sound effects when the effects switch is on; a persistent singleton.</summary>
public sealed class AudioManager : Behaviour
{
    // Kept static: widgets built without a main scene (tests, off-screen renders) have no manager and play nothing.
    public static AudioManager? Instance;

    public string CollectTarget { get; } = Clip("collectTarget");
    public string AwardPopupOpen { get; } = Clip("awardPopupOpen");
    public string SaveToLocal { get; } = Clip("saveToLocal");
    public string DownComplete { get; } = Clip("downComplete");
    public string StarFlash { get; } = Clip("starFlash");
    public string ChestOpen { get; } = Clip("tChestOpen");
    public string ButtonClick { get; } = Clip("buttonClick");
    public string RandomPerfect { get; } = Clip("randomCartoon_Perfect");
    public string RandomAmazing { get; } = Clip("randomCartoon_Amazing");
    public string GardenChestOpen { get; } = Clip("SGame_ChestOpen");
    public string GardenRevive { get; } = Clip("SGame_Revive");
    public string GardenHeal { get; } = Clip("SGame_Heal");
    public string GardenDragonClick { get; } = Clip("SGame_DinosaurClick");
    public string GardenEnergyCollect { get; } = Clip("SGame_EnergyCollect");
    public string GardenMeatDrop { get; } = Clip("SGame_MeatDrop");
    public string GardenDragonHit { get; } = Clip("SGame_DinosaurHit");
    public string GardenDragonDie { get; } = Clip("SGame_DinosaurDie");
    public string GardenMonsterHit { get; } = Clip("SGame_MonsterHit");
    public string GardenCoinDrop { get; } = Clip("SGame_CoinDrop");

    /// <summary>Every named clip, for checks that each one is packaged.</summary>
    public static readonly string[] ClipNames =
    {
        "collectTarget", "awardPopupOpen", "saveToLocal", "downComplete", "starFlash", "tChestOpen", "buttonClick",
        "randomCartoon_Perfect", "randomCartoon_Amazing", "SGame_ChestOpen", "SGame_Revive", "SGame_Heal",
        "SGame_DinosaurClick", "SGame_EnergyCollect", "SGame_MeatDrop", "SGame_DinosaurHit", "SGame_DinosaurDie",
        "SGame_MonsterHit", "SGame_CoinDrop",
    };

    public static string Clip(string name) => "Sounds/" + name;

    protected override void Awake() => PersistentSingleton.Claim(ref Instance, this);

    /// <summary>Plays the clip once when the sound-effects setting is on.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public void Play(string clip)
    {
        if (KeyValueStore.GetInt(SoundSwitchStore.EffectsKey) != 1) return;
        Audio.PlayEffect(clip);
    }
}
