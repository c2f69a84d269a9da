/*
 * Checks the ranges, weights and repeatability of RandomUtil. Its tests set a fixed seed before
 * drawing, so a run gives the same draws each time. The seed is state shared across the process,
 * which is why the class sits in the global-state collection, whose tests do not run in parallel
 * with each other.
 */
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

[Collection(GlobalStateCollection.Name)]
public sealed class RandomUtilTests
{
    /// <summary>
    /// With this many draws the standard deviation of a share is at most 0.0025, so the tolerance
    /// of 0.015 used below is at least six times that.
    /// </summary>
    private const int Draws = 40_000;

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void GetRandomRateIsHit_ZeroNeverHitsAndHundredAlwaysHits(int percent, bool expected)
    {
        RandomUtil.SetSeed(1);
        for (int i = 0; i < 1000; i++) Assert.Equal(expected, RandomUtil.RollPercent(percent));
    }

    public static TheoryData<int[], int> WeightTables => new()
    {
        { new[] { 50, 50 }, 100 },
        { new[] { 1, 1 }, 2 },     // index 0 wins only through the fall-back for a == total
        { new[] { 1, 2 }, 3 },
        { new[] { 15, 25, 35, 20, 5 }, 100 },
    };

    [Theory]
    [MemberData(nameof(WeightTables))]
    public void GetRandomRateHitWhere_GivesEveryIndexItsWeightsShare(int[] weights, int total)
    {
        RandomUtil.SetSeed(2024);
        var hits = new int[weights.Length];
        for (int i = 0; i < Draws; i++) hits[RandomUtil.PickWeighted(weights, total)]++;

        // A weight of 15 out of 100 must take between 13.5% and 16.5% of the draws, that is 5,400
        // to 6,600 hits.
        for (int i = 0; i < weights.Length; i++)
            Assert.InRange((double)hits[i] / Draws, (double)weights[i] / total - 0.015, (double)weights[i] / total + 0.015);
    }

    [Fact]
    public void GetIntRange_IncludesBothEndsAndTheSingleBoundFormExcludesItsMax()
    {
        RandomUtil.SetSeed(3);
        var twoBound = new HashSet<int>();
        var oneBound = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            twoBound.Add(RandomUtil.GetIntRange(1, 3));
            oneBound.Add(RandomUtil.GetIntRange(3));
        }

        Assert.Equal(new[] { 1, 2, 3 }, twoBound.Order());
        Assert.Equal(new[] { 0, 1, 2 }, oneBound.Order());
        // An inclusive upper end invites max + 1, which would overflow an int here.
        Assert.Equal(int.MaxValue, RandomUtil.GetIntRange(int.MaxValue, int.MaxValue));
    }

    [Fact]
    public void GetFloatRange_StaysWithinTheBounds()
    {
        RandomUtil.SetSeed(4);
        for (int i = 0; i < 2000; i++) Assert.InRange(RandomUtil.GetFloatRange(-0.5f, 2f), -0.5f, 2f);
    }

    [Fact]
    public void SetSeed_ReplaysTheSameSequenceAndAnotherSeedDoesNot()
    {
        List<string> Run(int seed)
        {
            RandomUtil.SetSeed(seed);
            // Mixes integers, floats and names, so all three must follow the seed. ToList draws at
            // once; a lazy sequence would draw after a later call had set the seed again.
            return Enumerable.Range(0, 30)
                .Select(i => $"{RandomUtil.GetIntRange(1000)}|{RandomUtil.GetFloatRange(0, 1)}|{RandomNames.RandomFullName()}")
                .ToList();
        }

        Assert.Equal(Run(99), Run(99));
        Assert.NotEqual(Run(99), Run(100));
    }
}
