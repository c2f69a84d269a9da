using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.Services;
using Avatarium.UI;

namespace Avatarium.App;

/// <summary>The home room's needs of the other rooms: its shop, links and sharing over the services room, the editor,
/// the idle game and the saved avatars' screens and data.</summary>
internal static class HomeWiring
{
    public static void Connect(AppRoot root)
    {
        root.Home = new HomeDependencies(root.Coins, root.Events, root.RewardedAds, new ShopAdapter(root.Services), new LinksAndSharingAdapter(root.Services.Share), new OtherScreensAdapter(root), new SavedAvatarsAdapter(root),
            new HomeData(() => root.MakerValues, () => root.GardenValues, () => root.CatalogLoader, () => root.Catalog, () => root.FreeRolls, () => root.SoundSwitches));
    }

    /// <summary>The editor and the saved avatars' picker, opened as their rooms open them.</summary>
    private sealed class OtherScreensAdapter(AppRoot root) : IOtherScreens
    {
        // The maker button opens the editor as the saved-avatars screens do (read at the tap: the editor's seam is
        // connected after this room's).
        public void OpenEditorOnNewAvatar(AvatarRecord avatar) => root.AvatarEditor.Open(AvatarEditMode.Add, avatar);

        public void OpenEditorOnOfferedAvatar(AvatarRecord avatar) => EditorLayouts.OpenEditor(AvatarEditMode.Add, avatar, EditorPopup.TryAvatarModule);

        public void OpenAvatarPicker() => PopupPool.OpenPopup<AvatarPickerPopup>(true);

        public void OpenBackup() => PopupPool.OpenPopup<BackupPopup>(true).Init();
    }

    /// <summary>The saved-avatar store and the unlocked parts of the root's run state, which exist once the main
    /// scene is built (the home screens live in it).</summary>
    private sealed class SavedAvatarsAdapter(AppRoot root) : ISavedAvatars
    {
        public bool IsLoaded => root.State.IsLoaded;

        public string? TakePendingNotice() => root.SavedAvatars.TakePendingNotice();

        public bool KeepGift(AvatarRecord avatar, string id, IReadOnlyList<(string Key, object Value)> alongside)
        {
            List<string?> pictures = [.. avatar.Types.Values.Select(part => part.PictureName)];
            if (!root.SavedAvatars.Add(avatar, id, [.. alongside, root.UnlockedParts.StoredValueWith(pictures)])) return false;
            root.UnlockedParts.Unlocked(pictures);
            AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
            return true;
        }
    }

    /// <summary>The shop over the purchase controller, which exists from the main scene's start on; before it, the
    /// store counts as still loading.</summary>
    private sealed class ShopAdapter(ServicesRoom services) : IShop
    {
        private static readonly string[] _allPacks = Enum.GetNames<ShopProduct>();

        public ShopState State => (services.LivePurchases?.InitState ?? Purchases.InitStatus.None) switch
        {
            Purchases.InitStatus.Succeeded => ShopState.Ready,
            Purchases.InitStatus.Failed => ShopState.Failed,
            _ => ShopState.Loading,
        };

        public IReadOnlyList<string> Packs => _allPacks;

        public int CoinsOf(string pack) => services.PurchaseStore.GetValue(Product(pack));

        public string PriceOf(string pack) => services.PurchaseStore.GetPrice(Product(pack));

        public void Buy(string pack, Action<PurchaseOutcome> done) =>
            Controller.Buy(Product(pack), (status, message, record) =>
                done(new PurchaseOutcome(Result(status, message), status.ToString(), message, record?.Name, record?.Value)));

        private Purchases Controller =>
            services.LivePurchases ?? throw new InvalidOperationException("The purchase controller is not running: the shop sells only once it is ready.");

        private static ShopProduct Product(string pack) => Enum.Parse<ShopProduct>(pack);

        private static PurchaseResult Result(PurchaseStatus status, string message) => status == PurchaseStatus.Success
            ? PurchaseResult.Bought
            : message switch
            {
                LocalPurchaseStore.CancelledMessage => PurchaseResult.Cancelled,
                LocalPurchaseStore.NotRecordedMessage or Purchases.CoinsNotStoredMessage => PurchaseResult.NotRecorded,
                LocalPurchaseStore.DeclinedMessage => PurchaseResult.Declined,
                Purchases.BalanceFullMessage => PurchaseResult.BalanceFull,
                _ => PurchaseResult.Failed,
            };
    }

    /// <summary>Links from the services settings' "links" (read at each use: they may be reloaded), the browser through
    /// the external opener, sharing through the share page.</summary>
    private sealed class LinksAndSharingAdapter(DesktopShare share) : ILinksAndSharing
    {
        public LinkAddresses Addresses
        {
            get
            {
                LinksSettings links = ServicesSettings.Current.links;
                string rate = !string.IsNullOrEmpty(links.rate) ? links.rate : links.store ?? "";
                return new LinkAddresses(links.privacy ?? "", links.community ?? "", links.video ?? "", links.email ?? "", rate);
            }
        }

        public bool OpenUrl(string url) => ExternalOpener.OpenUrl(url);

        public void ShareInvitation() => Sharing.ShareText(share);

        public void SharePicture(RgbaImage image) => Sharing.SharePicture(share, image);

        public void PictureAdded(string path) => SystemCalls.RefreshAlbum(path);
    }
}
