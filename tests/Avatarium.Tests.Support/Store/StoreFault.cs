using Avatarium.Store;
using Microsoft.Data.Sqlite;

namespace Avatarium.Tests.Store;

/// <summary>While alive, the store's writes fail as SQLite would with the given result code (13 disk full, 8 read-only...).</summary>
public sealed class StoreFault : IDisposable
{
    public StoreFault(int sqliteCode, string? onlyKey = null)
    {
        KeyValueStore.TakeWriteFailure();
        KeyValueStore.WriteFault = key => onlyKey == null || key == onlyKey ? new SqliteException("simulated failure " + sqliteCode, sqliteCode) : null;
    }

    public void Dispose() => KeyValueStore.WriteFault = null;
}
