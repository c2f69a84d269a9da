using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.App;

/// <summary>The facts the engine takes from the app: the design canvas the screens are drawn for, the name of the pool's
/// root node (part of the node paths scripts use) and the window title. Set once, before any host is built.</summary>
public static class EngineSetup
{
    public const string WindowTitle = "Avatarium";

    /// <summary>Height of the tall design canvas, in design units.</summary>
    public const float DesignHeight = 1334f;

    /// <summary>Canvas height of the wide arrangement: 1 unit a pixel on a 1080-pixel-high window, and 2/3 of a pixel
    /// at 720, so the smallest text style (22 units) still reads at 14 pixels there.</summary>
    public const float WideHeight = 1080f;

    public const string PoolRootName = "MyPool";

    public static void Apply()
    {
        DesignSize.Use(ResourcePaths.DesignWidth, DesignHeight, WideHeight);
        Pool.RootName = PoolRootName;
    }
}
