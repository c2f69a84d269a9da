using Microsoft.Xna.Framework;

namespace Avatarium.Engine;

/// <summary>Nested clip rectangles in target pixels; each one is the intersection with the one around it.</summary>
internal sealed class ClipStack
{
    private readonly List<Rectangle> _stack = new();

    public Rectangle Current => _stack[^1];

    public void Reset(Rectangle full)
    {
        _stack.Clear();
        _stack.Add(full);
    }

    /// <summary>Pushes the intersection of <paramref name="clip"/> with the current clip; returns whether it changed.</summary>
    public bool Push(Rectangle clip)
    {
        Rectangle next = Rectangle.Intersect(Current, clip);
        bool changed = next != Current;
        _stack.Add(next);
        return changed;
    }

    /// <summary>Pops the innermost clip; returns whether the current clip changed.</summary>
    public bool Pop()
    {
        Rectangle popped = _stack[^1];
        _stack.RemoveAt(_stack.Count - 1);
        return popped != Current;
    }
}
