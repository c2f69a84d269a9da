namespace Avatarium.Engine;

/// <summary>An invisible rectangle that catches pointer events (for nodes without an image).</summary>
public sealed class HitArea : Behaviour { }
