using FontStashSharp;

namespace Avatarium.Engine;

/// <summary>
/// The regular and bold font systems, built once per process; fonts of each pixel size are cached
/// by the font system, and glyphs are rasterised on demand into shared atlases.
/// </summary>
public sealed class FontLibrary
{
    private readonly FontSystem? _regular;
    private readonly FontSystem? _bold;

    private FontLibrary()
    {
        _regular = Build(FontLocator.Find(bold: false));
        _bold = Build(FontLocator.Find(bold: true)) ?? _regular;
        if (_regular == null) EngineLog.Warn("Fonts", "No usable font (.ttf or .otf) was found; texts are not drawn.");
    }

    private static readonly Lazy<FontLibrary> _shared = new(() => new FontLibrary(), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The fonts of this process; the first use finds and reads them, or waits for <see cref="FindInBackground"/>.</summary>
    public static FontLibrary Shared => _shared.Value;

    /// <summary>Finds and reads the fonts on a worker (fontconfig is asked through a child process), so a window
    /// opening meanwhile does not wait for them when it builds its renderer.</summary>
    public static void FindInBackground() => Task.Run(() => _shared.Value);

    public bool HasFont => _regular != null;

    /// <summary>The font at a pixel size, or null when the machine has no usable font.</summary>
    public SpriteFontBase? Get(bool bold, int pixelSize)
    {
        FontSystem? system = bold ? _bold : _regular;
        return system?.GetFont(Math.Clamp(pixelSize, 1, 1024));
    }

    private static FontSystem? Build(IReadOnlyList<string> files)
    {
        if (files.Count == 0) return null;
        // Large atlases keep all the glyphs of a screen on few textures, so text batches well.
        var system = new FontSystem(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024 });
        int added = 0;
        foreach (string file in files)
        {
            try
            {
                system.AddFont(File.ReadAllBytes(file));
                added++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
            {
                EngineLog.Warn("Fonts", $"Font \"{file}\" could not be read: {e.Message}");
            }
        }
        return added > 0 ? system : null;
    }
}
