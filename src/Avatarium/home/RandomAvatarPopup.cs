using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Services;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>
/// The random avatar screen: roll an avatar with a short effect, rate it with one to five stars, and open the
/// rolled avatar in the detail popup to download (for coins) or share.
/// </summary>
[NodeName("RandomPopup")]
public sealed class RandomAvatarPopup : Popup
{
    public LayeredAvatarView? Preview { get; set; }
    public RollStars? Stars { get; set; }
    public RollButton? RollButton { get; set; }
    public RollResultEffect? ResultEffect { get; set; }
    public Node? Placeholder { get; set; }
    public Node? SaveButton { get; set; }

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public override void OnSpawned()
    {
        base.OnSpawned();
        // Every opening starts before the first roll: the placeholder, no stars, no save button.
        Preview?.Init(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth);
        Preview?.Node.SetActive(false);
        Placeholder?.SetActive(true);
        SaveButton?.SetActive(false);
        Stars?.ResetStars();
        ResultEffect?.HideAll();
        RollButton?.Init();
    }

    public void ShowResult()
    {
        SaveButton?.SetActive(true);
        Placeholder?.SetActive(false);
        Preview?.Node.SetActive(true);
    }

    public void SaveClick()
    {
        if (RollButton?.RolledAvatar is not { } avatar) return;
        Dependencies.Events.Trace(AnalyticsPages.RandomAvatarPage, "btns_ck", "save_ck");
        PopupPool.OpenPopup<RolledAvatarPopup>(true).Init(avatar);
    }

    public void BackClick() => Close();
}
