namespace Avatarium.Garden;

/// <summary>Buys the chosen locked scene for 1500 coins of the app's one balance (an equal balance is enough).</summary>
[NodeName("SGame_SceneDetailPopup")]
public sealed class GardenBuyScenePopup(GardenRoom garden) : PopupBase
{
    public Image? sceneImage;
    public Text? priceText;

    public void Init(Picture? picture)
    {
        if (sceneImage != null) sceneImage.Picture = picture;
        if (priceText != null) priceText.Value = string.Format("{0}", GardenTuning.sceneUnlockCoinRequirement);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        GardenStoredValues store = garden.Values;
        int price = GardenTuning.sceneUnlockCoinRequirement;
        if (store.coinLV.GetLocalVal() < price)
        {
            garden.Trace(GardenAnalyticsPages.SGame_SceneListUI, "Item_NotUnlocked_Buy_Ck_Fail");
            PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_UnlockFailed", null, null);
            return;
        }
        garden.Trace(GardenAnalyticsPages.SGame_SceneListUI, "Item_NotUnlocked_Buy_Ck_Suc");
        int sceneId = garden.Counters.curSceneId;
        store.coinLV.SetCumulativeVal(-price);
        garden.Screen.TopBar.UpdateCoin();
        if (!garden.IsSceneOpen(sceneId)) store.sceneDicLV.AddVal(sceneId, 1);
        PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_UnlockSuc", null, null);
        garden.Screen.Director.ReCreateSceneAllObject();
        GardenSound.Play(a => a.awardPopupOpen);
        Close();
    }

    /// <summary>Leaving without buying goes back to scene 1 and the scene list.</summary>
    public void CloseClick()
    {
        if (IsClosing) return;
        garden.Counters.curSceneId = 1;
        garden.Screen.Director.ReCreateSceneAllObject();
        PopupPool.OpenPopup<GardenSceneListPopup>(true);
        Close();
    }
}
