using Avatarium.Store;

namespace Avatarium.SavedAvatars;

/// <summary>A backup read and checked in full: the store's rows, the gallery pictures by file name, and its summary.</summary>
public sealed record BackupContents(IReadOnlyList<StoreRow> Rows, IReadOnlyDictionary<string, byte[]> Pictures, BackupSummary Summary);
