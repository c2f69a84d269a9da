using Microsoft.Extensions.Logging;

namespace Avatarium.Engine;

/// <summary>
/// The engine's warnings (a sound, picture or font that cannot be read, a missing text). The program points
/// <see cref="Factory"/> at its log, so they reach its terminal filter and its log file; without a factory they
/// go to the error stream as plain lines.
/// </summary>
public static class EngineLog
{
    private static volatile ILoggerFactory? _factory;

    public static ILoggerFactory? Factory
    {
        get => _factory;
        set => _factory = value;
    }

    /// <summary>A warning of one part of the engine ("Audio", "Localization"...), filed as "Avatarium.Engine." + part.</summary>
    public static void Warn(string part, string message)
    {
        ILoggerFactory? factory = _factory;
        if (factory != null)
        {
            try
            {
                factory.CreateLogger("Avatarium.Engine." + part).Log(LogLevel.Warning, default, message, null, static (text, _) => text);
                return;
            }
            catch (ObjectDisposedException)
            {
                // The program is switching logs at this moment: the line still goes out, on the error stream.
            }
        }
        Console.Error.WriteLine(message);
    }
}
