namespace Avatarium.Persist;

public static partial class SaveUtil
{
    /// <summary>
    /// Stores several keys in one transaction: after a crash either every value is on disk or none is.
    /// Each value is an int (stored as the key's integer) or a string (its text).
    /// </summary>
    public static void SaveAll(IReadOnlyList<(string Key, object Value)> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        lock (_lock)
        {
            var conn = Need(_conn);
            var saveInt = Need(_saveIntCmd);
            var saveStr = Need(_saveStrCmd);
            using var tx = conn.BeginTransaction();
            try
            {
                saveInt.Transaction = tx;
                saveStr.Transaction = tx;
                foreach ((string key, object value) in values)
                {
                    switch (value)
                    {
                        case int number:
                            RunWrite(saveInt, key, number);
                            break;
                        case string text:
                            RunWrite(saveStr, key, text);
                            break;
                        default:
                            throw new ArgumentException("SaveUtil：SaveAll takes int or string values, not " + value?.GetType().Name, nameof(values));
                    }
                }
                tx.Commit();
            }
            finally
            {
                saveInt.Transaction = null;
                saveStr.Transaction = null;
            }
        }
    }
}
