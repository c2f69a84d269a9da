using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>The left column: the dragon counter with the dragon-list button, the scene button and the exit button.</summary>
public sealed class GardenLeftButtons(GardenRoom garden) : Behaviour
{
    public Text? DragonCountText { get; set; }
    public Node? SceneButton { get; set; }

    protected override void Start() => UpdateDragonCount();

    /// <summary>Counts the current scene's dragons into the run counters and writes "count/9".</summary>
    public void UpdateDragonCount()
    {
        GardenRunCounters global = garden.Counters;
        int count = garden.Values.Dragons.GetScene(global.CurrentSceneId).Count;
        global.DragonsOnScene = count;
        if (DragonCountText != null) DragonCountText.Value = string.Format("{0}/{1}", count, GardenTuning.DragonsPerScene);
    }

    public static void ExitClick() =>
        PopupPool.OpenPopup<GardenConfirmPopup>(true).Init("SGame_SysConfirmPopup_Intro_ExitGame",
            () => Scenes.LoadScene(Scenes.MainScene), null);

    public void DragonListClick()
    {
        garden.Trace(GardenAnalyticsPages.DragonListPage, "OpenBtn_Ck");
        PopupPool.OpenPopup<GardenDragonListPopup>(true);
    }

    public void SceneClick()
    {
        garden.Trace(GardenAnalyticsPages.SceneListPage, "OpenBtn_Ck");
        PopupPool.OpenPopup<GardenSceneListPopup>(true);
    }

    /// <summary>Brings the scene button in front of its siblings.</summary>
    public void BringSceneButtonToFront() => SceneButton?.SetAsLastSibling();
}
