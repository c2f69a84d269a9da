using Avatarium.Engine;

namespace Avatarium.Services;

/// <summary>
/// The layer the simulator draws on: a root canvas "AdsCanvas" that survives scene changes and is kept above every
/// other root, as a phone's ad views sit above the app.
/// </summary>
public static class AdScreen
{
    public const string LayerName = "AdsCanvas";

    private static Node? _layer;

    public static Node Layer
    {
        get
        {
            if (_layer is { IsDestroyed: false }) return _layer;
            _layer = new Node(LayerName);
            _layer.SetParent(null);
            _layer.AddComponent<CanvasScaler>();
            World.DontDestroyOnLoad(_layer);
            return _layer;
        }
    }

    /// <summary>Moves the layer above roots created since (a new scene's canvas); run every frame.</summary>
    public static void KeepOnTop()
    {
        if (_layer is not { IsDestroyed: false }) return;
        IReadOnlyList<Node> roots = World.Roots;
        if (roots.Count > 0 && roots[^1] != _layer) _layer.SetParent(null);
    }
}
