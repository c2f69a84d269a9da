namespace Avatarium.Services;

public sealed partial class EventLogSetup
{
    /// <summary>One platform's start values for the analytics service.</summary>
    public sealed class PlatformKeys
    {
        public string Platform { get; set; } = "";
        public string AppKey { get; set; } = "";
        public string ChannelId { get; set; } = "";
    }
}
