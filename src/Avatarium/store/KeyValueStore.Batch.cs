using Microsoft.Data.Sqlite;
namespace Avatarium.Store;

public static partial class KeyValueStore
{
    /// <summary>
    /// Stores several keys in one transaction: after a crash either every value is on disk or none is. Each value is
    /// an int (stored as the key's integer) or a string (its text). False when the write failed: nothing is stored,
    /// and the failure is logged and queued like any other write's.
    /// </summary>
    public static bool SaveAll(IReadOnlyList<(string Key, object Value)> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        foreach ((_, object value) in values)
            if (value is not (int or string)) throw new ArgumentException("KeyValueStore: SaveAll takes int or string values, not " + value?.GetType().Name, nameof(values));
        foreach ((string k, _) in values) WaitForWrite(k);
        lock (_lock)
        {
            var saveInt = Need(_saveIntCmd);
            var saveStr = Need(_saveStrCmd);
            string key = values.Count > 0 ? values[0].Key : "";
            return WriteInTransaction([saveInt, saveStr], () =>
            {
                foreach ((string k, object value) in values)
                {
                    key = k;
                    // One write refused (logged and queued by RunWrite) refuses them all.
                    bool written = value is int number ? RunWrite(saveInt, k, number) : RunWrite(saveStr, k, (string)value);
                    if (!written) return false;
                }
                return true;
            }, () => key);
        }
    }

    /// <summary>
    /// Runs <paramref name="body"/> in one transaction with <paramref name="commands"/> enlisted in it: committed when
    /// the body returns true, rolled back when it returns false or the store refuses a statement. A refusal is
    /// reported against the key being written then (<paramref name="keyInWrite"/>) and reads as false. Call under the lock.
    /// </summary>
    private static bool WriteInTransaction(SqliteCommand[] commands, Func<bool> body, Func<string> keyInWrite)
    {
        SqliteTransaction? tx = null;
        try
        {
            tx = Need(_conn).BeginTransaction();
            foreach (SqliteCommand command in commands) command.Transaction = tx;
            if (!body())
            {
                tx.Rollback();
                return false;
            }
            tx.Commit();
            return true;
        }
        catch (SqliteException e)
        {
            ReportWriteFailure(keyInWrite(), e);
            return false;
        }
        finally
        {
            foreach (SqliteCommand command in commands) command.Transaction = null;
            tx?.Dispose();
        }
    }
}
