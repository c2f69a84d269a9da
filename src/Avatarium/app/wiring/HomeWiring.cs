namespace Avatarium.App;

/// <summary>The home room's connections: the editor it opens from the try page, sharing for the rolled avatar, and
/// the rating prompt it lends the editor.</summary>
internal static class HomeWiring
{
    public static void Connect(AppRoot root)
    {
        TryAvatarPage.OpenEditor = avatar => EditorLayouts.OpenEditor(AvatarEditMode.ADD, avatar, EditorPopup.TryAvatarModule);
        RolledAvatarPopup.ShareTexture = Sharing.ShareTexture;
        EditorHooks.OpenRatingPopup = () => PopupPool.OpenPopup<RatingPopup>(true);
        EditorHooks.RatingAvailable = () => AppLinks.RateUrl.Length > 0;
    }
}
