using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The community popup: the social group, the video channel, and the feedback address copied to the clipboard (or shown, where no clipboard tool exists).</summary>
[NodeName("GroupPopup")]
public sealed class CommunityPopup : Popup
{
    public const string Page = "group_page";
    public const string EmailCopiedTerm = "group_popup_email_copy_tips";
    public const string EmailNoClipboardTerm = "email_no_clipboard";

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public void GroupClick()
    {
        Dependencies.Events.Trace(Page, "btns_ck", "facebook_ck");
        LinkOpening.Open(Dependencies.Links, Dependencies.Links.Addresses.Community);
    }

    public void VideoClick()
    {
        Dependencies.Events.Trace(Page, "btns_ck", "youtube_ck");
        LinkOpening.Open(Dependencies.Links, Dependencies.Links.Addresses.VideoChannel);
    }

    public void EmailClick()
    {
        Dependencies.Events.Trace(Page, "btns_ck", "email_ck");
        string email = Dependencies.Links.Addresses.FeedbackEmail;
        if (UiHelpers.CopyToClipboard(email)) TipsUtil.ShowTips(EmailCopiedTerm, 1.3f);
        else TextToCopyPopup.Open(EmailNoClipboardTerm, null, email);
    }

    public void CloseClick() => Close();

    /// <summary>Only the rows the app's links give an address for.</summary>
    public override void OnSpawned()
    {
        base.OnSpawned();
        LinkAddresses links = Dependencies.Links.Addresses;
        Node.FindDeep("GroupRow")?.SetActive(links.Community.Length > 0);
        Node.FindDeep("VideoRow")?.SetActive(links.VideoChannel.Length > 0);
        Node.FindDeep("EmailRow")?.SetActive(links.FeedbackEmail.Length > 0);
    }
}
