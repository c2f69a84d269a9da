namespace Avatarium.Home;

/// <summary>The "more" tab page: settings and, when the app's links give one, the community popup.</summary>
public sealed class MorePopup : Behaviour
{
    public const string Page = "history_page";

    public static MorePopup? instance;

    public Node? scrollView;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    // The scroll area ends above the tab bar, whose height is known once the page shows.
    protected override void OnEnable()
    {
        if (scrollView == null) return;
        scrollView.FindDeep("GroupRow")?.SetActive(AppLinks.HasCommunity);
        float tabHeight = MainSceneTabUI.instance?.GetTabHeight() ?? MainSceneTabLayout.TotalHeight + 8f;
        BaseUtil.AutoSetScrollHeight(scrollView, 1, false, tabHeight);
    }

    public void SettingBtnClick()
    {
        DataEventTraceUtil.Event(Page, "btns_ck", "setting_ck");
        PoolUtil.OpenPopup<SettingPopup>(true);
    }

    public void GroupClick()
    {
        DataEventTraceUtil.Event(Page, "btns_ck", "group_ck");
        PoolUtil.OpenPopup<GroupPopup>(true);
    }
}
