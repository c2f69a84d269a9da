namespace Avatarium.Home;

/// <summary>The rating prompt after some completed avatars: rating opens the store page and ends the prompt for good;
/// "next time" leaves it for the next qualifying count.</summary>
public sealed class FiveRatePopup : Popup
{
    public const string Page = "fiverate_page";

    public void RateClick()
    {
        HomeExtrasServices.OpenUrl(AppLinks.PlatformUrl);
        Main_ValuesVariableDM.instance.fiveRateLV.SetVal(1);
        DataEventTraceUtil.Event(Page, "btns_ck", "rate_ck");
        NoAnimatClose();
    }

    public void NextClick()
    {
        DataEventTraceUtil.Event(Page, "btns_ck", "next_ck");
        NoAnimatClose();
    }
}
