using Microsoft.Xna.Framework.Input;

namespace Avatarium.Engine;

/// <summary>_names a key press the way the app matches it: modifiers first ("Ctrl+Shift+Z"), then the key.</summary>
public static class KeyChords
{
    /// <summary>The chord for a key with the modifiers held, or null for modifier keys alone and keys the app never uses.</summary>
    public static string? Describe(Keys key, bool ctrl, bool alt, bool shift)
    {
        string? name = KeyName(key);
        if (name == null) return null;
        if (!ctrl && !alt && !shift) return name;
        return (ctrl ? "Ctrl+" : "") + (alt ? "Alt+" : "") + (shift ? "Shift+" : "") + name;
    }

    private static string? KeyName(Keys key) => key switch
    {
        >= Keys.A and <= Keys.Z => ((char)('A' + (key - Keys.A))).ToString(),
        >= Keys.D0 and <= Keys.D9 => ((char)('0' + (key - Keys.D0))).ToString(),
        >= Keys.NumPad0 and <= Keys.NumPad9 => ((char)('0' + (key - Keys.NumPad0))).ToString(),
        >= Keys.F1 and <= Keys.F12 => "F" + (key - Keys.F1 + 1),
        Keys.Escape => "Escape",
        Keys.Enter => "Enter",
        Keys.Space => "Space",
        Keys.Back => "Backspace",
        Keys.Tab => "Tab",
        Keys.Delete => "Delete",
        Keys.Left => "Left",
        Keys.Right => "Right",
        Keys.Up => "Up",
        Keys.Down => "Down",
        Keys.PageUp => "PageUp",
        Keys.PageDown => "PageDown",
        Keys.OemPlus or Keys.Add => "Plus",
        Keys.OemMinus or Keys.Subtract => "Minus",
        _ => null,
    };
}
