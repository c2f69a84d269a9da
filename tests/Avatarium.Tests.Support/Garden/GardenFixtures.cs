using Avatarium.Core;
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.GardenUi;

/// <summary>Stored eggs and dragons made directly, for flows that start from a known garden.</summary>
public static class GardenFixtures
{
    public static List<AvatarRecord> Saved => AppState.Instance!.SavedAvatars.ReadRecords(true);

    public static GardenDragonRecord AddDragon(AvatarRecord avatar, int sceneId = 1, float blood = 100, int isDie = 0)
    {
        var vo = new GardenDragonRecord
        {
            DragonId = TimeUtil.NowText(3),
            SceneId = sceneId,
            AvatarId = avatar.Info.Id,
            Avatar = avatar, // a hatched dragon is stored with its avatar
            Blood = blood,
            FaintedFlag = isDie,
            CreatedAt = TimeUtil.NowText(1),
        };
        GardenStoredValues.Instance.Dragons.Add(vo);
        return vo;
    }

    public static GardenEggRecord AddEgg(int putPos, GardenEggState type = GardenEggState.WaitingForAvatar, string? avatarId = null, long completeTimer = 0)
    {
        var egg = new GardenEggRecord { EggId = TimeUtil.NowText(3), Slot = putPos, State = type, AvatarId = avatarId, HatchesAt = completeTimer };
        GardenStoredValues.Instance.Eggs.Add(egg);
        return egg;
    }

    /// <summary>Marks the first-visit gift as given, so entering adds no egg and no meat.</summary>
    public static void GiftAlreadyGiven() => GardenStoredValues.Instance.FirstVisitGifts.Set(1);
}
