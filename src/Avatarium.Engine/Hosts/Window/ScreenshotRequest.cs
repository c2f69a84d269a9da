namespace Avatarium.Engine;

/// <summary>A screenshot asked for: where the PNG goes and who to tell when it is written.</summary>
internal sealed record ScreenshotRequest(string Path, Action? Done);
