namespace Avatarium.Engine;

/// <summary>One picture of a composite, drawn at its own pixel size with its top-left corner at whole target pixel
/// (<paramref name="X"/>, <paramref name="Y"/>), mirrored left to right or not, times a premultiplied tint.</summary>
public readonly record struct CompositeLayer(Picture Picture, int X, int Y, bool Mirrored, Rgba32 Tint);
