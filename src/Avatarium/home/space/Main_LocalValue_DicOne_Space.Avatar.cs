namespace Avatarium.Persist;

public sealed partial class Main_ValuesVariableDM
{
    public sealed partial class Main_LocalValue_DicOne_Space
    {
        private static List<HistoryMakeOneObj> SavedAvatars() =>
            GameData.instance?.historyMakeListDM.GetListData(false) ?? [];

        /// <summary>Keeps a stored id; otherwise takes the first saved avatar's id and stores it.</summary>
        partial void OnInitAvatarId()
        {
            string? id = mData.avatarId;
            if (!string.IsNullOrEmpty(id))
            {
                DebugUtil.Log("Main_LocalValue_DicOne_Space: local avatarId read (" + id + ")");
                return;
            }
            List<HistoryMakeOneObj> list = SavedAvatars();
            if (list.Count == 0) return;
            mData.avatarId = list[0].info.id;
            Save();
            DebugUtil.Log("Main_LocalValue_DicOne_Space: local avatarId set for the first time (" + mData.avatarId + ")");
        }

        /// <summary>The avatar with the stored id; the first saved one when it is gone (the stored id stays).</summary>
        partial void OnGetAvatar(ref HistoryMakeOneObj? avatar)
        {
            List<HistoryMakeOneObj> list = SavedAvatars();
            if (list.Count == 0) return;
            string? id = mData.avatarId;
            avatar = list.Find(a => !string.IsNullOrEmpty(id) && a.info.id == id) ?? list[0];
        }
    }
}
