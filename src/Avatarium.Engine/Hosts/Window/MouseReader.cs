using Microsoft.Xna.Framework.Input;
using NumVector2 = System.Numerics.Vector2;

namespace Avatarium.Engine;

/// <summary>The mouse as pointer 0: left button presses, moves and releases, and wheel notches where it points.</summary>
internal sealed class MouseReader
{
    private const int WheelUnitsPerNotch = 120;

    private bool _wasDown;
    private int _lastWheel;
    private int _wheelRemainder;
    private NumVector2 _lastPixel = new(float.NaN);
    private bool _started;

    /// <summary>
    /// Reports this frame's mouse changes. While <paramref name="touching"/>, new presses are ignored: SDL also turns
    /// a finger into mouse events, and the finger is already a pointer of its own.
    /// </summary>
    public void Poll(int windowWidth, int windowHeight, bool touching)
    {
        MouseState state = Mouse.GetState();
        var pixel = new NumVector2(state.X, state.Y);
        NumVector2 world = Screen.WindowToWorld(pixel);
        bool inside = state.X >= 0 && state.Y >= 0 && state.X < windowWidth && state.Y < windowHeight;
        bool down = state.LeftButton == ButtonState.Pressed;

        if (!_started)
        {
            // The wheel counter is absolute; start counting from where it is now.
            _started = true;
            _lastWheel = state.ScrollWheelValue;
        }

        if (pixel != _lastPixel && (_wasDown || (inside && !touching))) Input.PointerMove(0, world);
        _lastPixel = pixel;

        if (down && !_wasDown && inside && !touching) { Input.PointerDown(0, world); _wasDown = true; }
        else if (!down && _wasDown) { Input.PointerUp(0, world); _wasDown = false; }

        _wheelRemainder += state.ScrollWheelValue - _lastWheel;
        _lastWheel = state.ScrollWheelValue;
        int notches = _wheelRemainder / WheelUnitsPerNotch;
        if (notches != 0)
        {
            _wheelRemainder -= notches * WheelUnitsPerNotch;
            if (inside) Input.Wheel(world, notches);
        }
    }

    /// <summary>Ends a press that was cut short by losing focus, so no pointer stays down forever.</summary>
    public void Cancel()
    {
        if (!_wasDown) return;
        _wasDown = false;
        Input.PointerUp(0, Screen.WindowToWorld(_lastPixel));
    }
}
