namespace Avatarium.Home;

/// <summary>
/// The roll button with its free allowance: five free rolls, then one roll per watched video, after which the five
/// free rolls are back. The remaining count survives restarts.
/// </summary>
public sealed class RollButton : Behaviour
{
    public const float RollDelay = 1f;
    public const string EffectPath = "Effects/RandomStarEffect";

    public Node? adBox;
    public Node? adTips;
    public Node? freeNumBox;
    public Text? freeNumText;
    public int MAX_FREE_NUM = 5;
    public int curNum;
    public Node? explosion;
    public AvatarRecord? randomAvatar;

    /// <summary>The random screen this button rolls for (its preview, stars and services), set by the layout builder.</summary>
    public RandomAvatarPopup Screen { get; set; } = null!;

    private IEventTrace Events => Screen.Dependencies.Events;

    private static FreeRollStore Store => FreeRollStore.InitInstance();

    public void Init()
    {
        curNum = Store.GetResidueNum(MAX_FREE_NUM);
        adBox?.SetActive(false);
        adTips?.SetActive(false);
        randomAvatar = null;
        UpdateText(false);
    }

    public void UpdateText(bool isUpdateStar)
    {
        bool free = curNum > 0;
        freeNumBox?.SetActive(free);
        adBox?.SetActive(!free);
        adTips?.SetActive(!free);
        if (freeNumText != null) freeNumText.Value = curNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!isUpdateStar) return;
        Screen.starUI?.ShowStar();
        Screen.ShowBtnAndContent();
    }

    public bool IsRolling => explosion is { IsDestroyed: false, ActiveInHierarchy: true };

    public void RandomClick()
    {
        if (IsRolling) return;
        if (curNum > 0)
        {
            Events.Trace(AnalyticsPages.Random_page, "btns_ck", "random_ck");
            Roll();
            return;
        }
        Events.Trace(AnalyticsPages.Random_page, "btns_ck", "random_ad_ck");
        Screen.Dependencies.RewardedAds.Show(() => SucCb("", 0), this);
    }

    /// <summary>The video was watched: one roll, which refills the free allowance.</summary>
    public void SucCb(string type, double amount)
    {
        Events.Trace(AnalyticsPages.Random_page, "btns_ck", "random_ad_ck_completed");
        Roll();
    }

    private void Roll()
    {
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.starFlash);
        RandomAvatarPopup screen = Screen;
        explosion = RandomRollEffect.GetObj(explosion, EffectPath);
        explosion.SetParent(screen.Node);
        if (screen.previewUI != null) explosion.LocalPosition = screen.Node.WorldToLocal(screen.previewUI.Node.Parent!.WorldPosition);
        Scheduler.After(this, RollDelay, FinishRoll);
    }

    private void FinishRoll()
    {
        randomAvatar = CatalogLoader.InitInstance().MakeFaceList_GetRandAvatar(false);
        Screen.previewUI?.InitCustomPreview(randomAvatar, true, false, false);
        Screen.previewUI?.SetRound(1);
        curNum = curNum > 0 ? curNum - 1 : MAX_FREE_NUM;
        Store.Save(curNum);
        UpdateText(true);
    }
}
