namespace Avatarium.SavedAvatars;

/// <summary>The saved-avatars room's pool layouts.</summary>
public static class SavedAvatarsLayouts
{
    public static void RegisterAll()
    {
        Pool.Register("HistoryDetailPopup", SavedAvatarDetailPopupLayout.Build);
        Pool.Register("HistoryMakeSelPopup", AvatarPickerPopupLayout.Build);
        Pool.Register(nameof(ExportPopup), ExportPopupLayout.Build);
        Pool.Register(nameof(BackupPopup), BackupPopupLayout.Build);
    }
}
