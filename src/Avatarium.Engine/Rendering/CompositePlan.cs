namespace Avatarium.Engine;

/// <summary>What a subtree draws, as the CPU compositor takes it: a target size, a premultiplied background and the
/// pictures in draw order.</summary>
public sealed record CompositePlan(int Width, int Height, Rgba32 Background, IReadOnlyList<CompositeLayer> Layers);
