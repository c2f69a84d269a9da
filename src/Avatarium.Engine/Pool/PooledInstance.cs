namespace Avatarium.Engine;

/// <summary>One instance made from a pool layout: its node, its number in "(Clone)NNN", and whether it is back in the pool.</summary>
internal sealed class PooledInstance(PoolLayout layout, Node node, int number)
{
    public PoolLayout Layout { get; } = layout;
    public Node Node { get; } = node;
    public int Number { get; } = number;
    public bool InPool { get; set; }

    /// <summary>Out of the pool, not destroyed and switched on: what callers mean by "spawned".</summary>
    public bool IsLive => !InPool && !Node.IsDestroyed && Node.ActiveSelf;
}
