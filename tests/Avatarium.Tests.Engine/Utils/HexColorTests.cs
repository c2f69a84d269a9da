/*
 * Checks how six-digit hex text becomes an RgbaColor. Well-formed text is compared channel by
 * channel, and malformed text must come back as white with an error line in the log.
 */
using Avatarium.Core;
using Avatarium.Tests.Catalog;
using Avatarium.UI;
using Microsoft.Extensions.Logging;

namespace Avatarium.Tests.Utils;

[Collection(GlobalStateCollection.Name)]
public sealed class HexColorTests
{
    /// <summary>
    /// Each digit pair is a byte divided by 255, so "3a2a20" gives 58, 42 and 32 over 255. A true
    /// flag turns alpha from 1 to 0.
    /// </summary>
    [Theory]
    [InlineData("ff0000", false, 1f, 0f, 0f, 1f)]
    [InlineData("ff0000", true, 1f, 0f, 0f, 0f)]
    [InlineData("FFFFFF", false, 1f, 1f, 1f, 1f)]
    [InlineData("ffffff", false, 1f, 1f, 1f, 1f)]
    [InlineData("3a2a20", false, 58 / 255f, 42 / 255f, 32 / 255f, 1f)]
    [InlineData("", false, 1f, 1f, 1f, 1f)]                 // untinted
    public void GetColorByHex_ReadsTwoDigitsPerChannel(string hex, bool isAlpha, float r, float g, float b, float a) => Assert.Equal(new RgbaColor(r, g, b, a), HexColor.FromHex(hex, isAlpha));

    [Theory]
    [InlineData("fff")]
    [InlineData("zz0000")]
    [InlineData("#ff000")]
    [InlineData("00ff80cc")]
    public void GetColorByHex_GivesWhiteAndLogsAMalformedColour(string hex)
    {
        // Starts before FromHex runs, so the error logged by that call lands in the capture.
        using var log = new LogCapture();
        Assert.Equal(RgbaColor.White, HexColor.FromHex(hex, false));
        Assert.Contains(log.AtLevel(LogLevel.Error), line => line.Contains("HexColor") && line.Contains(hex));
    }
}
