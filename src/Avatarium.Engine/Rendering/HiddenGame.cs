using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Engine;

/// <summary>The smallest game that gives a graphics device: initialised once, its loop never run.</summary>
internal sealed class HiddenGame : Game
{
    private static HiddenGame? _instance;

    private HiddenGame()
    {
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 64, PreferredBackBufferHeight = 64 };
    }

    public static GraphicsDevice Device => _instance?.GraphicsDevice ?? throw new InvalidOperationException("The hidden device is not started.");

    /// <summary>Creates the game and its device on the calling thread, which then owns the GL context.</summary>
    public static void Start()
    {
        _instance = new HiddenGame();
        _instance.RunOneFrame(); // initialises the platform and the device, then returns
    }
}
