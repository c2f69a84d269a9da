/*
 * Reads and writes the kv table as whole rows, past the per-key methods. Both methods first let
 * the background queue drain, then work under the store's lock, so no other write of the store
 * mixes in.
 */
using Microsoft.Data.Sqlite;
namespace Avatarium.Store;

public static partial class KeyValueStore
{
    /// <summary>Every row of the store, ordered by key (backups copy the store whole).</summary>
    public static List<StoreRow> ReadAllRows()
    {
        // Must come before the lock: the writer thread needs that lock to finish, so waiting while
        // holding it would never end.
        WaitForWrites();
        lock (_lock)
        {
            using var cmd = Need(_conn).CreateCommand();
            cmd.CommandText = "SELECT key, int_value, text_value FROM kv ORDER BY key;";
            using var reader = cmd.ExecuteReader();
            var rows = new List<StoreRow>();
            // Integers are read as 64-bit, so a number beyond 32 bits is copied unchanged.
            while (reader.Read())
                rows.Add(new StoreRow(reader.GetString(0), reader.IsDBNull(1) ? null : reader.GetInt64(1), reader.IsDBNull(2) ? null : reader.GetString(2)));
            return rows;
        }
    }

    /// <summary>Writes the rows in one transaction, first removing every other row when <paramref name="replaceAll"/>:
    /// either all of it is stored or, on failure, none of it.</summary>
    public static void WriteRows(IReadOnlyCollection<StoreRow> rows, bool replaceAll)
    {
        // Writes queued earlier land first and cannot overwrite these rows afterwards.
        WaitForWrites();
        lock (_lock)
        {
            // Moves VersionOf for all keys at once, including those the delete removes, so caches
            // read afresh.
            _bulkStamp = ++_writeClock;
            SqliteConnection conn = Need(_conn);
            using SqliteTransaction tx = conn.BeginTransaction();
            // The delete shares the inserts' transaction: an exception before Commit disposes it,
            // which rolls back and brings the old rows back. The exception goes on to the caller.
            if (replaceAll)
            {
                using var clear = conn.CreateCommand();
                clear.Transaction = tx;
                clear.CommandText = "DELETE FROM kv;";
                clear.ExecuteNonQuery();
            }
            using var insert = conn.CreateCommand();
            insert.Transaction = tx;
            // Both columns are replaced, so a key that held 5 and gets a text row keeps no old
            // integer. A key listed twice ends with its later row.
            insert.CommandText = "INSERT INTO kv(key, int_value, text_value) VALUES($key, $int, $text) ON CONFLICT(key) DO UPDATE SET int_value = excluded.int_value, text_value = excluded.text_value;";
            SqliteParameter key = insert.Parameters.Add("$key", SqliteType.Text);
            SqliteParameter integer = insert.Parameters.Add("$int", SqliteType.Integer);
            SqliteParameter text = insert.Parameters.Add("$text", SqliteType.Text);
            foreach (StoreRow row in rows)
            {
                key.Value = row.Key;
                integer.Value = (object?)row.Integer ?? DBNull.Value;
                text.Value = (object?)row.Text ?? DBNull.Value;
                insert.ExecuteNonQuery();
            }
            tx.Commit();
        }
    }
}
