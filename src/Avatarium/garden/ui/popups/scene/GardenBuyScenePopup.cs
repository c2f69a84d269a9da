namespace Avatarium.Garden;

/// <summary>Buys the chosen locked scene for 1500 coins of the app's one balance (an equal balance is enough).</summary>
[NodeName("SGame_SceneDetailPopup")]
public sealed class GardenBuyScenePopup : PopupBase
{
    public static GardenBuyScenePopup? instance;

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
        if (priceText != null) priceText.Value = string.Format("{0}", GardenTuning.sceneUnlockCoinRequirement);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        GardenStoredValues store = GardenStoredValues.instance;
        int price = GardenTuning.sceneUnlockCoinRequirement;
        if (store.coinLV.GetLocalVal() < price)
        {
            GardenAnalytics.Event(GardenAnalyticsPages.SGame_SceneListUI, "Item_NotUnlocked_Buy_Ck_Fail");
            PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_UnlockFailed", null, null);
            return;
        }
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_SceneListUI, "Item_NotUnlocked_Buy_Ck_Suc");
        int sceneId = GardenRunCounters.instance.curSceneId;
        store.coinLV.SetCumulativeVal(-price);
        GardenTopBar.instance?.UpdateCoin();
        if (!GardenSceneListPopup.IsOpen(sceneId)) store.sceneDicLV.AddVal(sceneId, 1);
        PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_UnlockSuc", null, null);
        GardenDirector.instance?.ReCreateSceneAllObject();
        GardenSound.Play(a => a.awardPopupOpen);
        Close();
    }

    /// <summary>Leaving without buying goes back to scene 1 and the scene list.</summary>
    public void CloseClick()
    {
        if (IsClosing) return;
        GardenRunCounters.instance.curSceneId = 1;
        GardenDirector.instance?.ReCreateSceneAllObject();
        PopupPool.OpenPopup<GardenSceneListPopup>(true);
        Close();
    }
}
