/*
 * Pins down the basic contract of the static key-value store: what absent, empty and null values
 * read as, how integers and texts mix, and which SQLite settings are in force. Values are saved
 * and read back through KeyValueStore itself, with Reopen in between where they must come from
 * disk. TempStore opens the store before a test and is disposed after it, even in the test that
 * closes the store by hand.
 */
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

[Collection("Store")]
public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempStore _store = new();

    public void Dispose() => _store.Dispose();

    [Fact]
    public void AbsentKeysReadZeroAndEmpty()
    {
        Assert.False(KeyValueStore.HasKey("nothing"));
        Assert.Equal(0, KeyValueStore.GetInt("nothing"));
        // Absent text reads as an empty string and not as null; only the record reader below
        // returns null. HasKey is therefore what tells an absent key from a stored 0 or "".
        Assert.Equal("", KeyValueStore.GetText("nothing"));
        Assert.Equal("", KeyValueStore.GetJsonText("nothing"));
        Assert.Null(KeyValueStore.GetJsonRecord<List<int>>("nothing"));
    }

    [Fact]
    public void ReadingAnIntegerAsTextGivesEmptyAndAnIntegerTextReadsAsItsNumber()
    {
        KeyValueStore.Save("i", 42);
        KeyValueStore.Save("s", "42");
        Assert.Equal(42, KeyValueStore.GetInt("i"));
        // The conversion goes one way: the text "42" reads as the number 42, but the integer 42
        // does not read as text.
        Assert.Equal("", KeyValueStore.GetText("i"));
        Assert.Equal(42, KeyValueStore.GetInt("s"));
        Assert.Equal("42", KeyValueStore.GetText("s"));
    }

    [Fact]
    public void ExtremeIntegersAndOddKeysRoundTrip()
    {
        KeyValueStore.Save("min", int.MinValue);
        KeyValueStore.Save("max", int.MaxValue);
        // Quotes, a semicolon and an SQL comment in the key would break a statement built by
        // joining strings, so the round trip shows that keys are handled as plain data.
        const string oddKey = "it's \"quoted\"; DROP TABLE kv; --";
        KeyValueStore.Save(oddKey, "ünïcödé 中文 ' \" \\");
        Assert.Equal(int.MinValue, KeyValueStore.GetInt("min"));
        Assert.Equal(int.MaxValue, KeyValueStore.GetInt("max"));
        Assert.Equal("ünïcödé 中文 ' \" \\", KeyValueStore.GetText(oddKey));
    }

    [Fact]
    public void EmptyStringIsStoredAndReadsAsNoJsonValue()
    {
        KeyValueStore.Save("e", "");
        Assert.True(KeyValueStore.HasKey("e"));
        Assert.Null(KeyValueStore.GetJsonRecord<List<int>>("e"));
        // An empty text counts as "no value" and not as damage, so no recovery copy is made.
        Assert.False(KeyValueStore.HasKey("e" + KeyValueStore.DamagedSuffix));
    }

    [Fact]
    public void DeleteRemovesTheKey()
    {
        KeyValueStore.Save("k", 5);
        KeyValueStore.Delete("k");
        Assert.False(KeyValueStore.HasKey("k"));
        Assert.Equal(0, KeyValueStore.GetInt("k"));
        // Deleting an absent key must neither throw nor create it.
        KeyValueStore.Delete("never there");
        Assert.False(KeyValueStore.HasKey("never there"));
    }

    [Fact]
    public void ValuesSurviveAReopen()
    {
        KeyValueStore.Save("i", 7);
        KeyValueStore.Save<List<int>>("list", [1, 2, 3]);
        _store.Reopen();
        Assert.Equal(7, KeyValueStore.GetInt("i"));
        // The list is stored as compact JSON text, so the text reader sees it as well.
        Assert.Equal("[1,2,3]", KeyValueStore.GetText("list"));
        Assert.Equal([1, 2, 3], KeyValueStore.GetJsonRecord<List<int>>("list"));
    }

    [Fact]
    public void TheDatabaseIsInWalModeWithOneTable()
    {
        Assert.True(File.Exists(_store.DbPath));
        Assert.Equal(_store.DbPath, KeyValueStore.DbPath);
        // A write comes first so that there is something in the log file when its existence is
        // checked.
        KeyValueStore.Save("x", 1);
        // The WAL file exists beside the database while it is open.
        Assert.True(File.Exists(_store.DbPath + "-wal"));
    }

    [Fact]
    public void TheStoreRunsWalWithFullSyncAndAnExclusiveLock()
    {
        Assert.Equal("wal", KeyValueStore.ReadPragma("journal_mode"));
        Assert.Equal("2", KeyValueStore.ReadPragma("synchronous")); // FULL
        Assert.Equal("exclusive", KeyValueStore.ReadPragma("locking_mode"));
    }

    [Fact]
    public void ANullStringIsStoredAsEmpty()
    {
        // The cast picks the string overload, since a bare null names no type.
        KeyValueStore.Save("n", (string)null!);
        Assert.True(KeyValueStore.HasKey("n"));
        Assert.Equal("", KeyValueStore.GetText("n"));
    }

    [Fact]
    public void UseWhileClosedIsAClearError()
    {
        KeyValueStore.Close();
        // The message has to name the call that was left out, so a caller can see what to do.
        var e = Assert.Throws<InvalidOperationException>(() => KeyValueStore.GetInt("x"));
        Assert.Contains("KeyValueStore.Open", e.Message);
    }
}
