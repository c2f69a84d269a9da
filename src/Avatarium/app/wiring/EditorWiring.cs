/*
 * Joins the editor to the app root through two adapters, one passing on the root's data, the other
 * opening popups and building the coin label. Connect has to run before RegisterLayouts, which
 * hands over the value root.EditorServices has at that moment.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.UI;
namespace Avatarium.App;

/// <summary>The editor's needs of the home room (rating prompt, coin shop, coin label), as an adapter over its public types.</summary>
internal static class EditorWiring
{
    public static void Connect(AppRoot root) => root.EditorServices = new EditorServicesAdapter(root);

    /// <summary>Registers the editor's layouts with what the root holds for it.</summary>
    public static void RegisterLayouts(AppRoot root) =>
        EditorLayouts.RegisterAll(new EditorSeams(root.SavedAvatars, new EditorDataAdapter(root), root.RewardedAds, root.Events, root.EditorServices));

    /// <summary>
    /// Each property reads the root again at every access, so an object replaced there is seen at
    /// the next read.
    /// </summary>
    private sealed class EditorDataAdapter(AppRoot root) : IEditorData
    {
        public AppState State => root.State;
        public EditState EditState => root.EditState;
        public MakerStoredValues MakerValues => root.MakerValues;
        public GardenStoredValues GardenValues => root.GardenValues;
        public Coins Coins => root.Coins;
        public CatalogData Catalog => root.Catalog;
        public CatalogLoader CatalogLoader => root.CatalogLoader;
        public WonChestSets WonChests => root.WonChests;
        public UnlockedParts UnlockedParts => root.UnlockedParts;
        public UnlockedPartTypes UnlockedPartTypes => root.UnlockedPartTypes;
        public EditedPartColors PartColors => root.PartColors;
        public UndoHistory UndoHistory => root.UndoHistory;
    }

    private sealed class EditorServicesAdapter(AppRoot root) : IEditorServices
    {
        /// <summary>
        /// The rate address falls back to the store link and is empty when neither is set, which
        /// gives false here.
        /// </summary>
        public bool CanOfferRating => root.Home.Links.Addresses.Rate.Length > 0;

        public void OfferRating() => PopupPool.OpenPopup<RatingPopup>(true);

        public void OpenShop() => PopupPool.OpenPopup<ShopPopup>(true);

        /// <summary>
        /// The home room is looked up only when a label is built, so it must be connected by then,
        /// not before Connect.
        /// </summary>
        public Node BuildCoinLabel(Vector2 position) => CoinLabelLayout.Build(root.Home.Data, position);
    }
}
