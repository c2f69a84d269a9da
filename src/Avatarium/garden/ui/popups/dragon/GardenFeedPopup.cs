using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>Feeds a hungry dragon for 15 meat, back to full blood; with less meat it says so and takes nothing.</summary>
[NodeName("SGame_FeedConfirmPopup")]
public sealed class GardenFeedPopup(GardenRoom garden) : PopupBase
{
    public Text? MeatText { get; set; }
    public Node? PreviewMask { get; set; }
    public GardenAvatarView? Preview { get; set; }
    public GardenDragon? Dragon { get; set; }

    public void Init(GardenDragon dragon)
    {
        Dragon = dragon;
        if (MeatText != null) MeatText.Value = "x" + GardenTuning.FeedMeatCost;
        AvatarRecord? avatar = dragon.Record?.Avatar;
        if (avatar != null && Preview != null && PreviewMask != null) GardenPopupKit.DrawAvatar(Preview, PreviewMask, avatar);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        StoredInt meat = garden.Values.Meat;
        if (meat.Get() < GardenTuning.FeedMeatCost)
        {
            Close();
            PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_MeatNotEnough", null, null);
            return;
        }
        // A dragon removed meanwhile (scene rebuilt) is not fed and costs nothing.
        if (Dragon is { IsAlive: true } dragon)
        {
            // The blood and the meat it costs are stored together; a refusal keeps the popup open for a retry.
            if (!dragon.RecoverBlood(meat.StoredValuePlus(-GardenTuning.FeedMeatCost))) return;
            garden.Screen.TopBar.UpdateMeat();
        }
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        Dragon = null;
        base.OnDespawned();
    }
}
