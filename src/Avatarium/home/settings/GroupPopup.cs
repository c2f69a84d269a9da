namespace Avatarium.Home;

/// <summary>The community popup: the social group, the video channel, and the feedback address copied to the clipboard.</summary>
public sealed class GroupPopup : Popup
{
    public const string Page = "group_page";
    public const string EmailCopyTips = "group_popup_email_copy_tips";

    public void FacebookClick()
    {
        DataEventTraceUtil.Event(Page, "btns_ck", "facebook_ck");
        HomeExtrasServices.OpenUrl(AppLinks.GroupUrl);
    }

    public void YoutubeClick()
    {
        DataEventTraceUtil.Event(Page, "btns_ck", "youtube_ck");
        HomeExtrasServices.OpenUrl(AppLinks.VideoChannelUrl);
    }

    public void EmailClick()
    {
        DataEventTraceUtil.Event(Page, "btns_ck", "email_ck");
        BaseUtil.CopyToClipboard(AppLinks.FeedbackEmail);
        TipsUtil.ShowTips(EmailCopyTips, 1.3f);
    }

    public void CloseClick() => Close();
}
