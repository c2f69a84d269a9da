using System.Diagnostics;

namespace Avatarium.Engine;

/// <summary>
/// After a scene change the window goes on showing the old scene's last frame until the new scene's pictures are up,
/// for at most <see cref="Limit"/>. A screen built again (home after the garden) had its large pictures released while
/// it was gone, and would otherwise appear for a few frames without its background. The frames are still drawn, so the
/// pictures decode and upload as usual; only their presenting waits. Start-up is not held: nothing has been shown yet,
/// and the cover hides what arrives.
/// </summary>
internal sealed class ScenePictureHold
{
    public static readonly TimeSpan Limit = TimeSpan.FromMilliseconds(300);

    private long _heldSince = -1;

    /// <summary>A scene was loaded; <paramref name="shownBefore"/> when the window has already presented a frame.</summary>
    public void SceneLoaded(bool shownBefore, long now)
    {
        if (shownBefore) _heldSince = now;
    }

    /// <summary>Whether the frame just drawn stays unpresented: a scene changed less than <see cref="Limit"/> ago and
    /// pictures are still arriving.</summary>
    public bool Holds(bool picturesPending, long now)
    {
        if (_heldSince < 0) return false;
        if (picturesPending && Stopwatch.GetElapsedTime(_heldSince, now) < Limit) return true;
        _heldSince = -1;
        return false;
    }
}
