namespace Avatarium.Services;

public sealed partial class GoogleAdsController
{
    /// <summary>The ad-unit ids of one platform and mode, one per kind slot.</summary>
    public sealed record GoogleAdType(string KaiP, string HenF, string ChaY, string JiL, string ChaYJiL, string YuanS)
    {
        public static GoogleAdType From(AdUnitIds ids) => new(ids.KaiP, ids.HenF, ids.ChaY, ids.JiL, ids.ChaYJiL, ids.YuanS);

        public static GoogleAdType Empty { get; } = new("", "", "", "", "", "");
    }
}
