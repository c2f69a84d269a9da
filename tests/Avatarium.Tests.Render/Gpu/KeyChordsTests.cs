/*
 * Checks the label KeyChords.Describe gives a key press: the held modifiers in the fixed order
 * Ctrl, Alt, Shift, then the key, joined by plus signs.
 */
using Avatarium.Engine;
using Microsoft.Xna.Framework.Input;

namespace Avatarium.Tests.Gpu;

public sealed class KeyChordsTests
{
    /// <summary>
    /// D7 and NumPad3 come out as bare digits; a modifier key pressed by itself, with its own flag
    /// set, gives null.
    /// </summary>
    [Theory]
    [InlineData(Keys.Z, true, false, false, "Ctrl+Z")]
    [InlineData(Keys.Y, true, false, false, "Ctrl+Y")]
    [InlineData(Keys.Z, true, false, true, "Ctrl+Shift+Z")]
    [InlineData(Keys.S, true, false, false, "Ctrl+S")]
    [InlineData(Keys.Escape, false, false, false, "Escape")]
    [InlineData(Keys.A, false, false, false, "A")]
    [InlineData(Keys.D7, false, false, false, "7")]
    [InlineData(Keys.NumPad3, false, false, false, "3")]
    [InlineData(Keys.Q, true, true, true, "Ctrl+Alt+Shift+Q")]
    [InlineData(Keys.LeftControl, true, false, false, null)]
    [InlineData(Keys.LeftShift, false, false, true, null)]
    public void Presses_are_named_modifiers_first(Keys key, bool ctrl, bool alt, bool shift, string? chord) => Assert.Equal(chord, KeyChords.Describe(key, ctrl, alt, shift));
}
