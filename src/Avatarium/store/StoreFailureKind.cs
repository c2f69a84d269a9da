namespace Avatarium.Store;

/// <summary>Why a write to the store failed, as far as the user can act on it.</summary>
public enum StoreFailureKind
{
    DiskFull,
    ReadOnly,
    PermissionDenied,
    Locked,
    DiskError,
}
