/*
 * Keeps two integer switches in SaveUtil with no copy in memory, so each read or write goes to the
 * store; InitInstance only creates the object, and Init is a separate call that seeds the
 * defaults.
 */
namespace Avatarium.Persist;

/// <summary>The two sound switches: 1 on, 0 off.</summary>
public sealed class SettingPopupDM
{
    public const string LOCAL_BG_SOUND = "local_settingPopup_bgSound";
    public const string LOCAL_OTHER_SOUND = "local_settingPopup_otherSound";

    public static SettingPopupDM? instance { get; private set; }

    public static SettingPopupDM InitInstance() => instance ??= new SettingPopupDM();

    /// <summary>
    /// Drops only the object; both stored switches stay.
    /// </summary>
    public static void ResetForTests() => instance = null;

    /// <summary>Writes 1 under each of the two keys that is absent.</summary>
    public void Init()
    {
        // Tests for the key, not its value, so a saved 0 is not turned back to 1.
        if (!SaveUtil.HasKey(LOCAL_BG_SOUND)) SaveUtil.Save(LOCAL_BG_SOUND, 1);
        if (!SaveUtil.HasKey(LOCAL_OTHER_SOUND)) SaveUtil.Save(LOCAL_OTHER_SOUND, 1);
    }

    public int GetBgSoundVal() => SaveUtil.GetInt(LOCAL_BG_SOUND);

    public int GetOtherSoundVal() => SaveUtil.GetInt(LOCAL_OTHER_SOUND);

    public void SaveBgSoundVal(int val) => SaveUtil.Save(LOCAL_BG_SOUND, val);

    public void SaveOtherSoundVal(int val) => SaveUtil.Save(LOCAL_OTHER_SOUND, val);
}
