using System.Diagnostics;

namespace Avatarium.Engine;

/// <summary>
/// Releases the textures of large pictures that no live image shows any more. An image destroyed with its screen
/// leaves its picture here for the next drawn frame; an image given another picture, or cleared, leaves its old one
/// for <see cref="SwapGrace"/>, since such a picture (a part tried in the editor, a list cell refilled) is often shown
/// again soon. Then a walk of the live tree (hidden nodes included, so a hidden page shown again never flashes empty)
/// frees those no image holds. A picture drawn again later is decoded and uploaded again, as at its first draw. Small pictures are
/// left alone: they cost little and are the ones respawned often.
/// </summary>
internal static class UnusedPictures
{
    /// <summary>Pixel bytes from which a picture's texture is worth releasing (a quarter of a full-screen background).</summary>
    public const long ReleaseFromBytes = 1L << 20;

    /// <summary>How long a picture swapped out of an image keeps its texture.</summary>
    public static TimeSpan SwapGrace { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How often at most the live tree is walked for pictures whose grace has run out.</summary>
    private static readonly TimeSpan _walkEvery = TimeSpan.FromMilliseconds(250);

    private static readonly object _lock = new();
    private static long _nextWalk;
    private static readonly Dictionary<Picture, long> _dueAt = new(ReferenceEqualityComparer.Instance);

    /// <summary>An image no longer shows this picture: destroyed (<paramref name="swapped"/> false), or given another
    /// one or none.</summary>
    public static void LeftImage(Picture? picture, bool swapped)
    {
        if (picture == null || (long)picture.Width * picture.Height * 4 < ReleaseFromBytes || !PictureTextures.HasTexture(picture)) return;
        long due = swapped ? Stopwatch.GetTimestamp() + (long)(SwapGrace.TotalSeconds * Stopwatch.Frequency) : 0;
        lock (_lock) _dueAt[picture] = _dueAt.TryGetValue(picture, out long earlier) ? Math.Min(earlier, due) : due;
    }

    /// <summary>Frees the due pictures no live image holds; those still being uploaded wait for a later frame.</summary>
    public static void ReleaseUnused()
    {
        List<Picture> due;
        lock (_lock)
        {
            if (_dueAt.Count == 0) return;
            long now = Stopwatch.GetTimestamp();
            // A destroyed screen's pictures go at once; those whose grace ran out wait for the next walk, so a list
            // scrolled for a long time does not walk the tree every frame.
            bool destroyed = _dueAt.ContainsValue(0);
            if (!destroyed && now < _nextWalk) return;
            due = _dueAt.Where(p => p.Value <= now).Select(p => p.Key).ToList();
            if (due.Count == 0) return;
            _nextWalk = now + (long)(_walkEvery.TotalSeconds * Stopwatch.Frequency);
            foreach (Picture picture in due) _dueAt.Remove(picture);
        }
        HashSet<Picture> shown = PicturesOfLiveImages();
        var busy = due.Where(picture => !shown.Contains(picture) && !PictureTextures.Release(picture)).ToList();
        lock (_lock)
            foreach (Picture picture in busy) _dueAt.TryAdd(picture, 0);
    }

    private static HashSet<Picture> PicturesOfLiveImages()
    {
        var shown = new HashSet<Picture>(ReferenceEqualityComparer.Instance);
        foreach (Node root in World.Roots)
        {
            if (root.IsDestroyed) continue;
            foreach (Image image in root.GetComponentsInChildren<Image>(includeInactive: true))
                if (image.Picture != null) shown.Add(image.Picture);
        }
        return shown;
    }
}
