using Avatarium.Core;
using Avatarium.Persist;
using Avatarium.SGame;
using Avatarium.UI;

namespace Avatarium.Tests.SGameUi;

/// <summary>Stored eggs and dragons made directly, for flows that start from a known garden.</summary>
public static class GardenFixtures
{
    public static List<HistoryMakeOneObj> Saved => GameData.instance!.historyMakeListDM.GetListData(true);

    public static SGame_SceneAvatarVO AddDragon(HistoryMakeOneObj avatar, int sceneId = 1, float blood = 100, int isDie = 0)
    {
        var vo = new SGame_SceneAvatarVO
        {
            sceneAvatarId = TimeUtil.GetCurTime(3),
            sceneId = sceneId,
            avatarId = avatar.info.id,
            avatarObj = avatar, // a hatched dragon is stored with its avatar
            blood = blood,
            isDie = isDie,
            createTime = TimeUtil.GetCurTime(1),
        };
        SGame_ValuesVariableDM.instance.avatarListLV.AddVal(vo);
        return vo;
    }

    public static SGame_EggVO AddEgg(int putPos, SGame_EggVO_TypeEnum type = SGame_EggVO_TypeEnum.waitSel, string? avatarId = null, long completeTimer = 0)
    {
        var egg = new SGame_EggVO { eggId = TimeUtil.GetCurTime(3), putPos = putPos, type = type, avatarId = avatarId, completeTimer = completeTimer };
        SGame_ValuesVariableDM.instance.eggListLV.AddVal(egg);
        return egg;
    }

    /// <summary>Marks the first-visit gift as given, so entering adds no egg and no meat.</summary>
    public static void GiftAlreadyGiven() => SGame_ValuesVariableDM.instance.initialGiftLV.SetVal(1);
}
