using Avatarium.Core;
using Avatarium.Engine;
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
        store.CoinBalance.Add(-price);
        garden.Screen.TopBar.UpdateCoin();
        if (!garden.IsSceneOpen(sceneId)) store.UnlockedScenes.Add(sceneId, 1);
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
