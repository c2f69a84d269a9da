using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>The detail screen's Export and Copy code buttons; like the screen, they act on the record the tapped cell made current.</summary>
public sealed class SavedAvatarDetailExtras : Behaviour
{
    /// <summary>What the buttons uses from outside the room; set by its layout builder.</summary>
    public SavedAvatarsSeams Seams { get; init; } = null!;

    public void ExportClick() => PopupPool.OpenPopup<ExportPopup>(true).Init(Seams.Editor.Selected);

    public void CopyCodeClick() => AvatarCodeActions.CopyCode(Seams.Editor.Selected, Seams.Clipboard);
}
