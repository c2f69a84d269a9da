/*
 * Spawns monsters on a timer. StartMonsterLoop keeps one MonsterLoop running, which waits a random
 * time and then calls SpawnMonster; that builds a node, places it, sets it moving and raises the
 * shared curMonsterNum, which the loop compares with its cap.
 */
using System.Numerics;

namespace Avatarium.SGame;

public sealed partial class SGIndex_AvatarMotionCtl
{
    /// <summary>(Re)starts the spawn loop: every 5 to 40 seconds one monster, while fewer than 2 were alive when the wait began.</summary>
    public void StartMonsterLoop()
    {
        // Without this cancel a second call would leave two loops spawning side by side.
        mMonsterCoroutine?.Cancel();
        mMonsterCoroutine = Scheduler.Run(this, MonsterLoop());
    }

    public SGIndex_MonsterBaseUI? SpawnMonster()
    {
        // With no box to hold it, nothing is built and the count stays as it was.
        if (box == null) return null;
        Node node = LayoutRegistry.Instantiate(MonsterPrefab);
        SGIndex_MonsterBaseUI monster = node.GetComponent<SGIndex_MonsterBaseUI>()!;
        (SGame_LimitRectRange run, SGame_LimitRectRange moveRange) = Ranges(monster.GetRealWH());
        Vector2 start = RandomPoint(run);
        node.Name = MonsterNamePrefix + RandomSuffix();
        monster.move?.InitData(node.Name, moveRange, run);
        SGame_GlobaDM.instance.curMonsterNum += 1;
        monster.UpdateSlider();
        box.Add(node);
        node.AnchoredPosition = start;
        if (monster.move != null)
        {
            monster.move.PlayAnimation(SGame_AvatarRunState.move);
            monster.move.StartMove(monster.move.randomMoveRange);
        }
        return monster;
    }

    private System.Collections.IEnumerator MonsterLoop()
    {
        while (true)
        {
            // Read before the wait, so a count that falls from 2 to 1 meanwhile lets a monster in
            // only next round.
            int alive = SGame_GlobaDM.instance.curMonsterNum;
            Vector2 range = SGame_ValuesConfig.monsterSpawnFrequencyRange;
            yield return Wait.Seconds(RandomUtil.GetFloatRange(range.X, range.Y));
            if (alive < SGame_ValuesConfig.monsterMaxSpawnCount) SpawnMonster();
        }
    }
}
