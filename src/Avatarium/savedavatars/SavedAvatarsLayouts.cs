using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>The saved-avatars room's layouts: its popups in the pool, and its tab page for the home scene.</summary>
public static class SavedAvatarsLayouts
{
    public static void RegisterAll(SavedAvatarsSeams seams)
    {
        ArgumentNullException.ThrowIfNull(seams);
        LayoutRegistry.Register(SavedAvatarsPageLayout.LayoutPath, () => SavedAvatarsPageLayout.Build(seams));
        Pool.Register("HistoryDetailPopup", () => SavedAvatarDetailPopupLayout.Build(seams));
        Pool.Register("HistoryMakeSelPopup", () => AvatarPickerPopupLayout.Build(seams));
        Pool.Register(nameof(ExportPopup), ExportPopupLayout.Build);
        Pool.Register(nameof(BackupPopup), () => BackupPopupLayout.Build(seams.Data.SharedData));
    }
}
