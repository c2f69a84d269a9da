/*
 * Declares an empty static class, which holds no state and cannot be instantiated.
 */
namespace Avatarium.Engine;

internal static class EngineMarker { }
