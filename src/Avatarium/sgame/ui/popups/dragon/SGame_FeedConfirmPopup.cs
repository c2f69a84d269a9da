namespace Avatarium.SGame;

/// <summary>Feeds a hungry dragon for 15 meat, back to full blood; with less meat it says so and takes nothing.</summary>
public sealed class SGame_FeedConfirmPopup : SGame_Popup
{
    public Text? meatText;
    public Node? previewMask;
    public SGame_PreviewBaseUI? preview;
    public SGIndex_AvatarBaseUI? mObj;

    public void Init(SGIndex_AvatarBaseUI dragon)
    {
        mObj = dragon;
        if (meatText != null) meatText.Value = "x" + SGame_ValuesConfig.dragonFeedingMeatCost;
        HistoryMakeOneObj? avatar = dragon.mSceneAvatarVORef?.avatarObj;
        if (avatar != null && preview != null && previewMask != null) SGamePopupKit.DrawAvatar(preview, previewMask, avatar);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        SGame_LocalValue_Int meat = SGame_ValuesVariableDM.instance.meatLV;
        if (meat.GetLocalVal() < SGame_ValuesConfig.dragonFeedingMeatCost)
        {
            Close();
            PoolUtil.OpenPopup<SGame_TipsPopup>(true).Init("SGame_TipsPopup_Tips_MeatNotEnough", null, null);
            return;
        }
        // A dragon removed meanwhile (scene rebuilt) is not fed and costs nothing.
        if (mObj is { IsAlive: true } dragon)
        {
            dragon.RecoverBlood();
            meat.SetCumulativeVal(-SGame_ValuesConfig.dragonFeedingMeatCost);
            SGIndex_TopCtl.instance?.UpdateMeat();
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
