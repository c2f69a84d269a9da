namespace Avatarium.Home;

/// <summary>The community popup: the social group, the video channel, and the feedback address copied to the clipboard (or shown, where no clipboard tool exists).</summary>
[NodeName("GroupPopup")]
public sealed class CommunityPopup : Popup
{
    public const string Page = "group_page";
    public const string EmailCopiedTerm = "group_popup_email_copy_tips";
    public const string EmailNoClipboardTerm = "email_no_clipboard";

    public void GroupClick()
    {
        AnalyticsEvents.Event(Page, "btns_ck", "facebook_ck");
        LinkOpening.Open(AppLinks.GroupUrl);
    }

    public void VideoClick()
    {
        AnalyticsEvents.Event(Page, "btns_ck", "youtube_ck");
        LinkOpening.Open(AppLinks.VideoChannelUrl);
    }

    public void EmailClick()
    {
        AnalyticsEvents.Event(Page, "btns_ck", "email_ck");
        if (UiHelpers.CopyToClipboard(AppLinks.FeedbackEmail)) TipsUtil.ShowTips(EmailCopiedTerm, 1.3f);
        else TextToCopyPopup.Open(EmailNoClipboardTerm, null, AppLinks.FeedbackEmail);
    }

    public void CloseClick() => Close();

    /// <summary>Only the rows the app's links give an address for.</summary>
    public override void OnSpawned()
    {
        base.OnSpawned();
        Node.FindDeep("GroupRow")?.SetActive(AppLinks.GroupUrl.Length > 0);
        Node.FindDeep("VideoRow")?.SetActive(AppLinks.VideoChannelUrl.Length > 0);
        Node.FindDeep("EmailRow")?.SetActive(AppLinks.FeedbackEmail.Length > 0);
    }
}
