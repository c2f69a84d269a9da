namespace Avatarium.Home;

/// <summary>The rating prompt after some completed avatars: rating opens the rating page from the app's links and, when it opened, ends the prompt for good;
/// "next time" leaves it for the next qualifying count.</summary>
[NodeName("FiveRatePopup")]
public sealed class RatingPopup : Popup
{
    public const string Page = "fiverate_page";

    public void RateClick()
    {
        // Rated only when the page really opened; otherwise the prompt comes back at the next qualifying count.
        if (LinkOpening.Open(AppLinks.RateUrl)) MakerStoredValues.instance.AppRated.Set(1);
        AnalyticsEvents.Event(Page, "btns_ck", "rate_ck");
        CloseWithoutAnimation();
    }

    public void NextClick()
    {
        AnalyticsEvents.Event(Page, "btns_ck", "next_ck");
        CloseWithoutAnimation();
    }
}
