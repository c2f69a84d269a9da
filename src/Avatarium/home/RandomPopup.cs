namespace Avatarium.Home;

/// <summary>
/// The random avatar screen: roll an avatar with a short effect, rate it with one to five stars, and open the
/// rolled avatar in the detail popup to download (for coins) or share.
/// </summary>
public sealed class RandomPopup : Popup
{
    public static RandomPopup? instance;

    public PreviewBaseUI? previewUI;
    public RandomPopup_StarUI? starUI;
    public RandomPopup_RandomBtnUI? randomBtnUI;
    public RandomPopup_EffectUI? effectUI;
    public Node? defPreviewPic;
    public Node? saveBtn;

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
        previewUI?.Init(Configure.AVATAR_WIDTH, Configure.AVATAR_WIDTH);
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
        DataEventTraceUtil.Event(DataEventPageDM.Random_page, "btns_ck", "save_ck");
        PoolUtil.OpenPopup<RandomDetailPopup>(true).Init(avatar);
    }

    public void BackClick() => Close();
}
