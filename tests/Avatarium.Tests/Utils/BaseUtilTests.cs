/*
 * Covers two helpers of UiHelpers: finding a key's position in a dictionary and deep-cloning an
 * object. Both are checked through plain in-memory data, with no store or engine state.
 */
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

public sealed class BaseUtilTests
{
    [Theory]
    [InlineData("b", 1)]
    [InlineData("c", 2)]
    [InlineData("a", 0)]
    [InlineData("missing", 3)]
    public void Dic_GetIndexByKey_GivesTheEnumerationPositionOrTheCountWhenAbsent(string key, int expected)
    {
        // Missing keys give the count, here 3, one past the last index. For an empty map that is
        // 0, so callers must compare with the count and not look for -1.
        var dic = new Dictionary<string, int> { ["a"] = 10, ["b"] = 20, ["c"] = 30 };
        Assert.Equal(expected, UiHelpers.IndexOfKey(dic, key));
    }

    [Fact]
    public void Dic_GetIndexByKey_OfAnEmptyMapIsZero()
    {
        Assert.Equal(0, UiHelpers.IndexOfKey(new Dictionary<int, string>(), 5));
    }

    private sealed class Part
    {
        public string name = "";
        public float x;
        public List<string> tags = new();
        public Part? inner;
        [System.Text.Json.Serialization.JsonIgnore] public int notStored;
    }

    [Fact]
    public void DeepClone_CopiesTheStoredFieldsIntoAnIndependentObject()
    {
        var source = new Part { name = "Hair_3", x = 1.5f, tags = { "a" }, inner = new Part { name = "inner" }, notStored = 7 };

        Part copy = UiHelpers.DeepClone(source);
        // Changing the copy's list and nested object, then reading the source, exposes any
        // reference the two still share.
        copy.tags.Add("b");
        copy.inner!.name = "changed";

        Assert.NotSame(source, copy);
        Assert.Equal("Hair_3", copy.name);
        Assert.Equal(1.5f, copy.x);
        Assert.Equal(new[] { "a" }, source.tags);
        Assert.Equal("inner", source.inner!.name);
        // The source held 7; a field marked JsonIgnore is left out of the clone and keeps its
        // default.
        Assert.Equal(0, copy.notStored);
        Assert.Null(UiHelpers.DeepClone<Part>(null));
    }
}
