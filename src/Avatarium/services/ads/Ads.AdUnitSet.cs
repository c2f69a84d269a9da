namespace Avatarium.Services;

public sealed partial class Ads
{
    /// <summary>The ad-unit ids of one platform and mode, one per kind slot.</summary>
    public sealed record AdUnitSet(string AppOpen, string Banner, string Interstitial, string Rewarded, string RewardedInterstitial, string Native)
    {
        public static AdUnitSet From(AdUnitIds ids) => new(ids.KaiP, ids.HenF, ids.ChaY, ids.JiL, ids.ChaYJiL, ids.YuanS);

        public static AdUnitSet Empty { get; } = new("", "", "", "", "", "");
    }
}
