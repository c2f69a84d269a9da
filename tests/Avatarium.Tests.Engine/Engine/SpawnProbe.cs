using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>Counts the pool's spawn and despawn notices, noting whether the node was active when each came.</summary>
public sealed class SpawnProbe : Behaviour, IPoolSpawnHandler
{
    public List<string> Notices { get; } = new();

    public void OnSpawned() => Notices.Add(Node.ActiveInHierarchy ? "spawned(active)" : "spawned(inactive)");
    public void OnDespawned() => Notices.Add(Node.ActiveInHierarchy ? "despawned(active)" : "despawned(inactive)");
}
