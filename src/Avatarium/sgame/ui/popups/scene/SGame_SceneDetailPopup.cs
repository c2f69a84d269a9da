/*
 * Sells the locked scene that is currently selected. The scene list sets curSceneId, clears the
 * world and opens this popup with the scene's picture. SubmitClick then either takes the coins and
 * opens the scene, or shows a notice and stays open; CloseClick returns to scene 1.
 */
namespace Avatarium.SGame;

/// <summary>Buys the chosen locked scene for 1500 coins of the app's one balance (an equal balance is enough).</summary>
public sealed class SGame_SceneDetailPopup : SGame_Popup
{
    public static SGame_SceneDetailPopup? instance;

    public Image? sceneImage;
    public Text? priceText;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy()
    {
        ScreenInstance.Release(ref instance, this);
        base.OnDestroy();
    }

    public void Init(Picture? picture)
    {
        if (sceneImage != null) sceneImage.Picture = picture;
        if (priceText != null) priceText.Value = string.Format("{0}", SGame_ValuesConfig.sceneUnlockCoinRequirement);
    }

    public void SubmitClick()
    {
        // Stops a second tap during closing from charging the price again.
        if (IsClosing) return;
        SGame_ValuesVariableDM store = SGame_ValuesVariableDM.instance;
        int price = SGame_ValuesConfig.sceneUnlockCoinRequirement;
        // Only a smaller balance is refused: with a price of 1500, 1499 coins fail and 1500 pass,
        // leaving 0.
        if (store.coinLV.GetLocalVal() < price)
        {
            SGameTrace.Event(SGameEventPages.SGame_SceneListUI, "Item_NotUnlocked_Buy_Ck_Fail");
            PoolUtil.OpenPopup<SGame_TipsPopup>(true).Init("SGame_TipsPopup_Tips_UnlockFailed", null, null);
            return;
        }
        SGameTrace.Event(SGameEventPages.SGame_SceneListUI, "Item_NotUnlocked_Buy_Ck_Suc");
        // The scene being bought isn't passed to Init; it is the current scene, set by the list
        // before this popup opened.
        int sceneId = SGame_GlobaDM.instance.curSceneId;
        // The setter adds to the balance, so the price goes in as a negative number. The coin
        // display is refreshed after it to show the new balance.
        store.coinLV.SetCumulativeVal(-price);
        SGIndex_TopCtl.instance?.UpdateCoin();
        // The key alone marks a scene as open, as IsOpen only checks that it is there.
        if (!SGame_ScenePopup.IsOpen(sceneId)) store.sceneDicLV.AddVal(sceneId, 1);
        PoolUtil.OpenPopup<SGame_TipsPopup>(true).Init("SGame_TipsPopup_Tips_UnlockSuc", null, null);
        // The list had removed the world's objects for the locked scene, so they are created again
        // once it is open.
        SGIndex_AvatarMotionCtl.instance?.ReCreateSceneAllObject();
        SGameSound.Play(a => a.awardPopupOpen);
        Close();
    }

    /// <summary>Leaving without buying goes back to scene 1 and the scene list.</summary>
    public void CloseClick()
    {
        if (IsClosing) return;
        // The current scene is still the locked one here. It must change before the objects are
        // created again and before the list opens, as the list marks the current scene.
        SGame_GlobaDM.instance.curSceneId = 1;
        SGIndex_AvatarMotionCtl.instance?.ReCreateSceneAllObject();
        PoolUtil.OpenPopup<SGame_ScenePopup>(true);
        Close();
    }
}
