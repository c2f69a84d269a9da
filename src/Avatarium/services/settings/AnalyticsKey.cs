namespace Avatarium.Services;

/// <summary>The analytics service's app key and channel for one platform.</summary>
public sealed class AnalyticsKey
{
    public string appKey { get; set; } = "";
    public string channelId { get; set; } = "";
}
