/*
 * Checks how long an egg takes to hatch and how the remaining time is written. The wait depends on
 * the egg's ordinal, which is one more than the dragons in all scenes plus the eggs already past
 * waiting. HatchSeconds turns that ordinal into seconds, and FormatCountdown turns seconds into
 * text.
 */
using Avatarium.Core;
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.Tests.Store;

namespace Avatarium.Tests.GardenWorld;

/// <summary>Hatching times by egg ordinal and the countdown text.</summary>
public class EggTimeTests
{
    /// <summary>
    /// Ordinal 0 gives no wait. From 10 on, the listed times grow by 900 seconds a step: 1800,
    /// 2700, 3600, 4500.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(4, 120)]
    [InlineData(10, 1800)]
    [InlineData(11, 2700)]
    [InlineData(12, 3600)]
    [InlineData(13, 4500)]
    public void Egg_time_by_ordinal(int ordinal, int seconds) => Assert.Equal(seconds, GardenHatchTime.HatchSeconds(ordinal));

    /// <summary>
    /// Below 3600 the text is minutes and seconds; from there on it is hours and minutes with the
    /// seconds dropped, so 36059, which is 10 hours and 59 seconds, gives "10h 00m". Negative time
    /// shows as zero.
    /// </summary>
    [Theory]
    [InlineData(270, "04:30")]
    [InlineData(2700, "45:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1h 00m")]
    [InlineData(4500, "1h 15m")]
    [InlineData(36059, "10h 00m")]
    [InlineData(0, "00:00")]
    [InlineData(-3, "00:00")]
    public void Countdown_text(int seconds, string text) => Assert.Equal(text, GardenHatchTime.FormatCountdown(seconds));

    [Fact]
    public void Ordinal_counts_every_dragon_of_every_scene_and_the_eggs_past_waiting_and_releasing_lowers_it()
    {
        using var store = new TempStore();
        GardenStoredValues idle = store.GardenValues;
        GardenHatchTime timer = StoreOnlyGarden.Build(store).HatchTime;
        Assert.Equal(1, timer.NextHatchOrdinal());
        for (int i = 0; i < 9; i++)
            idle.Dragons.Add(new GardenDragonRecord { DragonId = "d" + i, SceneId = i < 5 ? 1 : 2, AvatarId = "a" + i });
        idle.Eggs.Add(new GardenEggRecord { EggId = "counting", State = GardenEggState.Hatching, AvatarId = "x" });
        idle.Eggs.Add(new GardenEggRecord { EggId = "this one", Slot = 1 });
        // Nine dragons over two scenes and one hatching egg come to 10, so the next is 11. The
        // waiting egg is not counted.
        Assert.Equal(11, timer.NextHatchOrdinal());
        Assert.Equal("45:00", GardenHatchTime.FormatCountdown(GardenHatchTime.HatchSeconds(timer.NextHatchOrdinal())));

        // The record to remove is matched by the named field, so a new object holding just the id
        // is enough.
        idle.Dragons.Remove(new GardenDragonRecord { DragonId = "d3" }, "sceneAvatarId");
        Assert.Equal(10, timer.NextHatchOrdinal());
    }
}
