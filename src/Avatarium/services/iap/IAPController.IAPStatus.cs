namespace Avatarium.Services;

public sealed partial class IAPController
{
    /// <summary>How the purchase store's initialisation went: not finished, initialised, failed.</summary>
    public enum IAPStatus { None = 0, Suc = 1, Fail = 2 }
}
