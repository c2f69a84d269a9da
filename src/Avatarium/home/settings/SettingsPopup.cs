using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>Settings: the version, the music and sound-effect switches, the privacy policy, rating and sharing the app.</summary>
[NodeName("SettingPopup")]
public sealed class SettingsPopup : Popup
{
    public const string Page = "setting_page";
    public const string BackgroundMusicNode = "BackgroundMusic";

    public Text? VersionText { get; set; }
    public SpriteSwap? MusicSwitch { get; set; }
    public SpriteSwap? SoundSwitch { get; set; }

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public override void OnSpawned()
    {
        base.OnSpawned();
        if (VersionText != null) VersionText.Value = "v" + AppVersion.Text;
        ShowSwitches();
        ShowLinkRows();
    }

    /// <summary>Rows whose link the app's settings leave empty are hidden; the ones left close up from the top.</summary>
    private void ShowLinkRows()
    {
        if (Node.FindDeep("Rows") is not { } rows) return;
        float y = LinkRowsTop;
        LinkAddresses links = Dependencies.Links.Addresses;
        foreach ((string name, bool shown) in new[] { ("PrivacyRow", links.PrivacyPolicy.Length > 0), ("RateRow", links.Rate.Length > 0), ("ShareRow", true) })
        {
            if (rows.Find(name) is not { } row) continue;
            row.SetActive(shown);
            if (!shown) continue;
            row.AnchoredPosition = new System.Numerics.Vector2(row.AnchoredPosition.X, y);
            y -= LinkRowStep;
        }
        // The backup row and the version line close up under the last row shown, so the version never sits on the
        // panel's border when a link row is hidden.
        if (rows.Find("BackupRow") is { } backup)
        {
            float top = y + LinkRowStep - SettingsRows.RowSize.Y / 2f - (LinkRowStep - SettingsRows.RowSize.Y);
            backup.AnchoredPosition = new System.Numerics.Vector2(backup.AnchoredPosition.X, top - backup.SizeDelta.Y / 2f);
            if (VersionText != null)
            {
                float bottomInPanel = rows.AnchoredPosition.Y + top - backup.SizeDelta.Y;
                float versionY = bottomInPanel - VersionGap - VersionText.Node.SizeDelta.Y / 2f;
                // With every link row shown the panel is full: the line keeps its lowest place.
                VersionText.Node.AnchoredPosition = new System.Numerics.Vector2(0, MathF.Max(versionY, LowestVersionY));
            }
        }
    }

    /// <summary>Space between the backup row and the version line under it.</summary>
    public const float VersionGap = 14f;

    public const float LowestVersionY = -378f;

    public const float LinkRowsTop = 0f;
    public const float LinkRowStep = 120f;

    public void ShowSwitches()
    {
        SoundSwitchStore dm = Dependencies.Data.SoundSwitches;
        MusicSwitch?.SwapEnabled(SoundSwitchStore.GetMusic() == 1);
        SoundSwitch?.SwapEnabled(dm.GetEffects() == 1);
    }

    public void MusicClick()
    {
        PlayClick();
        SoundSwitchStore dm = Dependencies.Data.SoundSwitches;
        int value = SoundSwitchStore.GetMusic() != 1 ? 1 : 0;
        dm.SaveMusic(value);
        BackgroundMusic? music = World.FindByName(BackgroundMusicNode)?.GetComponent<BackgroundMusic>();
        if (value == 1) music?.Play();
        else music?.Pause();
        ShowSwitches();
    }

    public void SoundClick()
    {
        PlayClick();
        SoundSwitchStore dm = Dependencies.Data.SoundSwitches;
        dm.SaveEffects(dm.GetEffects() != 1 ? 1 : 0);
        ShowSwitches();
    }

    public void PrivacyPolicyClick() => LinkOpening.Open(Dependencies.Links, Dependencies.Links.Addresses.PrivacyPolicy);

    public void RateClick() => LinkOpening.Open(Dependencies.Links, Dependencies.Links.Addresses.Rate);

    public void ShareClick()
    {
        Dependencies.Events.Trace(Page, "btns_ck", "share_ck");
        Dependencies.Links.ShareInvitation();
    }

    public void CloseClick() => Close();

    private static void PlayClick() => AudioManager.Instance?.Play(AudioManager.Instance.ButtonClick);
}
