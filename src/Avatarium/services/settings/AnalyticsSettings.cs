namespace Avatarium.Services;

/// <summary>The analytics keys per platform.</summary>
public sealed class AnalyticsSettings
{
    public AnalyticsKey android { get; set; } = new();
    public AnalyticsKey ios { get; set; } = new();
}
