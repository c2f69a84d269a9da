using Microsoft.Data.Sqlite;

namespace Avatarium.Persist;

public static partial class SaveUtil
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
            if (value is not (int or string)) throw new ArgumentException("SaveUtil: SaveAll takes int or string values, not " + value?.GetType().Name, nameof(values));
        lock (_lock)
        {
            var conn = Need(_conn);
            var saveInt = Need(_saveIntCmd);
            var saveStr = Need(_saveStrCmd);
            SqliteTransaction? tx = null;
            string key = values.Count > 0 ? values[0].Key : "";
            try
            {
                tx = conn.BeginTransaction();
                saveInt.Transaction = tx;
                saveStr.Transaction = tx;
                foreach ((string k, object value) in values)
                {
                    key = k;
                    // One write refused (logged and queued by RunWrite) refuses them all.
                    bool written = value is int number ? RunWrite(saveInt, k, number) : RunWrite(saveStr, k, (string)value);
                    if (!written)
                    {
                        tx.Rollback();
                        return false;
                    }
                }
                tx.Commit();
                return true;
            }
            catch (SqliteException e)
            {
                ReportWriteFailure(key, e);
                return false;
            }
            finally
            {
                saveInt.Transaction = null;
                saveStr.Transaction = null;
                tx?.Dispose();
            }
        }
    }
}
