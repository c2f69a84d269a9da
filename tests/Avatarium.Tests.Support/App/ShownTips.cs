using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Tests.App;

/// <summary>The terms of the floating tips now on the canvas.</summary>
public static class ShownTips
{
    public static List<string> Terms(AppHarness app) =>
        app.Canvas.GetComponentsInChildren<TipsItem>()
            .SelectMany(t => t.Node.GetComponentsInChildren<Text>())
            .Select(x => x.Term)
            .OfType<string>()
            .ToList();

    /// <summary>The text of the tip with this term, parameters filled in; null when no such tip is shown.</summary>
    public static string? TextOf(AppHarness app, string term) =>
        app.Canvas.GetComponentsInChildren<TipsItem>()
            .SelectMany(t => t.Node.GetComponentsInChildren<Text>())
            .FirstOrDefault(x => x.Term == term)?.Value;
}
