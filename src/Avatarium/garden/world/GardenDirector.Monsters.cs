/*
 * Keeps monsters coming into the scene area: a scheduled job waits a random time, then calls
 * SpawnMonster, which builds, counts, places and sets one walking. The loop decides from the
 * shared MonstersAlive counter. ClearScene zeroes that counter and cancels the job, so
 * RebuildScene starts the loop only after clearing.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.Garden;

public sealed partial class GardenDirector
{
    /// <summary>(Re)starts the spawn loop: every 5 to 40 seconds one monster, while fewer than 2 were alive when the wait began.</summary>
    public void StartMonsterLoop()
    {
        // Without this, a second call would leave two loops spawning side by side.
        MonsterSpawnJob?.Cancel();
        MonsterSpawnJob = Scheduler.Run(this, MonsterLoop());
    }

    public GardenMonster? SpawnMonster()
    {
        if (SceneArea == null) return null;
        Node node = LayoutRegistry.Instantiate(MonsterLayoutName);
        GardenMonster monster = node.GetComponent<GardenMonster>()!;
        (GardenBounds run, GardenBounds moveRange) = Ranges(monster.TouchSize());
        // Drawn from the run range, which ends at the area's sides; moveRange reaches
        // DragonSpreadWidth further on both.
        Vector2 start = RandomPoint(run);
        node.Name = MonsterNamePrefix + RandomSuffix();
        monster.Motion?.SetBounds(node.Name, moveRange, run);
        garden.Counters.MonstersAlive += 1;
        monster.UpdateBloodBar();
        SceneArea.Add(node);
        node.AnchoredPosition = start;
        if (monster.Motion != null)
        {
            monster.Motion.PlayPose(GardenMotionState.Walking);
            monster.Motion.StartMove(monster.Motion.RandomMoveRange);
        }
        return monster;
    }

    private System.Collections.IEnumerator MonsterLoop()
    {
        while (true)
        {
            // Read before the wait: with a limit of 2, a count falling from 2 to 1 meanwhile still
            // skips this round.
            int alive = garden.Counters.MonstersAlive;
            Vector2 range = GardenTuning.MonsterSpawnSecondsRange;
            yield return Wait.Seconds(RandomUtil.GetFloatRange(range.X, range.Y));
            if (alive < GardenTuning.MostMonsters) SpawnMonster();
        }
    }
}
