using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.UI;

/// <summary>
/// Tells the user about a store write that failed and that no screen reported itself (a screen that reports its own
/// failure takes it from the store first, so the user never sees two tips). While the disk stays full every write
/// fails; one tip per few seconds is enough to say so.
/// </summary>
public sealed class StoreFailureWatcher : Behaviour
{
    public const string NodeName = "StoreFailureWatcher";

    /// <summary>Least time between two tips, in unscaled seconds.</summary>
    public const double QuietSeconds = 4;

    // Kept static and private: it only stops a second launch in the same process from installing a second watcher.
    private static StoreFailureWatcher? _instance;
    private double _lastTipAt = double.NegativeInfinity;

    /// <summary>Creates the watcher's node, which survives scene changes, unless one lives already.</summary>
    public static void Install()
    {
        if (_instance is { IsAlive: true }) return;
        var node = new Node(NodeName);
        node.SetParent(null);
        node.AddComponent<StoreFailureWatcher>();
    }

    protected override void Awake() => PersistentSingleton.Claim(ref _instance, this);

    // A failed write is reported by the frame that made it; a still window wakes at least every couple of seconds anyway.
    protected override bool NeedsEveryFrame => false;

    protected override void Update()
    {
        if (_instance != this) return;
        if (KeyValueStore.TakeWriteFailure() is not { } failure || Time.UnscaledNow - _lastTipAt < QuietSeconds) return;
        _lastTipAt = Time.UnscaledNow;
        StoreFailureTips.Show(failure, StoreFailureTips.Subject.Change);
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
