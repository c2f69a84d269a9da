namespace Avatarium.Services;

public sealed partial class Purchases
{
    /// <summary>How the purchase store's initialisation went: not finished, initialised, failed.</summary>
    public enum InitStatus { None = 0, Succeeded = 1, Failed = 2 }
}
