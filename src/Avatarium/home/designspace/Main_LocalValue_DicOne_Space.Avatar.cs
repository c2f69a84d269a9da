namespace Avatarium.Store;

public sealed partial class MakerStoredValues
{
    public sealed partial class StoredDesignSpace
    {
        private static List<AvatarRecord> SavedAvatars() =>
            AppState.instance?.historyMakeListDM.GetListData(false) ?? [];

        /// <summary>Keeps a stored id; otherwise takes the first saved avatar's id and stores it.</summary>
        partial void OnInitAvatarId()
        {
            string? id = mData.avatarId;
            if (!string.IsNullOrEmpty(id))
            {
                AppLogger.Log("Main_LocalValue_DicOne_Space: local avatarId read (" + id + ")");
                return;
            }
            List<AvatarRecord> list = SavedAvatars();
            if (list.Count == 0) return;
            mData.avatarId = list[0].info.id;
            Save();
            AppLogger.Log("Main_LocalValue_DicOne_Space: local avatarId set for the first time (" + mData.avatarId + ")");
        }

        /// <summary>The avatar with the stored id; the first saved one when it is gone (the stored id stays).</summary>
        partial void OnGetAvatar(ref AvatarRecord? avatar)
        {
            List<AvatarRecord> list = SavedAvatars();
            if (list.Count == 0) return;
            string? id = mData.avatarId;
            avatar = list.Find(a => !string.IsNullOrEmpty(id) && a.info.id == id) ?? list[0];
        }
    }
}
