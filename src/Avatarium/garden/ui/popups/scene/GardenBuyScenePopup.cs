using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>Buys the chosen locked scene for 1500 coins of the app's one balance (an equal balance is enough).</summary>
[NodeName("SGame_SceneDetailPopup")]
public sealed class GardenBuyScenePopup(GardenRoom garden) : PopupBase
{
    public Image? SceneImage { get; set; }
    public Text? PriceText { get; set; }

    public void Init(Picture? picture)
    {
        if (SceneImage != null) SceneImage.Picture = picture;
        if (PriceText != null) PriceText.Value = string.Format("{0}", GardenTuning.ScenePrice);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        GardenStoredValues store = garden.Values;
        int price = GardenTuning.ScenePrice;
        if (store.CoinBalance.Get() < price)
        {
            garden.Trace(GardenAnalyticsPages.SceneListPage, "Item_NotUnlocked_Buy_Ck_Fail");
            PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_UnlockFailed", null, null);
            return;
        }
        garden.Trace(GardenAnalyticsPages.SceneListPage, "Item_NotUnlocked_Buy_Ck_Suc");
        int sceneId = garden.Counters.CurrentSceneId;
        bool alreadyOpen = garden.IsSceneOpen(sceneId);
        (string Key, object Value) spent = store.CoinBalance.StoredValuePlus(-price);
        // The price and the scene go to disk in one write: a refusal spends nothing and unlocks nothing, and the popup
        // stays open for a retry; the store's tip says why.
        if (!KeyValueStore.SaveAll(alreadyOpen ? [spent] : [spent, store.UnlockedScenes.StoredValueWith(sceneId, 1)])) return;
        if (!alreadyOpen) store.UnlockedScenes.Added(sceneId, 1);
        garden.Screen.TopBar.UpdateCoin();
        PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_UnlockSuc", null, null);
        garden.Screen.Director.RebuildScene();
        GardenSound.Play(a => a.AwardPopupOpen);
        Close();
    }

    /// <summary>Leaving without buying goes back to scene 1 and the scene list.</summary>
    public void CloseClick()
    {
        if (IsClosing) return;
        garden.Counters.CurrentSceneId = 1;
        garden.Screen.Director.RebuildScene();
        PopupPool.OpenPopup<GardenSceneListPopup>(true);
        Close();
    }
}
