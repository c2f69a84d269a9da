/*
 * Feeds broken or wrongly shaped text to the stored-value classes and checks what they load and
 * what they keep. Each test saves raw text with SaveUtil and then constructs a value on the same
 * key, because the reading and repair happen at construction. Text that cannot be used is kept
 * under the key with ".damaged" added, while the value itself falls back to what could be read or
 * to its default. The tests share SaveUtil's static store, so they sit in the "Store" collection,
 * whose classes xUnit does not run in parallel with each other.
 */
using Avatarium.Core;
using Avatarium.Persist;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.Persist;

[Collection("Store")]
public sealed class DamagedValueTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _store.Dispose();
    }

    [Fact]
    public void ACorruptedListKeepsItsTextLoadsWhatCanBeReadAndTheAppGoesOn()
    {
        // The first record is complete and the second breaks off inside a property name, as in a
        // half-written file.
        const string damaged = "[{\"eggId\":\"e1\",\"putPos\":0,\"type\":1},{\"eggId\":\"e2\",\"put";
        SaveUtil.Save(StoreKeys.sgameEggList, damaged);

        var eggs = SGame_ValuesVariableDM.instance.eggListLV;

        // The garden's egg list reads record by record: the whole record before the fault loads.
        Assert.Equal("e1", Assert.Single(eggs.GetLocalVal()).eggId);
        // The recovery key holds the whole original text, including the record that did load.
        Assert.Equal(damaged, SaveUtil.GetStr(StoreKeys.sgameEggList + ".damaged"));
        Assert.Contains(_log.Lines, l => l.Contains(StoreKeys.sgameEggList) && l.Contains("damaged"));

        // The app keeps working on the repaired value.
        eggs.AddVal(new SGame_EggVO { eggId = "new", putPos = 1 });
        // Reopening makes the next use of the registry read from the store, which shows that the
        // repaired list was written and not just held in memory.
        _store.Reopen();
        Assert.Equal(["e1", "new"], SGame_ValuesVariableDM.instance.eggListLV.GetLocalVal().Select(e => e.eggId));
        Assert.Equal(damaged, SaveUtil.GetStr(StoreKeys.sgameEggList + ".damaged"));
    }

    [Fact]
    public void ASecondDamageDoesNotOverwriteTheFirstRecoveryText()
    {
        SaveUtil.Save("list", "first damage");
        // Construction alone triggers the repair, so the instance can be discarded.
        _ = new SGame_LocalValue_List<int>("list");
        SaveUtil.Save("list", "{\"second\":");
        _ = new SGame_LocalValue_List<int>("list");
        Assert.Equal("first damage", SaveUtil.GetStr("list.damaged"));
        // With ".damaged" already taken, the second text goes to ".damaged.2" and both survive.
        Assert.Equal("{\"second\":", SaveUtil.GetStr("list.damaged.2"));
    }

    [Fact]
    public void NullElementsAreDroppedAndKeptAside()
    {
        SaveUtil.Save("eggs", "[null,{\"eggId\":\"ok\"}]");
        var eggs = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        Assert.Equal("ok", Assert.Single(eggs.GetLocalVal()).eggId);
        // The text itself is valid JSON here, so just the dropped elements are kept, not the whole
        // list.
        Assert.Equal("[null]", SaveUtil.GetStr("eggs.damaged"));
    }

    [Fact]
    public void AWrongShapedRecordAndMapReadAsDefaults()
    {
        // Both texts are valid JSON of the wrong shape: an array where a record is expected, and a
        // map key, "one", that is no integer.
        SaveUtil.Save("guide", "[1,2,3]");
        SaveUtil.Save("scenes", "{\"one\":1}");
        var guide = new SGame_LocalValue_DicOne<SGame_SysGuide_VO>("guide");
        var scenes = new SGame_LocalValue_Dic<int, int>("scenes");
        Assert.Equal(1, guide.GetLocalVal().nextStep);
        Assert.Empty(scenes.GetLocalVal());
        Assert.Equal("[1,2,3]", SaveUtil.GetStr("guide.damaged"));
        Assert.Equal("{\"one\":1}", SaveUtil.GetStr("scenes.damaged"));
    }

    [Fact]
    public void JsonNullReadsAsNoValueWithoutARecoveryCopy()
    {
        // A JSON null is a readable value meaning nothing, so the default applies (nextStep 1) and
        // there is no text worth keeping.
        SaveUtil.Save("guide", "null");
        var guide = new SGame_LocalValue_DicOne<SGame_SysGuide_VO>("guide");
        Assert.Equal(1, guide.GetLocalVal().nextStep);
        Assert.False(SaveUtil.HasKey("guide.damaged"));
    }

    [Fact]
    public void AnIntegerWhereJsonIsExpectedReadsAsNoValue()
    {
        SaveUtil.Save("eggs", 5);
        var eggs = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        Assert.Empty(eggs.GetLocalVal());
        // The integer has been replaced in the store by the empty list.
        Assert.Equal("[]", SaveUtil.GetStr("eggs"));
    }
}
