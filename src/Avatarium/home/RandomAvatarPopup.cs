namespace Avatarium.Home;

/// <summary>
/// The random avatar screen: roll an avatar with a short effect, rate it with one to five stars, and open the
/// rolled avatar in the detail popup to download (for coins) or share.
/// </summary>
[NodeName("RandomPopup")]
public sealed class RandomAvatarPopup : Popup
{
    public LayeredAvatarView? previewUI;
    public RollStars? starUI;
    public RollButton? randomBtnUI;
    public RollResultEffect? effectUI;
    public Node? defPreviewPic;
    public Node? saveBtn;

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public override void OnSpawned()
    {
        base.OnSpawned();
        // Every opening starts before the first roll: the placeholder, no stars, no save button.
        previewUI?.Init(ResourcePaths.AVATAR_WIDTH, ResourcePaths.AVATAR_WIDTH);
        previewUI?.Node.SetActive(false);
        defPreviewPic?.SetActive(true);
        saveBtn?.SetActive(false);
        starUI?.ResetStars();
        effectUI?.HiddenAll();
        randomBtnUI?.Init();
    }

    public void ShowBtnAndContent()
    {
        saveBtn?.SetActive(true);
        defPreviewPic?.SetActive(false);
        previewUI?.Node.SetActive(true);
    }

    public void SaveClick()
    {
        if (randomBtnUI?.randomAvatar is not { } avatar) return;
        Dependencies.Events.Trace(AnalyticsPages.Random_page, "btns_ck", "save_ck");
        PopupPool.OpenPopup<RolledAvatarPopup>(true).Init(avatar);
    }

    public void BackClick() => Close();
}
