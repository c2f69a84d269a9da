using Avatarium.Core;

namespace Avatarium.Render;

/// <summary>
/// Remembers the parts an avatar view last drew, so hair is drawn the way the current hat allows: a hair drawn
/// under a hat that replaces it shows the catalog's picture for that hat, and a new hat redraws the hair it covers
/// (or uncovers). Both avatar views (previews and the editor canvas) keep one.
/// </summary>
public sealed class HairUnderHatTracker
{
    public const string HatType = "Hat";

    private readonly Dictionary<string, AvatarPart> _shown = new(StringComparer.Ordinal);

    public void Clear() => _shown.Clear();

    /// <summary>Records the part a view was asked to draw and returns the part to draw in its place.</summary>
    public AvatarPart Drawn(string type, AvatarPart part)
    {
        _shown[type] = part;
        return ResourcePaths.IsHairUnderHat(type) ? ResourcePaths.HairUnderHat(type, part, _shown.GetValueOrDefault(HatType)) : part;
    }

    /// <summary>After drawing <paramref name="type"/>: the hair parts to draw again (all shown hair after a hat).</summary>
    public List<(string type, AvatarPart part)> HairToRedraw(string type) =>
        type != HatType ? [] : _shown.Where(p => ResourcePaths.IsHairUnderHat(p.Key)).Select(p => (p.Key, p.Value)).ToList();
}
