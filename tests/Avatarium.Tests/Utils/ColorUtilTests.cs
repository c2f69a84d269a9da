/*
 * Tests the parsing of six-digit hex colours, both valid and malformed. The malformed cases also
 * listen to the static log event, so the class joins the collection that runs alone.
 */
using Avatarium.Core;
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

[Collection(GlobalStateCollection.Name)]
public sealed class ColorUtilTests
{
    /// <summary>
    /// Each pair of digits is divided by 255, so 3a gives 58 / 255. With isAlpha true the colour
    /// comes out with alpha 0, and an empty string gives white.
    /// </summary>
    [Theory]
    [InlineData("ff0000", false, 1f, 0f, 0f, 1f)]
    [InlineData("ff0000", true, 1f, 0f, 0f, 0f)]
    [InlineData("FFFFFF", false, 1f, 1f, 1f, 1f)]
    [InlineData("ffffff", false, 1f, 1f, 1f, 1f)]
    [InlineData("3a2a20", false, 58 / 255f, 42 / 255f, 32 / 255f, 1f)]
    [InlineData("", false, 1f, 1f, 1f, 1f)]                 // untinted
    public void GetColorByHex_ReadsTwoDigitsPerChannel(string hex, bool isAlpha, float r, float g, float b, float a)
    {
        Assert.Equal(new RgbaColor(r, g, b, a), ColorUtil.GetColorByHex(hex, isAlpha));
    }

    /// <summary>
    /// The cases are too short, not hex digits, six characters but with a leading #, and too long.
    /// </summary>
    [Theory]
    [InlineData("fff")]
    [InlineData("zz0000")]
    [InlineData("#ff000")]
    [InlineData("00ff80cc")]
    public void GetColorByHex_GivesWhiteAndLogsAMalformedColour(string hex)
    {
        var lines = new List<string>();
        void Collect(string line) => lines.Add(line);
        DebugUtil.SetIsOutLog(true);
        DebugUtil.LineWritten += Collect;
        try
        {
            Assert.Equal(RgbaColor.White, ColorUtil.GetColorByHex(hex, false));
        }
        finally
        {
            // The event is static, so a handler left attached would keep collecting lines from
            // later tests.
            DebugUtil.LineWritten -= Collect;
        }
        Assert.Contains(lines, line => line.Contains("ColorUtil") && line.Contains(hex));
    }
}
