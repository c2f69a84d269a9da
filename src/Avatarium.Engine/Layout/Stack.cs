using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// Lines the active children up one after another, left to right or top to bottom, each at its own size along the
/// stack with <see cref="Spacing"/> between them, inside <see cref="Padding"/>. <see cref="Across"/> places them on the
/// other axis; <see cref="Along"/> places the whole run on the stack's axis. Children are placed by anchors, so a stack
/// that is resized keeps them in place without arranging again; it arranges again when a child turns on or off.
/// </summary>
public sealed class Stack : Behaviour
{
    private int _arrangedFor = -1;

    public StackDirection Direction { get; set; } = StackDirection.Vertical;
    public float Spacing { get; set; }
    public Insets Padding { get; set; }
    public Align Along { get; set; } = Align.Start;
    public Align Across { get; set; } = Align.Center;

    public static Stack Horizontal(Node node, float spacing = 0, Align across = Align.Center, Align along = Align.Start) =>
        node.AddComponent(new Stack { Direction = StackDirection.Horizontal, Spacing = spacing, Across = across, Along = along });

    public static Stack Vertical(Node node, float spacing = 0, Align across = Align.Center, Align along = Align.Start) =>
        node.AddComponent(new Stack { Direction = StackDirection.Vertical, Spacing = spacing, Across = across, Along = along });

    // Re-arranges only when its children or size change, which input, timers or tweens bring about.
    protected internal override bool NeedsEveryFrame => false;

    protected override void Update()
    {
        if (ActiveSignature() != _arrangedFor) Arrange();
    }

    /// <summary>Places the active children now.</summary>
    public void Arrange()
    {
        _arrangedFor = ActiveSignature();
        bool horizontal = Direction == StackDirection.Horizontal;
        float total = 0;
        int count = 0;
        foreach (Node child in Node.Children)
        {
            if (!child.ActiveSelf) continue;
            total += Length(child, horizontal) * Scale(child, horizontal);
            count++;
        }
        if (count > 0) total += Spacing * (count - 1);

        // Start, centre or end of the run, measured from the start edge inside the padding; the start edge is the left
        // for a horizontal stack and the top for a vertical one.
        float startPad = horizontal ? Padding.Left : Padding.Top;
        float endPad = horizontal ? Padding.Right : Padding.Bottom;
        float alongAnchor = Along switch { Align.Center => 0.5f, Align.End => 1f, _ => 0f };
        float cursor = Along switch
        {
            Align.Center => (startPad - endPad) / 2f - total / 2f,
            Align.End => -endPad - total,
            _ => startPad,
        };
        foreach (Node child in Node.Children)
        {
            if (!child.ActiveSelf) continue;
            float length = Length(child, horizontal) * Scale(child, horizontal);
            float middle = cursor + length / 2f;
            if (horizontal) PlaceHorizontal(child, alongAnchor, middle);
            else PlaceVertical(child, alongAnchor, middle);
            cursor += length + Spacing;
        }
    }

    private void PlaceHorizontal(Node child, float alongAnchor, float middle)
    {
        (float min, float max, float pivot, float offset, float size) = AcrossRule(child.SizeDelta.Y, Padding.Bottom, Padding.Top);
        child.AnchorMin = new Vector2(alongAnchor, min);
        child.AnchorMax = new Vector2(alongAnchor, max);
        child.Pivot = new Vector2(0.5f, pivot);
        child.SizeDelta = new Vector2(child.SizeDelta.X, size);
        child.AnchoredPosition = new Vector2(middle, offset);
    }

    private void PlaceVertical(Node child, float alongAnchor, float middle)
    {
        (float min, float max, float pivot, float offset, float size) = AcrossRule(child.SizeDelta.X, Padding.Left, Padding.Right);
        float topAnchor = 1f - alongAnchor;
        child.AnchorMin = new Vector2(min, topAnchor);
        child.AnchorMax = new Vector2(max, topAnchor);
        child.Pivot = new Vector2(pivot, 0.5f);
        child.SizeDelta = new Vector2(size, child.SizeDelta.Y);
        child.AnchoredPosition = new Vector2(offset, -middle);
    }

    /// <summary>Anchors, pivot, offset and size on the cross axis; <paramref name="lowPad"/> is the left or bottom padding.</summary>
    private (float Min, float Max, float Pivot, float Offset, float Size) AcrossRule(float size, float lowPad, float highPad)
    {
        return Across switch
        {
            Align.Stretch => (0f, 1f, 0.5f, (lowPad - highPad) / 2f, -(lowPad + highPad)),
            Align.Start when Direction == StackDirection.Horizontal => (1f, 1f, 1f, -highPad, size),
            Align.Start => (0f, 0f, 0f, lowPad, size),
            Align.End when Direction == StackDirection.Horizontal => (0f, 0f, 0f, lowPad, size),
            Align.End => (1f, 1f, 1f, -highPad, size),
            _ => (0.5f, 0.5f, 0.5f, (lowPad - highPad) / 2f, size),
        };
    }

    private static float Length(Node child, bool horizontal) => horizontal ? child.SizeDelta.X : child.SizeDelta.Y;

    private static float Scale(Node child, bool horizontal) => MathF.Abs(horizontal ? child.LocalScale.X : child.LocalScale.Y);

    private int ActiveSignature()
    {
        var hash = new HashCode();
        foreach (Node child in Node.Children) { hash.Add(child); hash.Add(child.ActiveSelf); }
        return hash.ToHashCode();
    }
}
