/*
 * Checks that anchor presets set on a node can be recognised again, and that a scroll area is
 * fitted into the height left on its canvas. The preset tests work on a lone Node, while the
 * scroll test needs a canvas in the shared World and so resets that before and after.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

public class LayoutUtilTests
{
    [Theory]
    [InlineData(AnchorPresets.TopRight, 1f, 1f, 1f, 1f)]
    [InlineData(AnchorPresets.VertStretchCenter, 0.5f, 0f, 0.5f, 1f)]
    [InlineData(AnchorPresets.HorStretchBottom, 0f, 0f, 1f, 0f)]
    [InlineData(AnchorPresets.StretchAll, 0f, 0f, 1f, 1f)]
    public void SetAnchor_sets_the_preset_and_CheckAnchorPosition_recognises_it(AnchorPresets preset, float minX, float minY, float maxX, float maxY)
    {
        var node = new Node();
        NodeAnchors.SetAnchor(node, preset, 12, -7);
        Assert.Equal(new Vector2(minX, minY), node.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), node.AnchorMax);
        Assert.Equal(new Vector2(12, -7), node.AnchoredPosition);
        Assert.True(NodeAnchors.HasAnchors(node, preset));
        // The cast value 17 has to be reported as no match, whichever of the four presets was set.
        Assert.False(NodeAnchors.HasAnchors(node, (AnchorPresets)17));
    }

    [Fact]
    public void BottomStretch_sets_only_the_position_and_is_checked_as_HorStretchBottom()
    {
        var node = new Node();
        NodeAnchors.SetAnchor(node, AnchorPresets.BottomStretch, 5, 6);
        // The anchors stay at (0.5, 0.5), because this preset moves the node without touching
        // them.
        Assert.Equal(new Vector2(0.5f, 0.5f), node.AnchorMin);
        NodeAnchors.SetAnchor(node, AnchorPresets.HorStretchBottom);
        Assert.True(NodeAnchors.HasAnchors(node, AnchorPresets.BottomStretch));
    }

    [Fact]
    public void AutoSetScrollHeight_leaves_the_space_below_the_top_minus_the_banner()
    {
        World.Reset();
        var canvas = new Node("Canvas") { SizeDelta = new Vector2(750, 1334) };
        canvas.SetParent(null);
        var scroll = new Node("Scroll") { AnchoredPosition = new Vector2(0, -200), SizeDelta = new Vector2(700, 10) };
        NodeAnchors.SetAnchor(scroll, AnchorPresets.TopCenter, 0, -200);
        canvas.Add(scroll);
        // From the canvas height of 1334 come off the 200 by which the scroll hangs below the top
        // and 110 for the banner, leaving 1024; the width of 700 stays.
        UiHelpers.FitScrollHeight(scroll, 1, true, 0);
        Assert.Equal(new Vector2(700, 1334 - 200 - 110), scroll.Size);
        // Without the banner the last argument is what comes off: 1334 - 200 - 40 = 1094, whatever
        // height the first call left.
        UiHelpers.FitScrollHeight(scroll, 1, false, 40);
        Assert.Equal(1334 - 200 - 40, scroll.Height);
        World.Reset();
    }
}
