namespace Avatarium.Garden;

/// <summary>Feeds a hungry dragon for 15 meat, back to full blood; with less meat it says so and takes nothing.</summary>
[NodeName("SGame_FeedConfirmPopup")]
public sealed class GardenFeedPopup : PopupBase
{
    public Text? meatText;
    public Node? previewMask;
    public GardenAvatarView? preview;
    public GardenDragon? mObj;

    public void Init(GardenDragon dragon)
    {
        mObj = dragon;
        if (meatText != null) meatText.Value = "x" + GardenTuning.dragonFeedingMeatCost;
        AvatarRecord? avatar = dragon.mSceneAvatarVORef?.avatarObj;
        if (avatar != null && preview != null && previewMask != null) GardenPopupKit.DrawAvatar(preview, previewMask, avatar);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        StoredInt meat = GardenStoredValues.instance.meatLV;
        if (meat.GetLocalVal() < GardenTuning.dragonFeedingMeatCost)
        {
            Close();
            PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_MeatNotEnough", null, null);
            return;
        }
        // A dragon removed meanwhile (scene rebuilt) is not fed and costs nothing.
        if (mObj is { IsAlive: true } dragon)
        {
            dragon.RecoverBlood();
            meat.SetCumulativeVal(-GardenTuning.dragonFeedingMeatCost);
            GardenTopBar.instance?.UpdateMeat();
        }
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        mObj = null;
        base.OnDespawned();
    }
}
