namespace Avatarium.Engine;

/// <summary>
/// Behaviours of a pooled layout that need to know when their instance is taken from the pool or put back:
/// pooled screens subscribe to app events and reset pending timers in <see cref="OnSpawned"/>, and let go in
/// <see cref="OnDespawned"/>, because a reused instance is never destroyed and created again.
/// </summary>
public interface IPoolSpawnHandler
{
    /// <summary>Called after the instance is placed and activated.</summary>
    void OnSpawned();

    /// <summary>Called while the instance is still active, just before it is deactivated and put back.</summary>
    void OnDespawned();
}
