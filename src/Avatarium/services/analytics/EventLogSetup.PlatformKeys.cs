namespace Avatarium.Services;

public sealed partial class EventLogSetup
{
    /// <summary>One platform's start values for the analytics service.</summary>
    public sealed class PlatformKeys
    {
        public string pType = "";
        public string appKey = "";
        public string channelId = "";
    }
}
