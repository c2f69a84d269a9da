namespace Avatarium.Services;

public sealed partial class UMController
{
    /// <summary>One platform's start values for the analytics service.</summary>
    public sealed class UM_Platform_Type
    {
        public string pType = "";
        public string appKey = "";
        public string channelId = "";
    }
}
