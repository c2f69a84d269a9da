using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.Services;
using Avatarium.UI;

namespace Avatarium.App;

/// <summary>The saved-avatars screens' needs of the editor, the home page, sharing and the idle game, as adapters over their public types.</summary>
internal static class SavedAvatarsWiring
{
    public static void Connect(AppRoot root)
    {
        root.AvatarEditor = new AvatarEditorAdapter(root.EditState);
        root.SavedAvatarsServices = new SavedAvatarsServicesAdapter(root);
    }

    /// <summary>Registers the saved-avatars layouts with what the root holds for them.</summary>
    public static void RegisterLayouts(AppRoot root) =>
        SavedAvatarsLayouts.RegisterAll(new SavedAvatarsSeams(root.SavedAvatars, new SavedAvatarsDataAdapter(root), root.RewardedAds, root.Events, root.AvatarEditor, root.SavedAvatarsServices, root.CodeClipboard));

    private sealed class SavedAvatarsDataAdapter(AppRoot root) : ISavedAvatarsData
    {
        public MakerStoredValues MakerValues => root.MakerValues;
        public CatalogLoader CatalogLoader => root.CatalogLoader;
        public ISharedDataLoader SharedData => root;
    }

    private sealed class AvatarEditorAdapter(EditState editState) : IAvatarEditor
    {
        public void Open(AvatarEditMode mode, AvatarRecord? record) => EditorLayouts.OpenEditor(mode, record);

        public void Select(AvatarRecord record) => editState.SetAvatar(record, EditState.AvatarCopyMode.None);

        public AvatarRecord Selected => editState.Avatar;
    }

    private sealed class SavedAvatarsServicesAdapter(AppRoot root) : ISavedAvatarsServices
    {
        public void Share(AvatarRecord record) => Sharing.SharePicture(root.Services.Share, AvatarImageMaker.Render(null, record, false));

        public void OpenGarden() => Scenes.LoadScene(Scenes.GardenScene);

        // A saved avatar deleted in the collection takes its eggs and dragons out of the garden at once.
        public void AvatarDeleted(string id) => root.Garden.Writes.ReleaseAvatar(id);

        public void OpenSignIn() => SignInPopup.Open();

        public void OpenSettings() => PopupPool.OpenPopup<SettingsPopup>(true);

        public float? TabBarHeight => root.Home.Tabs?.GetTabHeight();
    }
}
