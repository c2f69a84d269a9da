using Microsoft.Xna.Framework.Input.Touch;
using NumVector2 = System.Numerics.Vector2;

namespace Avatarium.Engine;

/// <summary>Real touches, where SDL reports them, as pointers 1..n (the mouse is pointer 0).</summary>
internal sealed class TouchReader
{
    private readonly Dictionary<int, int> _pointerOfTouch = new();

    /// <summary>Reports this frame's touch changes; true when any finger is on the screen or just left it.</summary>
    public bool Poll()
    {
        if (!TouchPanel.GetCapabilities().IsConnected && _pointerOfTouch.Count == 0) return false;
        TouchCollection touches = TouchPanel.GetState();
        foreach (TouchLocation touch in touches)
        {
            NumVector2 world = Screen.WindowToWorld(new NumVector2(touch.Position.X, touch.Position.Y));
            switch (touch.State)
            {
                case TouchLocationState.Pressed:
                    int pointer = FreePointerId();
                    _pointerOfTouch[touch.Id] = pointer;
                    Input.PointerDown(pointer, world);
                    break;
                case TouchLocationState.Moved when _pointerOfTouch.TryGetValue(touch.Id, out int moved):
                    Input.PointerMove(moved, world);
                    break;
                case TouchLocationState.Released when _pointerOfTouch.Remove(touch.Id, out int released):
                    Input.PointerUp(released, world);
                    break;
            }
        }
        return touches.Count > 0;
    }

    private int FreePointerId()
    {
        int id = 1;
        while (_pointerOfTouch.ContainsValue(id)) id++;
        return id;
    }
}
