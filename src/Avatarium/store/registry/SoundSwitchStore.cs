namespace Avatarium.Store;

/// <summary>The two sound switches: 1 on, 0 off.</summary>
public sealed class SoundSwitchStore
{
    public const string LOCAL_BG_SOUND = "local_settingPopup_bgSound";
    public const string LOCAL_OTHER_SOUND = "local_settingPopup_otherSound";

    public static SoundSwitchStore? instance { get; private set; }

    public static SoundSwitchStore InitInstance() => instance ??= new SoundSwitchStore();

    public static void ResetForTests() => instance = null;

    /// <summary>Writes 1 under each of the two keys that is absent.</summary>
    public void Init()
    {
        if (!KeyValueStore.HasKey(LOCAL_BG_SOUND)) KeyValueStore.Save(LOCAL_BG_SOUND, 1);
        if (!KeyValueStore.HasKey(LOCAL_OTHER_SOUND)) KeyValueStore.Save(LOCAL_OTHER_SOUND, 1);
    }

    public int GetBgSoundVal() => KeyValueStore.GetInt(LOCAL_BG_SOUND);

    public int GetOtherSoundVal() => KeyValueStore.GetInt(LOCAL_OTHER_SOUND);

    public void SaveBgSoundVal(int val) => KeyValueStore.Save(LOCAL_BG_SOUND, val);

    public void SaveOtherSoundVal(int val) => KeyValueStore.Save(LOCAL_OTHER_SOUND, val);
}
