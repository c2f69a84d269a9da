namespace Avatarium.Garden;

/// <summary>Buys the chosen locked scene for 1500 coins of the app's one balance (an equal balance is enough).</summary>
[NodeName("SGame_SceneDetailPopup")]
public sealed class GardenBuyScenePopup : PopupBase
{
    public static GardenBuyScenePopup? instance;

    public Image? SceneImage { get; set; }
    public Text? PriceText { get; set; }

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy()
    {
        ScreenInstance.Release(ref instance, this);
        base.OnDestroy();
    }

    public void Init(Picture? picture)
    {
        if (SceneImage != null) SceneImage.Picture = picture;
        if (PriceText != null) PriceText.Value = string.Format("{0}", GardenTuning.ScenePrice);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        GardenStoredValues store = GardenStoredValues.instance;
        int price = GardenTuning.ScenePrice;
        if (store.CoinBalance.Get() < price)
        {
            GardenAnalytics.Event(GardenAnalyticsPages.SceneListPage, "Item_NotUnlocked_Buy_Ck_Fail");
            PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_UnlockFailed", null, null);
            return;
        }
        GardenAnalytics.Event(GardenAnalyticsPages.SceneListPage, "Item_NotUnlocked_Buy_Ck_Suc");
        int sceneId = GardenRunCounters.instance.CurrentSceneId;
        store.CoinBalance.Add(-price);
        GardenTopBar.instance?.UpdateCoin();
        if (!GardenSceneListPopup.IsOpen(sceneId)) store.UnlockedScenes.Add(sceneId, 1);
        PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_UnlockSuc", null, null);
        GardenDirector.instance?.RebuildScene();
        GardenSound.Play(a => a.AwardPopupOpen);
        Close();
    }

    /// <summary>Leaving without buying goes back to scene 1 and the scene list.</summary>
    public void CloseClick()
    {
        if (IsClosing) return;
        GardenRunCounters.instance.CurrentSceneId = 1;
        GardenDirector.instance?.RebuildScene();
        PopupPool.OpenPopup<GardenSceneListPopup>(true);
        Close();
    }
}
