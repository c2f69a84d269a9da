namespace Avatarium.Home;

/// <summary>One of the maker's other apps; the running app's own entry hides itself.</summary>
public sealed class MorePopup_Item : Behaviour
{
    public const string Page = "more_page";

    public string id = "";

    protected override void Start() => Node.SetActive(id != AppLinks.AppId);

    public void PlayClick()
    {
        DataEventTraceUtil.Event(Page, "btns_ck", id);
        LinkOpening.Open(AppLinks.StorePage(id));
    }
}
