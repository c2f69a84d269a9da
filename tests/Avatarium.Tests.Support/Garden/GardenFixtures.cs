using Avatarium.App;
using Avatarium.Core;
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.GardenUi;

/// <summary>Stored eggs and dragons made directly in a run's stored values, for flows that start from a known garden.</summary>
public sealed class GardenFixtures(AppRoot root)
{
    public List<AvatarRecord> Saved => root.SavedAvatars.ReadRecords(true);

    public GardenDragonRecord AddDragon(AvatarRecord avatar, int sceneId = 1, float blood = 100, int isDie = 0)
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
        root.GardenValues.Dragons.Add(vo);
        return vo;
    }

    public GardenEggRecord AddEgg(int putPos, GardenEggState type = GardenEggState.WaitingForAvatar, string? avatarId = null, long completeTimer = 0)
    {
        var egg = new GardenEggRecord { EggId = TimeUtil.NowText(3), Slot = putPos, State = type, AvatarId = avatarId, HatchesAt = completeTimer };
        root.GardenValues.Eggs.Add(egg);
        return egg;
    }

    /// <summary>Marks the first-visit gift as given, so entering adds no egg and no meat.</summary>
    public void GiftAlreadyGiven() => root.GardenValues.FirstVisitGifts.Set(1);
}
