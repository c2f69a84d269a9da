namespace Avatarium.Engine;

/// <summary>A screenshot asked for: where the PNG goes, who to tell when it is written, and who to tell when it cannot be.</summary>
internal sealed record ScreenshotRequest(string Path, Action? Done, Action<Exception>? Failed);
