using System.Numerics;

namespace Avatarium.Engine;

/// <summary>A node's rectangle rules (anchors, pivot, position, size, scale), taken and put back as one value.</summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta, Vector2 Scale)
{
    public static Placement Of(Node node) =>
        new(node.AnchorMin, node.AnchorMax, node.Pivot, node.AnchoredPosition, node.SizeDelta, node.LocalScale);

    public void ApplyTo(Node node)
    {
        node.AnchorMin = AnchorMin;
        node.AnchorMax = AnchorMax;
        node.Pivot = Pivot;
        node.AnchoredPosition = Position;
        node.SizeDelta = SizeDelta;
        node.LocalScale = Scale;
    }
}
