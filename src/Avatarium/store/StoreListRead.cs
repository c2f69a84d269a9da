namespace Avatarium.Store;

/// <summary>
/// A stored list as read record by record: the readable records (null when nothing is stored or the text is not a
/// list), how many records could not be read, and the recovery key they were kept under.
/// </summary>
public sealed record StoreListRead<T>(List<T>? Records, int DamagedCount, string? RecoveryKey)
{
    /// <summary>True when something stored could not be read and was kept aside (some records, or the whole text).</summary>
    public bool HasDamage => RecoveryKey != null;
}
