using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Avatarium.Engine;

/// <summary>
/// Reports key presses from the window's buffered key events (a press and release inside one frame is not
/// lost, as it would be by polling), once per press: auto-repeat is ignored until the key is released.
/// </summary>
internal sealed class KeyboardReader
{
    private readonly HashSet<Keys> _held = new();

    /// <summary>F11 on its own: the window host's own key, never passed to the app.</summary>
    public Action? FullScreenToggle { get; init; }

    public KeyboardReader(GameWindow window)
    {
        window.KeyDown += (_, e) => OnKeyDown(e.Key);
        window.KeyUp += (_, e) => _held.Remove(e.Key);
    }

    /// <summary>Forgets held keys: their releases are not seen while the window is in the background.</summary>
    public void Clear() => _held.Clear();

    private void OnKeyDown(Keys key)
    {
        if (!_held.Add(key)) return;
        KeyboardState state = Keyboard.GetState();
        bool ctrl = state.IsKeyDown(Keys.LeftControl) || state.IsKeyDown(Keys.RightControl);
        bool alt = state.IsKeyDown(Keys.LeftAlt) || state.IsKeyDown(Keys.RightAlt);
        bool shift = state.IsKeyDown(Keys.LeftShift) || state.IsKeyDown(Keys.RightShift);
        if (key == Keys.F11 && !ctrl && !alt && !shift && FullScreenToggle != null)
        {
            FullScreenToggle();
            return;
        }
        string? chord = KeyChords.Describe(key, ctrl, alt, shift);
        if (chord != null) Input.Key(chord);
    }
}
