/*
 * Checks two helpers: finding a key's position in a dictionary, and deep-copying an object so that
 * changes to the copy do not reach its source.
 */
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

public sealed class UiHelpersTests
{
    /// <summary>
    /// An absent key gives the count, 3 here, which is one past the last valid index.
    /// </summary>
    [Theory]
    [InlineData("b", 1)]
    [InlineData("c", 2)]
    [InlineData("a", 0)]
    [InlineData("missing", 3)]
    public void Dic_GetIndexByKey_GivesTheEnumerationPositionOrTheCountWhenAbsent(string key, int expected)
    {
        var dic = new Dictionary<string, int> { ["a"] = 10, ["b"] = 20, ["c"] = 30 };
        Assert.Equal(expected, UiHelpers.IndexOfKey(dic, key));
    }

    /// <summary>
    /// The same rule for an absent key: the count of an empty map is 0.
    /// </summary>
    [Fact]
    public void Dic_GetIndexByKey_OfAnEmptyMapIsZero() => Assert.Equal(0, UiHelpers.IndexOfKey(new Dictionary<int, string>(), 5));

    /// <summary>
    /// Its members are fields, which System.Text.Json skips unless told to include them, so the
    /// test also covers that they are copied.
    /// </summary>
    private sealed class Part
    {
        public string Name = "";
        public float X;
        public List<string> Tags = new();
        public Part? Inner;
        [System.Text.Json.Serialization.JsonIgnore] public int NotStored;
    }

    [Fact]
    public void DeepClone_CopiesTheStoredFieldsIntoAnIndependentObject()
    {
        var source = new Part { Name = "Hair_3", X = 1.5f, Tags = { "a" }, Inner = new Part { Name = "inner" }, NotStored = 7 };

        Part copy = UiHelpers.DeepClone(source);
        // Changes a nested list and a nested object, because a shallow copy would share both with
        // the source.
        copy.Tags.Add("b");
        copy.Inner!.Name = "changed";

        Assert.NotSame(source, copy);
        Assert.Equal("Hair_3", copy.Name);
        Assert.Equal(1.5f, copy.X);
        Assert.Equal(new[] { "a" }, source.Tags);
        Assert.Equal("inner", source.Inner!.Name);
        // The ignored field is not carried over, so the copy has the int default and not 7.
        Assert.Equal(0, copy.NotStored);
        Assert.Null(UiHelpers.DeepClone<Part>(null));
    }
}
