/*
 * Reads and writes two integers straight through KeyValueStore and holds no copy of its own. Init
 * belongs before the first read, since an absent key reads as 0, which here means off.
 */
namespace Avatarium.Store;

/// <summary>The two sound switches: 1 on, 0 off.</summary>
public sealed class SoundSwitchStore
{
    public const string MusicKey = "local_settingPopup_bgSound";
    public const string EffectsKey = "local_settingPopup_otherSound";

    /// <summary>Writes 1 under each of the two keys that is absent.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public void Init()
    {
        // Tests for the key, not its value, so a stored 0 survives: music switched off stays off,
        // while a new store gets 1.
        if (!KeyValueStore.HasKey(MusicKey)) KeyValueStore.Save(MusicKey, 1);
        if (!KeyValueStore.HasKey(EffectsKey)) KeyValueStore.Save(EffectsKey, 1);
    }

    public static int GetMusic() => KeyValueStore.GetInt(MusicKey);

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public int GetEffects() => KeyValueStore.GetInt(EffectsKey);

    /// <summary>
    /// Stores val as given, so keeping it to 0 or 1 is the caller's part.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public void SaveMusic(int val) => KeyValueStore.Save(MusicKey, val);

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public void SaveEffects(int val) => KeyValueStore.Save(EffectsKey, val);
}
