namespace Avatarium.Store;

/// <summary>A stored JSON map as read entry by entry: the readable entries (null when nothing is stored or the text is not
/// a map), how many entries could not be read, and the recovery key they were kept under.</summary>
public sealed record StoreMapRead<K, V>(Dictionary<K, V>? Entries, int DamagedCount, string? RecoveryKey) where K : notnull
{
    public bool HasDamage => RecoveryKey != null;
}
