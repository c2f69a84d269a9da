/*
 * Registers each popup's Build method under its class name; nothing is built here, as the pool is
 * handed the methods themselves.
 */
namespace Avatarium.Collection;

/// <summary>The saved-avatars room's pool layouts.</summary>
public static class CollectionLayouts
{
    public static void RegisterAll()
    {
        Pool.Register(nameof(HistoryDetailPopup), HistoryDetailPopupLayout.Build);
        Pool.Register(nameof(HistoryMakeSelPopup), HistoryMakeSelPopupLayout.Build);
        Pool.Register(nameof(ExportPopup), ExportPopupLayout.Build);
        Pool.Register(nameof(BackupPopup), BackupPopupLayout.Build);
    }
}
