using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Services;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>
/// The personal design space: one saved avatar lives in a sky scene ("Space") or at home ("Room"). It redraws when
/// the chosen avatar or the saved list changes, and switches views behind a short fade with input masked.
/// </summary>
public sealed partial class DesignSpace : Behaviour
{
    public const float SwitchHalfSeconds = 0.5f;

    public Text? LevelText { get; set; }
    public DesignSpaceFade? Fade { get; set; }
    public Node? ChooseAvatarButton { get; set; }
    public LayeredAvatarView? Preview { get; set; }
    public DesignSpaceSkyView? SkyView { get; set; }
    public DesignSpaceRoomView? RoomView { get; set; }

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public ViewKind CurrentView { get; private set; } = ViewKind.Space;

    /// <summary>True while a view switch runs (input is masked meanwhile).</summary>
    public bool IsSwitching { get; private set; }

    protected override void Start()
    {
        if (LevelText != null) LevelText.Value = "LV.1";
        AppEvents.SavedAvatarSelectionChanged += DrawAvatar;
        AppEvents.SavedAvatarsChanged += DrawAvatar;
        DrawAvatar();
    }

    protected override void OnDestroy()
    {
        AppEvents.SavedAvatarSelectionChanged -= DrawAvatar;
        AppEvents.SavedAvatarsChanged -= DrawAvatar;
        if (IsSwitching) PopupPool.RemoveMask();
    }

    /// <summary>The room's avatar: the space avatar drawn square at its parent's width, without watermark, checkerboard or background.</summary>
    public void DrawAvatar()
    {
        if (!DesignSpaceAvatarView.WaitsForList(Dependencies.Data.MakerValues, DrawAvatar)) DesignSpaceAvatarView.Draw(Preview, Dependencies.Data.MakerValues);
    }

    public void ChooseAvatarClick()
    {
        Dependencies.Events.Trace(AnalyticsPages.DesignSpacePage, AnalyticsPages.ButtonsKey, "historySel_open_num");
        Dependencies.Screens.OpenAvatarPicker();
    }

    /// <summary>The home page's rows start the switch by the row number: 2 for the room, 1 for the space.</summary>
    public void SwitchForRow(int homeRow) =>
        SwitchTo(homeRow == HomeButtonRows.SpaceRow ? ViewKind.Space : ViewKind.Room);

    public void SwitchTo(ViewKind type)
    {
        if (IsSwitching) return;
        Scheduler.Run(this, Switch(type));
    }

    private System.Collections.IEnumerator Switch(ViewKind type)
    {
        IsSwitching = true;
        PopupPool.AddMask();
        Fade?.Play(DesignSpaceFade.FadeIn);
        yield return Wait.Seconds(SwitchHalfSeconds);
        Fade?.Play(DesignSpaceFade.FadeOut);
        SkyView?.Node.SetActive(false);
        RoomView?.Node.SetActive(false);
        (type == ViewKind.Room ? RoomView?.Node : SkyView?.Node)?.SetActive(true);
        CurrentView = type;
        yield return Wait.Seconds(SwitchHalfSeconds);
        PopupPool.RemoveMask();
        IsSwitching = false;
    }
}
