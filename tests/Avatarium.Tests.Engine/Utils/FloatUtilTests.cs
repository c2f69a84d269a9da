using Avatarium.UI;

namespace Avatarium.Tests.Utils;

public sealed class FloatUtilTests
{
    [Theory]
    [InlineData(5f, 7f, 0f)]          // never negative
    [InlineData(5f, 4.999999f, 0f)]   // a leftover below a millionth of a is dust
    [InlineData(5f, 5f, 0f)]
    [InlineData(5f, 2f, 3f)]
    [InlineData(5f, 4.9999f, 5f - 4.9999f)]
    [InlineData(100f, 99.5f, 0.5f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-1f, -3f, 2f)]
    public void Subtract_ClampsAtZeroAndDropsDust(float a, float b, float expected) => Assert.Equal(expected, FloatUtil.Subtract(a, b));
}
