namespace Avatarium.Engine;

/// <summary>Clips the node's children to its rectangle (scroll views) and ignores pointers outside it.</summary>
public sealed class RectMask : Behaviour { }
