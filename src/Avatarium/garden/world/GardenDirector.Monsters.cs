using System.Numerics;

namespace Avatarium.Garden;

public sealed partial class GardenDirector
{
    /// <summary>(Re)starts the spawn loop: every 5 to 40 seconds one monster, while fewer than 2 were alive when the wait began.</summary>
    public void StartMonsterLoop()
    {
        mMonsterCoroutine?.Cancel();
        mMonsterCoroutine = Scheduler.Run(this, MonsterLoop());
    }

    public GardenMonster? SpawnMonster()
    {
        if (box == null) return null;
        Node node = LayoutRegistry.Instantiate(MonsterPrefab);
        GardenMonster monster = node.GetComponent<GardenMonster>()!;
        (GardenBounds run, GardenBounds moveRange) = Ranges(monster.GetRealWH());
        Vector2 start = RandomPoint(run);
        node.Name = MonsterNamePrefix + RandomSuffix();
        monster.move?.InitData(node.Name, moveRange, run);
        GardenRunCounters.instance.curMonsterNum += 1;
        monster.UpdateSlider();
        box.Add(node);
        node.AnchoredPosition = start;
        if (monster.move != null)
        {
            monster.move.PlayAnimation(GardenMotionState.move);
            monster.move.StartMove(monster.move.randomMoveRange);
        }
        return monster;
    }

    private System.Collections.IEnumerator MonsterLoop()
    {
        while (true)
        {
            int alive = GardenRunCounters.instance.curMonsterNum;
            Vector2 range = GardenTuning.monsterSpawnFrequencyRange;
            yield return Wait.Seconds(RandomUtil.GetFloatRange(range.X, range.Y));
            if (alive < GardenTuning.monsterMaxSpawnCount) SpawnMonster();
        }
    }
}
