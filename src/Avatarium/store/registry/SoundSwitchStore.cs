namespace Avatarium.Store;

/// <summary>The two sound switches: 1 on, 0 off.</summary>
public sealed class SoundSwitchStore
{
    public const string MusicKey = "local_settingPopup_bgSound";
    public const string EffectsKey = "local_settingPopup_otherSound";

    public static SoundSwitchStore? instance { get; private set; }

    public static SoundSwitchStore InitInstance() => instance ??= new SoundSwitchStore();

    /// <summary>Writes 1 under each of the two keys that is absent.</summary>
    public void Init()
    {
        if (!KeyValueStore.HasKey(MusicKey)) KeyValueStore.Save(MusicKey, 1);
        if (!KeyValueStore.HasKey(EffectsKey)) KeyValueStore.Save(EffectsKey, 1);
    }

    public int GetMusic() => KeyValueStore.GetInt(MusicKey);

    public int GetEffects() => KeyValueStore.GetInt(EffectsKey);

    public void SaveMusic(int val) => KeyValueStore.Save(MusicKey, val);

    public void SaveEffects(int val) => KeyValueStore.Save(EffectsKey, val);
}
