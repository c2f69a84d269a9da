namespace Avatarium.App;

/// <summary>The saved-avatars screens' needs of the editor, the home page, sharing and the idle game, as adapters over their public types.</summary>
internal static class SavedAvatarsWiring
{
    public static void Connect(AppRoot root)
    {
        root.AvatarEditor = new AvatarEditorAdapter();
        root.SavedAvatarsServices = new SavedAvatarsServicesAdapter();
    }

    /// <summary>Registers the saved-avatars layouts with what the root holds for them.</summary>
    public static void RegisterLayouts(AppRoot root) =>
        SavedAvatarsLayouts.RegisterAll(new SavedAvatarsSeams(root.RewardedAds, root.Events, root.AvatarEditor, root.SavedAvatarsServices));

    private sealed class AvatarEditorAdapter : IAvatarEditor
    {
        public void Open(AvatarEditMode mode, AvatarRecord? record) => EditorLayouts.OpenEditor(mode, record);

        public void Select(AvatarRecord record) => EditState.Instance.SetAvatar(record, EditState.AvatarCopyMode.None);

        public AvatarRecord Selected => EditState.Instance.Avatar;
    }

    private sealed class SavedAvatarsServicesAdapter : ISavedAvatarsServices
    {
        public void Share(AvatarRecord record) => Sharing.SharePicture(AvatarImageMaker.Instance.Render(null, record, false));

        public void OpenGarden() => Scenes.LoadScene(Scenes.GardenScene);

        public void AvatarDeleted(string id) => GardenWrites.ReleaseAvatar(id);

        public void OpenSignIn() => SignInPopup.Open();

        public void OpenSettings() => PopupPool.OpenPopup<SettingsPopup>(true);

        public float? TabBarHeight => TabBar.instance?.GetTabHeight();
    }
}
