using Avatarium.Logging;
using Microsoft.Data.Sqlite;
namespace Avatarium.Store;

/// <summary>
/// The app's key-value store over one SQLite file, "store.db" in the data directory.
/// Every key holds either a 32-bit integer or a string; every write is its own durable transaction.
/// </summary>
public static partial class KeyValueStore
{
    /// <summary>Name of the database file inside the data directory.</summary>
    public const string DatabaseFileName = "store.db";

    /// <summary>Suffix of the key under which a damaged stored text is kept aside.</summary>
    public const string DamagedSuffix = ".damaged";

    private static readonly object _lock = new();
    private static readonly List<StoreWriteFailure> _failures = new();
    private static long _failedWrites;
    private static readonly Dictionary<string, (string RecoveryKey, string Text)> _pendingCopies = new(StringComparer.Ordinal);
    private static SqliteConnection? _conn;
    private static SqliteCommand? _selectCmd;
    private static SqliteCommand? _saveIntCmd;
    private static SqliteCommand? _saveStrCmd;
    private static SqliteCommand? _deleteCmd;
    // A clock that ticks on every write: each key's last tick, and the tick of the last open or whole-store write.
    private static long _writeClock;
    private static long _bulkStamp;
    private static readonly Dictionary<string, long> _keyStamps = new(StringComparer.Ordinal);

    /// <summary>Full path of the open database file, or null while closed.</summary>
    public static string? DbPath { get; private set; }

    public static bool IsOpen => _conn != null;

    /// <summary>Rises on every successful <see cref="Open"/>; caches built over the store compare it to know they are stale.</summary>
    public static int OpenGeneration { get; private set; }

    /// <summary>
    /// Opens (creating when absent) DATA_DIR/store.db. Throws <see cref="StoreOpenException"/> when the directory
    /// cannot be made, the file is not a sound database, or another running copy holds it.
    /// </summary>
    public static void Open(string dataDir)
    {
        lock (_lock)
        {
            if (_conn != null) throw new InvalidOperationException("KeyValueStore: the store is already open at " + DbPath);
            string path = Path.GetFullPath(Path.Combine(dataDir, DatabaseFileName));
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                string why = e is UnauthorizedAccessException ? "permission denied: the data directory cannot be created (" : "the data directory cannot be created (";
                throw new StoreOpenException(path, why + e.Message + ")", e,
                    e is UnauthorizedAccessException ? StoreOpenProblem.PermissionDenied : StoreOpenProblem.Other);
            }

            var csb = new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWriteCreate,
                Pooling = false, // closing must really release the file (tests reopen, another copy may start)
                DefaultTimeout = 1,
            };
            var conn = new SqliteConnection(csb.ToString());
            (SqliteCommand, SqliteCommand, SqliteCommand, SqliteCommand) statements;
            try
            {
                conn.Open();
                // Exclusive locking: the lock is taken by the first write below and held until Close, so a second copy fails fast.
                Exec(conn, "PRAGMA locking_mode=EXCLUSIVE;");
                string mode = Scalar(conn, "PRAGMA journal_mode=WAL;") as string ?? "";
                if (!mode.Equals("wal", StringComparison.OrdinalIgnoreCase))
                    throw new StoreOpenException(path, "the WAL journal could not be enabled (journal mode is " + mode + ")");
                Exec(conn, "PRAGMA synchronous=FULL;");
                Exec(conn, "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY NOT NULL, int_value INTEGER, text_value TEXT) WITHOUT ROWID;");
                // A write transaction takes and keeps the exclusive lock now rather than at the first later write.
                Exec(conn, "BEGIN IMMEDIATE; DELETE FROM kv WHERE 0; COMMIT;");
                string check = Scalar(conn, "PRAGMA quick_check;") as string ?? "";
                if (check != "ok") throw new StoreOpenException(path, "the database is damaged (" + check + ")", null, StoreOpenProblem.Damaged);
                // Prepared here, inside the guard: a table of another layout fails now with a reason, not at the first read.
                statements = PrepareStatements(conn);
            }
            catch (StoreOpenException)
            {
                conn.Dispose();
                throw;
            }
            catch (SqliteException e)
            {
                conn.Dispose();
                (string reason, StoreOpenProblem problem) = DescribeOpenError(e, path);
                throw new StoreOpenException(path, reason, e, problem);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                conn.Dispose();
                throw new StoreOpenException(path, (e is UnauthorizedAccessException ? "permission denied: " : "") + e.Message, e,
                    e is UnauthorizedAccessException ? StoreOpenProblem.PermissionDenied : StoreOpenProblem.Other);
            }

            _conn = conn;
            DbPath = path;
            (_selectCmd, _saveIntCmd, _saveStrCmd, _deleteCmd) = statements;
            OpenGeneration++;
            _bulkStamp = ++_writeClock;
            AppLogger.Info("KeyValueStore: the store is open at " + path);
        }
    }

    /// <summary>Closes the store and releases the file; a no-op when closed. Values cached by registries go stale with it.</summary>
    public static void Close()
    {
        WaitForWrites(); // queued writes reach the disk before the file is let go (exit, window close, restore)
        lock (_lock)
        {
            if (_conn == null) return;
            _selectCmd?.Dispose();
            _saveIntCmd?.Dispose();
            _saveStrCmd?.Dispose();
            _deleteCmd?.Dispose();
            _selectCmd = _saveIntCmd = _saveStrCmd = _deleteCmd = null;
            _conn.Dispose();
            _conn = null;
            DbPath = null;
            _pendingCopies.Clear(); // the original was never overwritten: the next open reads it and keeps it again
        }
    }

    /// <summary>Stores the string; false when the write failed (logged and queued for <see cref="TakeWriteFailure"/>), the stored value unchanged.</summary>
    public static bool Save(string key, string value)
    {
        // A null from nullable-oblivious code is stored as the empty string, which reads back the same.
        WaitForWrite(key);
        lock (_lock) return RunWrite(Need(_saveStrCmd), key, value ?? "");
    }

    /// <summary>Stores the integer; false when the write failed (logged and queued), the stored value unchanged.</summary>
    public static bool Save(string key, int value)
    {
        WaitForWrite(key);
        lock (_lock) return RunWrite(Need(_saveIntCmd), key, value);
    }

    /// <summary>Stores the object's JSON form as a string; false when the write failed.</summary>
    public static bool Save<T>(string key, T obj) => Save(key, ToJson(obj));

    public static bool HasKey(string key)
    {
        WaitForWrite(key);
        lock (_lock) return Read(key).found;
    }

    /// <summary>The stored string; empty when absent or holding an integer.</summary>
    public static string GetText(string key)
    {
        WaitForWrite(key);
        lock (_lock) return Read(key).text ?? "";
    }

    public static string GetJsonText(string key) => GetText(key);

    /// <summary>
    /// The stored integer; 0 when absent. A text that spells an integer reads as that integer. Any other text, or a
    /// number beyond 32 bits, cannot be read as an integer: it is kept under the recovery key, removed, and reads as 0,
    /// so it is never wrapped and never overwritten unseen.
    /// </summary>
    public static int GetInt(string key)
    {
        WaitForWrite(key);
        lock (_lock)
        {
            (bool found, long? integer, string? text) = Read(key);
            if (!found) return 0;
            if (integer is { } n)
            {
                if (n is >= int.MinValue and <= int.MaxValue) return (int)n;
                KeepDamagedAndRemove(key, n.ToString(System.Globalization.CultureInfo.InvariantCulture), "the integer is beyond 32 bits");
                return 0;
            }
            if (string.IsNullOrEmpty(text)) return 0;
            if (int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int parsed))
                return parsed;
            KeepDamagedAndRemove(key, text, "a text where an integer is expected");
            return 0;
        }
    }

    /// <summary>
    /// The stored JSON read as T; no value (default) when the key is absent or empty. A text that is not valid JSON for T
    /// also reads as no value: it is logged and kept under the recovery key first, so nothing overwrites it unseen.
    /// </summary>
    public static T? GetJsonRecord<T>(string key)
    {
        string text = GetText(key);
        if (text.Length == 0) return default;
        if (StoreJson.TryDeserialize(text, out T? value, out string? error)) return value;
        KeepDamaged(key, text, error ?? "unreadable");
        return default;
    }

    /// <summary>
    /// The stored JSON list read record by record: records that cannot be read are kept together under the recovery key
    /// and left out, the others load. Null when nothing is stored or the text is not a list at all (then kept aside whole).
    /// The stored text itself is not rewritten; callers that keep the readable records store them again.
    /// </summary>
    public static StoreListRead<T> GetJsonList<T>(string key) => StoreListDecoder.Read<T>(key, GetText(key));

    /// <summary>The stored JSON map read entry by entry, as <see cref="GetJsonList{T}"/> reads lists.</summary>
    public static StoreMapRead<TKey, TValue> GetJsonMap<TKey, TValue>(string key) where TKey : notnull => StoreMapDecoder.Read<TKey, TValue>(key, GetText(key));

    /// <summary>Stores the empty string under the key, then removes it, in one transaction; false when the write failed.</summary>
    public static bool Delete(string key)
    {
        WaitForWrite(key);
        lock (_lock)
        {
            var save = Need(_saveStrCmd);
            var del = Need(_deleteCmd);
            if (!KeepPendingCopy(key)) return false;
            return WriteInTransaction([save, del], () =>
            {
                ThrowInjectedFault(key);
                save.Parameters["$key"].Value = key;
                save.Parameters["$text"].Value = "";
                save.ExecuteNonQuery();
                del.Parameters["$key"].Value = key;
                del.ExecuteNonQuery();
                StampWrite(key);
                return true;
            }, () => key);
        }
    }

    /// <summary>
    /// A number that changes whenever the key may have been written (by any write of it, an open or a whole-store
    /// write): a cache built from the key's value is current while this is unchanged, without reading the value.
    /// </summary>
    public static long VersionOf(string key)
    {
        lock (_lock) return Math.Max(_bulkStamp, _keyStamps.GetValueOrDefault(key));
    }

    // Called under the lock after a write of the key reached the database (a rolled-back transaction may stamp too:
    // a changed version only ever costs a fresh read).
    private static void StampWrite(string key) => _keyStamps[key] = ++_writeClock;

    /// <summary>How many writes have failed since the process started; code whose write goes through a void call compares it before and after.</summary>
    public static long FailedWrites => Interlocked.Read(ref _failedWrites);

    /// <summary>The most recent failed write not yet reported to the user (earlier ones are dropped with it); null when none.</summary>
    public static StoreWriteFailure? TakeWriteFailure()
    {
        lock (_failures)
        {
            StoreWriteFailure? last = _failures.Count == 0 ? null : _failures[^1];
            _failures.Clear();
            return last;
        }
    }

    /// <summary>
    /// The most recent failed write of <paramref name="key"/> not yet reported, taken with every earlier one of that
    /// key; failures of other keys stay for whoever reports them. Null when there is none. A screen that keeps its own
    /// repeated refusals quiet takes only those, so another screen's failure in the same frame is still told.
    /// </summary>
    public static StoreWriteFailure? TakeWriteFailureOf(string key)
    {
        lock (_failures)
        {
            StoreWriteFailure? last = _failures.LastOrDefault(f => f.Key == key);
            _failures.RemoveAll(f => f.Key == key);
            return last;
        }
    }

    /// <summary>Makes the next writes fail as the store would with the given error, for tests of failure paths; null stops it.</summary>
    internal static Func<string, SqliteException?>? WriteFault { get; set; }

    public static string ToJson<T>(T obj) => StoreJson.Serialize(obj);

    /// <summary>Reads JSON into T; throws <see cref="System.Text.Json.JsonException"/> on text that is not valid for T.</summary>
    public static T? FromJson<T>(string jsonStr) => StoreJson.Deserialize<T>(jsonStr);

    /// <summary>
    /// Keeps a damaged stored text aside under key + ".damaged" (or ".damaged.2", ... when that one holds other text)
    /// and logs it; returns the recovery key used.
    /// </summary>
    public static string KeepDamaged(string key, string text, string reason)
    {
        string recoveryKey = key + DamagedSuffix;
        for (int n = 2; HasKey(recoveryKey) && GetText(recoveryKey) != text; n++)
            recoveryKey = key + DamagedSuffix + "." + n;
        // A copy that cannot be written now holds every write of the original key until it can be: nothing
        // overwrites the damaged text before it is safe.
        if (!HasKey(recoveryKey) && !Save(recoveryKey, text))
            lock (_lock) _pendingCopies[key] = (recoveryKey, text);
        AppLogger.Error(string.Format("KeyValueStore: the stored value of {0} is damaged ({1}); what cannot be read is kept under {2}", key, reason, recoveryKey));
        return recoveryKey;
    }

    private static void KeepDamagedAndRemove(string key, string text, string reason)
    {
        string recoveryKey = KeepDamaged(key, text, reason);
        // Once the copy is safe under its recovery key, removing the original stops it being kept and logged on every
        // read; a copy that could not be written leaves the original where it is.
        if (GetText(recoveryKey) == text) Delete(key);
    }

    /// <summary>The value of a read-only PRAGMA on the open store (tests check journal mode and synchronous level).</summary>
    internal static string ReadPragma(string name)
    {
        if (name.Any(c => !char.IsAsciiLetter(c) && c != '_')) throw new ArgumentException("not a pragma name: " + name, nameof(name));
        lock (_lock) return Convert.ToString(Scalar(Need(_conn), "PRAGMA " + name + ";"), System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    private static (bool found, long? integer, string? text) Read(string key)
    {
        var cmd = Need(_selectCmd);
        cmd.Parameters["$key"].Value = key;
        using var reader = cmd.ExecuteReader();
        if (!reader.Read()) return (false, null, null);
        long? integer = reader.IsDBNull(0) ? null : reader.GetInt64(0);
        string? text = reader.IsDBNull(1) ? null : reader.GetString(1);
        return (true, integer, text);
    }

    private static bool RunWrite(SqliteCommand cmd, string key, object value)
    {
        if (!KeepPendingCopy(key)) return false;
        if (TryWrite(cmd, key, value) is not { } failure) return true;
        lock (_failures) _failures.Add(failure);
        return false;
    }

    /// <summary>Runs one write statement; null when stored, else the failure (logged and counted). Call under the lock.</summary>
    private static StoreWriteFailure? TryWrite(SqliteCommand cmd, string key, object value)
    {
        try
        {
            ThrowInjectedFault(key);
            cmd.Parameters["$key"].Value = key;
            cmd.Parameters[1].Value = value;
            // An autocommit statement is its own transaction; with synchronous FULL it is on disk when this returns.
            cmd.ExecuteNonQuery();
            StampWrite(key);
            return null;
        }
        catch (SqliteException e)
        {
            return RecordFailure(new StoreWriteFailure(key, StoreWriteFailure.KindOf(e), e.Message));
        }
    }

    /// <summary>Writes the recovery copy still owed for this key, if any; false (already reported) when it still cannot be written.</summary>
    private static bool KeepPendingCopy(string key)
    {
        if (!_pendingCopies.TryGetValue(key, out (string RecoveryKey, string Text) copy)) return true;
        if (!Save(copy.RecoveryKey, copy.Text)) return false;
        _pendingCopies.Remove(key);
        AppLogger.Info(string.Format("KeyValueStore: the damaged text of {0} is now kept under {1}", key, copy.RecoveryKey));
        return true;
    }

    private static void ThrowInjectedFault(string key)
    {
        if (WriteFault?.Invoke(key) is { } fault) throw fault;
    }

    private static void ReportWriteFailure(string key, SqliteException e)
    {
        StoreWriteFailure failure = RecordFailure(new StoreWriteFailure(key, StoreWriteFailure.KindOf(e), e.Message));
        lock (_failures) _failures.Add(failure);
    }

    private static StoreWriteFailure RecordFailure(StoreWriteFailure failure)
    {
        AppLogger.Error(string.Format("KeyValueStore: the write of {0} failed ({1}: {2}); the stored value is unchanged", failure.Key, failure.Kind, failure.Message));
        Interlocked.Increment(ref _failedWrites);
        return failure;
    }

    private static (SqliteCommand, SqliteCommand, SqliteCommand, SqliteCommand) PrepareStatements(SqliteConnection conn) => (
        Prepare(conn, "SELECT int_value, text_value FROM kv WHERE key = $key;"),
        Prepare(conn, "INSERT INTO kv(key, int_value, text_value) VALUES($key, $int, NULL) ON CONFLICT(key) DO UPDATE SET int_value = excluded.int_value, text_value = NULL;", "$int"),
        Prepare(conn, "INSERT INTO kv(key, int_value, text_value) VALUES($key, NULL, $text) ON CONFLICT(key) DO UPDATE SET int_value = NULL, text_value = excluded.text_value;", "$text"),
        Prepare(conn, "DELETE FROM kv WHERE key = $key;"));

    private static SqliteCommand Prepare(SqliteConnection conn, string sql, string? valueParam = null)
    {
        var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        cmd.Parameters.Add("$key", SqliteType.Text);
        if (valueParam != null) cmd.Parameters.Add(valueParam, valueParam == "$int" ? SqliteType.Integer : SqliteType.Text);
        cmd.Prepare();
        return cmd;
    }

    private static T Need<T>(T? item) where T : class =>
        item ?? throw new InvalidOperationException("KeyValueStore: the store is not open; call KeyValueStore.Open(dataDir) first");

    private static void Exec(SqliteConnection conn, string sql)
    {
        using var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection conn, string sql)
    {
        using var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }

    private static (string, StoreOpenProblem) DescribeOpenError(SqliteException e, string path)
    {
        if (StoreAccess.IsPermissionDenied(path))
            return ("permission denied: this user may not write " + StoreAccess.DeniedPart(path) + " (" + e.Message + ")", StoreOpenProblem.PermissionDenied);
        return e.SqliteErrorCode switch
        {
            5 or 6 => ("the database is locked, most likely by another running copy of Avatarium (" + e.Message + ")", StoreOpenProblem.Locked),
            26 => ("the file is not a database (" + e.Message + ")", StoreOpenProblem.NotADatabase),
            11 => ("the database is damaged (" + e.Message + ")", StoreOpenProblem.Damaged),
            14 => ("the file cannot be opened or created (" + e.Message + ")", StoreOpenProblem.Other),
            8 => ("the database is read-only (" + e.Message + ")", StoreOpenProblem.PermissionDenied),
            1 => ("the database has a table layout of another program (" + e.Message + ")", StoreOpenProblem.ForeignLayout),
            _ => (e.Message, StoreOpenProblem.Other),
        };
    }
}
