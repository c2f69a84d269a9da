/*
 * Checks how StringUtil.Substring and ArrayHelpers.Reversed treat edge cases such as null, empty
 * and too-short input.
 */
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

public sealed class TextAndArrayHelpersTests
{
    /// <summary>
    /// Where string.Substring would throw, the range is cut to fit: "abc" from 1 for 10 gives "bc",
    /// and a start of 5 gives "".
    /// </summary>
    [Theory]
    [InlineData("2024-03-05 09:15:02", 0, 16, "2024-03-05 09:15")]
    [InlineData("abc", 1, 10, "bc")]
    [InlineData("abc", 5, 2, "")]
    [InlineData("", 0, 16, "")]
    [InlineData(null, 0, 16, "")]
    public void Substring_CutsShortAtTheEndOfTheText(string? text, int start, int length, string expected) => Assert.Equal(expected, StringUtil.Substring(text, start, length));

    [Fact]
    public void GetReverseArray_ReturnsANewReversedArrayAndLeavesTheSourceAlone()
    {
        int[] source = { 1, 2, 3 };

        int[] reversed = ArrayHelpers.Reversed(source);

        Assert.Equal(new[] { 3, 2, 1 }, reversed);
        Assert.Equal(new[] { 1, 2, 3 }, source);
        Assert.Empty(ArrayHelpers.Reversed(Array.Empty<int>()));
    }
}
