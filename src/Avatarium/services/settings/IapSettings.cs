namespace Avatarium.Services;

/// <summary>The purchase part of the services settings.</summary>
public sealed class IapSettings
{
    /// <summary>Makes the local store's initialisation fail, so the shop's "Load Fail" state can be reached.</summary>
    public bool simulateInitFailure { get; set; }
    public List<ProductSettings> products { get; set; } = new();
}
