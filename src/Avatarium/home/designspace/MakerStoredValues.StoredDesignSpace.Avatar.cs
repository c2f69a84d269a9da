using Avatarium.Logging;

namespace Avatarium.Core;

public sealed partial class MakerStoredValues
{
    public sealed partial class StoredDesignSpace
    {
        /// <summary>Keeps a stored id; otherwise takes the first saved avatar's id and stores it.</summary>
        partial void OnInitAvatarId()
        {
            string? id = Record.AvatarId;
            if (!string.IsNullOrEmpty(id))
            {
                AppLogger.Debug("StoredDesignSpace: the design space shows the stored avatar (" + id + ")");
                return;
            }
            // While the saved list is still being read at start-up, the first avatar is chosen once it has arrived.
            if (!_savedAvatars.IsReady)
            {
                _savedAvatars.WhenReady(ChooseFirstAvatarIfUnset);
                return;
            }
            List<AvatarRecord> list = _savedAvatars.ReadRecords(false);
            if (list.Count == 0) return;
            Record.AvatarId = list[0].Info.Id;
            Save();
            AppLogger.Debug("StoredDesignSpace: the design space shows an avatar for the first time (" + Record.AvatarId + ")");
        }

        /// <summary>True while the saved list is still being read at start-up; <paramref name="then"/> runs once it has arrived.</summary>
        public bool WaitsForSavedList(Action then)
        {
            if (_savedAvatars.IsReady) return false;
            _savedAvatars.WhenReady(then);
            return true;
        }

        /// <summary>The avatar with the stored id; the first saved one when it is gone (the stored id stays).</summary>
        partial void OnGetAvatar(ref AvatarRecord? avatar) => avatar = _savedAvatars.FindOrFirst(Record.AvatarId);
    }
}
