/*
 * Turns hex strings into shared colours once, when the type is initialised, through one helper
 * that all the fields use.
 */
using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>The one UI palette every screen's chrome uses (art/src/UI/Common/PALETTE.md).</summary>
public static class UiPalette
{
    public static readonly Rgba Background = Hex("fff6e6");
    public static readonly Rgba BackgroundDeep = Hex("ffe3c7");
    public static readonly Rgba Panel = Hex("fffbf3");
    public static readonly Rgba Sand = Hex("f3dfc4");
    public static readonly Rgba Primary = Hex("ff7a59");
    public static readonly Rgba PrimaryDeep = Hex("e0603f");
    public static readonly Rgba Accent = Hex("3fbfae");
    public static readonly Rgba Gold = Hex("ffc94a");
    public static readonly Rgba Text = Hex("3a2a20");
    /// <summary>
    /// Same value as Background, held separately; UiKit.Button uses it for the label of a primary
    /// button.
    /// </summary>
    public static readonly Rgba TextOnDark = Hex("fff6e6");

    /// <summary>
    /// A string that TryParseHex answers with null becomes white, so a malformed code shows as a
    /// wrong colour instead of failing type initialisation.
    /// </summary>
    private static Rgba Hex(string hex) => Rgba.TryParseHex(hex) ?? Rgba.White;
}
