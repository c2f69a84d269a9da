using System.Diagnostics;

namespace Avatarium.Engine;

/// <summary>
/// After a scene change the window goes on showing the old scene's last frame while pictures it showed before, and
/// released when their screen went, are on their way back, for at most <see cref="Limit"/>. A screen built again (home
/// after the garden) would otherwise appear for a few frames without its background. The frames are still drawn, so
/// the pictures decode and upload as usual; only their presenting waits. Pictures shown for the first time are not
/// waited for, as before: holding frames also holds back the deletion of released textures, which the graphics
/// library does at a present, so a hold on the way into a new screen would raise the peak memory. Start-up is not held.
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
    /// pictures released earlier are still missing from it.</summary>
    public bool Holds(bool picturesPending, long now)
    {
        if (_heldSince < 0) return false;
        if (picturesPending && Stopwatch.GetElapsedTime(_heldSince, now) < Limit) return true;
        _heldSince = -1;
        return false;
    }
}
