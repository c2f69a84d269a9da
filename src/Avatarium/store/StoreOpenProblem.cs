namespace Avatarium.Store;

/// <summary>What kept the store from opening, as far as the user can act on it.</summary>
public enum StoreOpenProblem
{
    Other,
    Locked,
    NotADatabase,
    Damaged,
    ForeignLayout,
    PermissionDenied,
}
