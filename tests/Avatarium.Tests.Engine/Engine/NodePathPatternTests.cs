/*
 * Checks star patterns in node names and paths, first through NodePathPattern alone, then through
 * UiDriver lookups and a tap on a small tree of boxes.
 */
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public class NodePathPatternTests : EngineTest
{
    /// <summary>
    /// A star may match nothing, as in abc, but the fixed parts may not overlap: ab*ba needs at
    /// least four characters, so aba fails.
    /// </summary>
    [Theory]
    [InlineData("EggItem_*", "EggItem_4512345", true)]
    [InlineData("EggItem_*", "EggItem", false)]
    [InlineData("*Item_*", "FoodItem_12", true)]
    [InlineData("a*b*c", "abc", true)]
    [InlineData("a*b*c", "acb", false)]
    [InlineData("ab*ba", "aba", false)]
    [InlineData("Panel", "Panel", true)]
    public void A_star_stands_for_any_run_of_characters(string pattern, string name, bool matches) =>
        Assert.Equal(matches, NodePathPattern.NameMatches(pattern, name));

    [Fact]
    public void A_star_path_takes_the_topmost_active_match_and_the_driver_taps_it()
    {
        Node box = Box(Canvas, "Box", 0, 0, 600, 600);
        Node lower = Box(box, "Monster_111", -100, 0, 80, 80);
        Node upper = Box(box, "Monster_222", 100, 0, 80, 80);
        Node hidden = Box(box, "Monster_333", 0, 200, 80, 80);
        hidden.SetActive(false);
        Box(box, "Egg_1", 0, -200, 80, 80);

        Assert.Same(upper, UiDriver.Require("Canvas/Box/Monster_*"));
        // Later siblings lie on top, so moving this one to the front of the order leaves lower
        // topmost. Monster_333 comes later still but is inactive and passed over.
        upper.SetAsFirstSibling();
        Assert.Same(lower, UiDriver.Require("Canvas/*/Monster_*"));
        Assert.Throws<UiDriverException>(() => UiDriver.Require("Canvas/Box/Dragon_*"));

        var clicks = lower.AddComponent<ClickCounter>();
        new UiDriver(Host.Frames).Tap("Canvas/Box/Monster_*");
        Assert.Equal(1, clicks.Count);
    }
}
