using Avatarium.Core;
using Avatarium.Store;
using Avatarium.Garden;
using Avatarium.UI;

namespace Avatarium.Tests.GardenUi;

/// <summary>Stored eggs and dragons made directly, for flows that start from a known garden.</summary>
public static class GardenFixtures
{
    public static List<AvatarRecord> Saved => AppState.instance!.historyMakeListDM.GetListData(true);

    public static GardenDragonRecord AddDragon(AvatarRecord avatar, int sceneId = 1, float blood = 100, int isDie = 0)
    {
        var vo = new GardenDragonRecord
        {
            sceneAvatarId = TimeUtil.GetCurTime(3),
            sceneId = sceneId,
            avatarId = avatar.info.id,
            avatarObj = avatar, // a hatched dragon is stored with its avatar
            blood = blood,
            isDie = isDie,
            createTime = TimeUtil.GetCurTime(1),
        };
        GardenStoredValues.instance.avatarListLV.AddVal(vo);
        return vo;
    }

    public static GardenEggRecord AddEgg(int putPos, GardenEggState type = GardenEggState.waitSel, string? avatarId = null, long completeTimer = 0)
    {
        var egg = new GardenEggRecord { eggId = TimeUtil.GetCurTime(3), putPos = putPos, type = type, avatarId = avatarId, completeTimer = completeTimer };
        GardenStoredValues.instance.eggListLV.AddVal(egg);
        return egg;
    }

    /// <summary>Marks the first-visit gift as given, so entering adds no egg and no meat.</summary>
    public static void GiftAlreadyGiven() => GardenStoredValues.instance.initialGiftLV.SetVal(1);
}
