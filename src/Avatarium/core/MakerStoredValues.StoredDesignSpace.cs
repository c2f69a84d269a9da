using Avatarium.Store;

namespace Avatarium.Core;

public sealed partial class MakerStoredValues
{
    /// <summary>
    /// The design-space record value. Choosing and finding the shown avatar needs the saved-avatars
    /// store: both are partial-method hooks here, implemented by the design-space room in its own partial file.
    /// </summary>
    public sealed partial class StoredDesignSpace : StoredRecord<DesignSpaceRecord>
    {
        private readonly SavedAvatarStore _savedAvatars;

        public StoredDesignSpace(string name, SavedAvatarStore savedAvatars) : base(name)
        {
            _savedAvatars = savedAvatars;
            ChooseFirstAvatarIfUnset();
        }

        /// <summary>Sets avatarId to the first saved avatar when needed; the design-space room implements OnInitAvatarId.</summary>
        public void ChooseFirstAvatarIfUnset() => OnInitAvatarId();

        /// <summary>The saved avatar shown in the design space, or null; the design-space room implements OnGetAvatar.</summary>
        public AvatarRecord? GetAvatar()
        {
            AvatarRecord? avatar = null;
            OnGetAvatar(ref avatar);
            return avatar;
        }

        partial void OnInitAvatarId();

        partial void OnGetAvatar(ref AvatarRecord? avatar);
    }
}
