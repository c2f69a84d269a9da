using Avatarium.Engine;

namespace Avatarium.Garden;

/// <summary>The parts of one garden screen that talk to each other (the scene, its HUD), set by the screen's builder.</summary>
public sealed class GardenScreenParts
{
    public required GardenScreen Screen { get; init; }
    public required GardenDirector Director { get; init; }
    public required GardenBackground Background { get; init; }
    public required GardenTopBar TopBar { get; init; }
    public required GardenCollectAllButton CollectAll { get; init; }
    public required GardenLeftButtons LeftButtons { get; init; }
    public required GardenGuide Guide { get; init; }

    /// <summary>The HUD's button columns; drops keep clear of the buttons in them.</summary>
    public required IReadOnlyList<Node> HudColumns { get; init; }

    /// <summary>The HUD's tappable controls that may lie over the scene area.</summary>
    public IEnumerable<Node> HudControls() =>
        HudColumns.Where(c => !c.IsDestroyed).SelectMany(c => c.Children).Where(b => b.ActiveInHierarchy);
}
