using Microsoft.Data.Sqlite;
namespace Avatarium.Store;

/// <summary>One write the store could not make: the key, what kind of problem it was, and the database's own message.</summary>
public sealed record StoreWriteFailure(string Key, StoreFailureKind Kind, string Message)
{
    /// <summary>The kind of a failed write, from SQLite's primary result code.</summary>
    public static StoreFailureKind KindOf(SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        13 => StoreFailureKind.DiskFull,    // SQLITE_FULL
        8 => StoreFailureKind.ReadOnly,     // SQLITE_READONLY
        3 or 23 => StoreFailureKind.PermissionDenied, // SQLITE_PERM, SQLITE_AUTH
        5 or 6 => StoreFailureKind.Locked,  // SQLITE_BUSY, SQLITE_LOCKED
        _ => StoreFailureKind.DiskError,    // SQLITE_IOERR and everything else
    };
}
