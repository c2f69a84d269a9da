/*
 * Writes unreadable or partly readable values under a key, reads them through the list, map and
 * integer readers, and compares what loads with the text kept under the key's ".damaged"
 * companion. Constructing a StoredList or StoredMap does the reading and puts the readable
 * remainder back under the main key. KeyValueStore.GetJsonList instead reports the damage and
 * leaves the main key to its caller. KeyValueStore is static, so the TempStore field has to be
 * created before a test touches a key.
 */
using Avatarium.Core;
using Avatarium.Store;

namespace Avatarium.Tests.Store;

/// <summary>Stored lists are read record by record and stored integers only as integers; whatever cannot be read is kept aside.</summary>
[Collection("Store")]
public sealed class DamagedRecordTests : IDisposable
{
    private readonly TempStore _store = new();

    public void Dispose() => _store.Dispose();

    [Theory]
    [InlineData("[{\"eggId\":\"a\"},{\"eggId\":7},{\"eggId\":\"c\"}]", "[{\"eggId\":7}]")]          // a wrong-typed field
    [InlineData("[{\"eggId\":\"a\"},{\"putPos\":\"x\"},null,{\"eggId\":\"c\"}]", "[{\"putPos\":\"x\"},null]")] // and a null record
    [InlineData("[{\"eggId\":\"a\"},[1,2],{\"eggId\":\"c\"}]", "[[1,2]]")]                             // a record of another shape
    public void One_bad_record_is_kept_aside_and_the_others_load_and_are_stored_again(string stored, string keptAside)
    {
        KeyValueStore.Save("eggs", stored);
        // Construction reads the key and splits good records from bad ones, so the damaged text
        // must be saved before this line.
        var eggs = new StoredList<GardenEggRecord>("eggs");
        Assert.Equal(new[] { "a", "c" }, eggs.Get().Select(e => e.EggId));
        // Only the rejected elements go aside, as a JSON array in stored order: in the second case
        // {"putPos":"x"} and null sit between two good records and become [{"putPos":"x"},null].
        Assert.Equal(keptAside, KeyValueStore.GetText("eggs" + KeyValueStore.DamagedSuffix));
        Assert.Equal(KeyValueStore.ToJson(eggs.Get()), KeyValueStore.GetText("eggs"));
    }

    [Theory]
    [InlineData("{\"1\":\"a\",\"2\":5,\"3\":\"c\"}", "{\"2\":5}")]        // a wrong-typed value
    [InlineData("{\"1\":\"a\",\"x\":\"b\",\"3\":\"c\"}", "{\"x\":\"b\"}")] // a key that is not a number
    public void One_bad_map_entry_is_kept_aside_and_the_others_load(string stored, string keptAside)
    {
        KeyValueStore.Save("map", stored);
        var map = new StoredMap<int, string>("map");
        // The keys are sorted so the result doesn't depend on the map's order. In the second case
        // "x" cannot become an int, so the entry goes aside although its value is a valid string.
        Assert.Equal(new[] { 1, 3 }, map.Get().Keys.Order());
        Assert.Equal(keptAside, KeyValueStore.GetText("map" + KeyValueStore.DamagedSuffix));
        Assert.Equal(KeyValueStore.ToJson(map.Get()), KeyValueStore.GetText("map"));
    }

    [Fact]
    public void The_public_list_reader_reports_the_damage_and_leaves_the_stored_text_for_its_caller()
    {
        string stored = "[{\"eggId\":\"a\"},{\"eggId\":false}]";
        KeyValueStore.Save("eggs", stored);
        StoreListRead<GardenEggRecord> read = KeyValueStore.GetJsonList<GardenEggRecord>("eggs");
        Assert.Equal("a", Assert.Single(read.Records!).EggId);
        // One of the two elements fails, because false is no string, so the count is 1 and the key
        // names where the recovery text goes.
        Assert.Equal((1, "eggs.damaged"), (read.DamagedCount, read.RecoveryKey));
        Assert.Equal(stored, KeyValueStore.GetText("eggs"));
        Assert.False(KeyValueStore.GetJsonList<GardenEggRecord>("absent").HasDamage);
    }

    [Theory]
    [InlineData("[{\"eggId\":\"a\"},{\"eggId\":\"c\"},{\"eggId\":\"x", 0)] // cut short inside a record
    [InlineData("[{\"eggId\":\"a\"},{\"eggId\":\"c\"}", 0)]                 // cut short before the closing bracket
    [InlineData("[{\"eggId\":\"a\"},{\"eggId\":5},{\"eggId\":\"c\"},", 1)]  // a bad record, then cut short
    [InlineData("[{\"eggId\":\"a\"},{\"eggId\":\"c\"}]]", 0)]               // text after the list
    public void A_list_that_breaks_part_way_keeps_every_record_before_the_break_and_the_whole_text_aside(string stored, int unreadable)
    {
        KeyValueStore.Save("eggs", stored);
        StoreListRead<GardenEggRecord> read = KeyValueStore.GetJsonList<GardenEggRecord>("eggs");
        Assert.Equal(new[] { "a", "c" }, read.Records!.Select(e => e.EggId));
        // The count covers complete elements that could not be read, not the broken tail:
        // {"eggId":5} adds 1, while the unfinished {"eggId":"x adds 0.
        Assert.Equal((unreadable, "eggs.damaged"), (read.DamagedCount, read.RecoveryKey));
        // After a break the whole text is kept, not an array of bad elements, because the tail
        // cannot be written as valid JSON.
        Assert.Equal(stored, KeyValueStore.GetText("eggs.damaged"));

        // The cached list stores the records it read again, over the broken text that is now safe aside.
        var eggs = new StoredList<GardenEggRecord>("eggs");
        Assert.Equal(KeyValueStore.ToJson(eggs.Get()), KeyValueStore.GetText("eggs"));
        // Reading the same broken text a second time leaves the first recovery copy as it was.
        Assert.Equal(stored, KeyValueStore.GetText("eggs.damaged"));
    }

    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("12x", "12x")]
    [InlineData(" ", " ")]
    public void An_integer_held_as_unreadable_text_reads_as_no_value_and_is_kept_aside(string text, string kept)
    {
        KeyValueStore.Save("coin", text);
        var coin = new StoredInt("coin");
        Assert.Equal(0, coin.Get());
        Assert.Equal(kept, KeyValueStore.GetText("coin.damaged"));
        Assert.False(KeyValueStore.HasKey("coin")); // removed, so the next credit cannot overwrite it unseen
        // The balance restarts from 0, so adding 5 gives 5, and the recovery text outlives that
        // write.
        Assert.Equal(5, coin.Add(5));
        Assert.Equal(kept, KeyValueStore.GetText("coin.damaged"));
    }

    [Theory]
    [InlineData(99_999_999_999L)]
    [InlineData(-3_000_000_000L)]
    public void An_integer_beyond_32_bits_is_never_wrapped_but_kept_aside(long stored)
    {
        // The number goes in by SQL so that int_value holds a true 64-bit integer. Pooling is off
        // so that disposing the connection really releases the file before the store reopens it.
        using (var conn = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + _store.DbPath + ";Pooling=False"))
        {
            KeyValueStore.Close(); // the store holds the file exclusively
            conn.Open();
            using var cmd = conn.CreateCommand();
            cmd.CommandText = "INSERT INTO kv(key, int_value, text_value) VALUES('coin', $v, NULL);";
            cmd.Parameters.AddWithValue("$v", stored);
            cmd.ExecuteNonQuery();
        }
        _store.Reopen();
        // Cutting 99999999999 down to 32 bits would give 1215752191, a believable balance. The
        // read has to give 0 and keep the full digits aside.
        Assert.Equal(0, KeyValueStore.GetInt("coin"));
        Assert.Equal(stored.ToString(System.Globalization.CultureInfo.InvariantCulture), KeyValueStore.GetText("coin.damaged"));
    }

    [Fact]
    public void An_integer_written_as_its_digits_reads_as_that_integer()
    {
        // Saved as text, not as an integer: digits with a sign still count as readable, so no
        // recovery copy appears.
        KeyValueStore.Save("coin", "-150");
        Assert.Equal(-150, KeyValueStore.GetInt("coin"));
        Assert.False(KeyValueStore.HasKey("coin.damaged"));
    }
}
