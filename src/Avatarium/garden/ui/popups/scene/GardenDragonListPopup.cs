/*
 * Pages through the dragons of the scenes, one scene at a time. Spawning runs Init, which fetches
 * the pictures and the dragons grouped by scene, then shows the garden's current scene. The arrow
 * clicks only move SceneId within 1 to SceneCount and call ShowSceneContent again, so paging
 * leaves the garden's own current scene unchanged. Cells must be filled before Init, because only
 * existing cells are written to.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>The dragons of every scene, one scene a page (9 places), browsed with previous and next; a dragon leads to its release.</summary>
[NodeName("SGame_SceneAvatarPopup")]
public sealed class GardenDragonListPopup(GardenRoom garden) : PopupBase
{
    public List<GardenDragonListCell> Cells { get; set; } = [];
    public List<Picture?> ScenePictures { get; set; } = [];
    public Image? SceneImage { get; set; }
    public Text? SceneName { get; set; }
    public GardenAnimatedButton? PreviousButton { get; set; }
    public GardenAnimatedButton? NextButton { get; set; }
    /// <summary>
    /// Keyed by scene id, counted from 1; a scene without an entry is shown as an empty page.
    /// </summary>
    public Dictionary<int, List<GardenDragonRecord>> DragonsByScene { get; set; } = [];
    public int SceneId { get; set; } = 1;

    public override void OnSpawned()
    {
        base.OnSpawned();
        Init();
    }

    public void Init()
    {
        ScenePictures = GardenScenePictures.All(garden);
        SceneId = garden.Counters.CurrentSceneId;
        DragonsByScene = garden.Values.Dragons.GetAllScenesWithAvatars();
        ShowSceneContent(SceneId);
    }

    public void ShowSceneContent(int sceneId)
    {
        List<GardenDragonRecord> dragons = DragonsByScene.GetValueOrDefault(sceneId) ?? [];
        // Each cell is called on every page: with 4 dragons, cells 0 to 3 get a record and the
        // rest get null.
        for (int i = 0; i < Cells.Count; i++) Cells[i].Show(i < dragons.Count ? dragons[i] : null);
        // Ids start at 1 and the list at 0, so scene 3 takes index 2; an id outside the list
        // leaves the former picture in place.
        if (SceneImage != null && sceneId - 1 >= 0 && sceneId - 1 < ScenePictures.Count) SceneImage.Picture = ScenePictures[sceneId - 1];
        SceneName?.SetTerm("SGame_SceneAvatarPopup_Scene", new Dictionary<string, object> { ["0"] = sceneId });
        UpdatePreviousNextButtons();
    }

    /// <summary>Previous works above scene 1, next below the last scene; locked scenes are browsed like open ones.</summary>
    public void UpdatePreviousNextButtons()
    {
        SetButton(PreviousButton, SceneId > 1);
        SetButton(NextButton, SceneId < GardenTuning.SceneCount);
    }

    public void PreviousClick()
    {
        SceneId = Math.Max(1, SceneId - 1);
        ShowSceneContent(SceneId);
    }

    public void NextClick()
    {
        SceneId = Math.Min(GardenTuning.SceneCount, SceneId + 1);
        ShowSceneContent(SceneId);
    }

    public void CloseClick() => Close();

    private static void SetButton(GardenAnimatedButton? button, bool enabled)
    {
        if (button == null) return;
        button.Interactable = enabled;
        button.Node.GetComponent<GardenSpriteSwap>()?.SwapEnabled(enabled);
    }
}
