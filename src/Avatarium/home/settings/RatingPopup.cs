using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The rating prompt after some completed avatars: rating opens the rating page from the app's links and, when it opened, ends the prompt for good;
/// "next time" leaves it for the next qualifying count.</summary>
[NodeName("FiveRatePopup")]
public sealed class RatingPopup : Popup
{
    public const string Page = "fiverate_page";

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public void RateClick()
    {
        // Rated only when the page really opened; otherwise the prompt comes back at the next qualifying count.
        if (LinkOpening.Open(Dependencies.Links, Dependencies.Links.Addresses.Rate)) Dependencies.Data.MakerValues.AppRated.Set(1);
        Dependencies.Events.Trace(Page, "btns_ck", "rate_ck");
        CloseWithoutAnimation();
    }

    public void NextClick()
    {
        Dependencies.Events.Trace(Page, "btns_ck", "next_ck");
        CloseWithoutAnimation();
    }
}
