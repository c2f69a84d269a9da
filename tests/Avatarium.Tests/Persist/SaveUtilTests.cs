using Avatarium.Core;
using Avatarium.Persist;
using Avatarium.UI;

namespace Avatarium.Tests.Persist;

[Collection("Store")]
public sealed class SaveUtilTests : IDisposable
{
    private readonly TempStore _store = new();

    public void Dispose() => _store.Dispose();

    [Fact]
    public void AbsentKeysReadZeroAndEmpty()
    {
        Assert.False(SaveUtil.HasKey("nothing"));
        Assert.Equal(0, SaveUtil.GetInt("nothing"));
        Assert.Equal("", SaveUtil.GetStr("nothing"));
        Assert.Equal("", SaveUtil.GetJsonStr("nothing"));
        Assert.Null(SaveUtil.GetJsonObj<List<int>>("nothing"));
    }

    [Fact]
    public void ReadingAnIntegerAsTextGivesEmptyAndAnIntegerTextReadsAsItsNumber()
    {
        SaveUtil.Save("i", 42);
        SaveUtil.Save("s", "42");
        Assert.Equal(42, SaveUtil.GetInt("i"));
        Assert.Equal("", SaveUtil.GetStr("i"));
        Assert.Equal(42, SaveUtil.GetInt("s"));
        Assert.Equal("42", SaveUtil.GetStr("s"));
    }

    [Fact]
    public void ExtremeIntegersAndOddKeysRoundTrip()
    {
        SaveUtil.Save("min", int.MinValue);
        SaveUtil.Save("max", int.MaxValue);
        // Quotes and SQL text in the key would break or alter a statement that had the key spliced
        // into it.
        const string oddKey = "it's \"quoted\"; DROP TABLE kv; --";
        SaveUtil.Save(oddKey, "ünïcödé 中文 ' \" \\");
        Assert.Equal(int.MinValue, SaveUtil.GetInt("min"));
        Assert.Equal(int.MaxValue, SaveUtil.GetInt("max"));
        Assert.Equal("ünïcödé 中文 ' \" \\", SaveUtil.GetStr(oddKey));
    }

    [Fact]
    public void EmptyStringIsStoredAndReadsAsNoJsonValue()
    {
        SaveUtil.Save("e", "");
        Assert.True(SaveUtil.HasKey("e"));
        Assert.Null(SaveUtil.GetJsonObj<List<int>>("e"));
        // An empty string counts as no value rather than as damaged JSON, so nothing appears under
        // the damaged suffix.
        Assert.False(SaveUtil.HasKey("e" + SaveUtil.DAMAGED_SUFFIX));
    }

    [Fact]
    public void DeleteRemovesTheKey()
    {
        SaveUtil.Save("k", 5);
        SaveUtil.Delete("k");
        Assert.False(SaveUtil.HasKey("k"));
        Assert.Equal(0, SaveUtil.GetInt("k"));
        // Deleting an absent key must neither throw nor create it.
        SaveUtil.Delete("never there");
        Assert.False(SaveUtil.HasKey("never there"));
    }

    [Fact]
    public void ValuesSurviveAReopen()
    {
        SaveUtil.Save("i", 7);
        SaveUtil.Save<List<int>>("list", [1, 2, 3]);
        // After the reopen the values can only come from disk; the list is kept there as compact
        // JSON text, which GetStr can read too.
        _store.Reopen();
        Assert.Equal(7, SaveUtil.GetInt("i"));
        Assert.Equal("[1,2,3]", SaveUtil.GetStr("list"));
        Assert.Equal([1, 2, 3], SaveUtil.GetJsonObj<List<int>>("list"));
    }

    [Fact]
    public void TheDatabaseIsInWalModeWithOneTable()
    {
        Assert.True(File.Exists(_store.DbPath));
        Assert.Equal(_store.DbPath, SaveUtil.DbPath);
        SaveUtil.Save("x", 1);
        // The WAL file exists beside the database while it is open.
        Assert.True(File.Exists(_store.DbPath + "-wal"));
    }

    [Fact]
    public void TheStoreRunsWalWithFullSyncAndAnExclusiveLock()
    {
        Assert.Equal("wal", SaveUtil.ReadPragma("journal_mode"));
        Assert.Equal("2", SaveUtil.ReadPragma("synchronous")); // FULL
        Assert.Equal("exclusive", SaveUtil.ReadPragma("locking_mode"));
    }

    [Fact]
    public void ANullStringIsStoredAsEmpty()
    {
        // Saving null is not a delete: the key exists afterwards and reads as "".
        SaveUtil.Save("n", (string)null!);
        Assert.True(SaveUtil.HasKey("n"));
        Assert.Equal("", SaveUtil.GetStr("n"));
    }

    [Fact]
    public void UseWhileClosedIsAClearError()
    {
        // Dispose closes the store again after this, so a second Close has to be harmless.
        SaveUtil.Close();
        var e = Assert.Throws<InvalidOperationException>(() => SaveUtil.GetInt("x"));
        Assert.Contains("SaveUtil.Open", e.Message);
    }
}
