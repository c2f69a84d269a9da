namespace Avatarium.Home;

/// <summary>
/// The random avatar screen: roll an avatar with a short effect, rate it with one to five stars, and open the
/// rolled avatar in the detail popup to download (for coins) or share.
/// </summary>
[NodeName("RandomPopup")]
public sealed class RandomAvatarPopup : Popup
{
    public static RandomAvatarPopup? instance;

    public LayeredAvatarView? Preview { get; set; }
    public RollStars? Stars { get; set; }
    public RollButton? RollButton { get; set; }
    public RollResultEffect? ResultEffect { get; set; }
    public Node? Placeholder { get; set; }
    public Node? SaveButton { get; set; }

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy()
    {
        ScreenInstance.Release(ref instance, this);
        base.OnDestroy();
    }

    public override void OnSpawned()
    {
        base.OnSpawned();
        ScreenInstance.Register(ref instance, this);
        // Every opening starts before the first roll: the placeholder, no stars, no save button.
        Preview?.Init(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth);
        Preview?.Node.SetActive(false);
        Placeholder?.SetActive(true);
        SaveButton?.SetActive(false);
        Stars?.ResetStars();
        ResultEffect?.HideAll();
        RollButton?.Init();
    }

    public void ShowResult()
    {
        SaveButton?.SetActive(true);
        Placeholder?.SetActive(false);
        Preview?.Node.SetActive(true);
    }

    public void SaveClick()
    {
        if (RollButton?.RolledAvatar is not { } avatar) return;
        AnalyticsEvents.Event(AnalyticsPages.RandomAvatarPage, "btns_ck", "save_ck");
        PopupPool.OpenPopup<RolledAvatarPopup>(true).Init(avatar);
    }

    public void BackClick() => Close();
}
