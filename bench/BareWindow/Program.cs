using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;

// Opens a window of the app's default size, clears it, and prints when its first frame was presented, in
// milliseconds since the process started (the same clock as the app's start-up timeline), then quits.
using var window = new BareWindow.ClearedWindow();
window.Run();

namespace BareWindow
{
    internal sealed class ClearedWindow : Game
    {
        private readonly GraphicsDeviceManager _graphics;
        private int _frames;

        public ClearedWindow() => _graphics = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };

        protected override void Draw(GameTime gameTime)
        {
            GraphicsDevice.Clear(Color.CornflowerBlue);
            base.Draw(gameTime);
        }

        protected override void EndDraw()
        {
            base.EndDraw();
            if (++_frames == 1)
            {
                double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "first frame {0:0} ms", ms));
            }
            if (_frames == 30) Exit();
        }
    }
}
