/*
 * Builds the shop's fixed parts in Build and its coin pack entries in BuildItem. Build leaves the
 * Items box empty and stores it as the popup's PackList; at each opening ShopPopup.OnSpawned
 * clears that box and adds one BuildItem node per pack. Both methods hand the HomeDependencies to
 * the component they create, and ShopPopup reads its events, packs, coins and ads from there.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the coin shop: title, balance, the coin pack entries, the video offer and the close button.</summary>
public static class ShopPopupLayout
{
    public static Node Build(HomeDependencies home)
    {
        Node root = UiKit.PopupRoot(nameof(ShopPopup));
        ShopPopup popup = root.AddComponent<ShopPopup>();
        // This has to be set before the popup is first spawned, because OnSpawned reads
        // Dependencies straight away.
        popup.Dependencies = home;
        Node panel = root.Add(UiKit.Picture("Panel", "UI/Coins/Shop_panel", new Vector2(0, 30)));
        UiKit.Label(panel, "TitleText", "shop_popup_title", new Vector2(0, 330), new Vector2(420, 64), 46, UiPalette.Text, bold: true);
        panel.Add(CoinLabelLayout.Build(home.Data, new Vector2(0, 196), isCanClick: false));

        // Nodes placed in this box here would be lost, as RebuildItems destroys its children at
        // each opening.
        popup.PackList = panel.Add(UiKit.Box("Items", new Vector2(0, 30), new Vector2(600, 200)));

        Node ad = panel.Add(UiKit.Picture("AdItem", "UI/Coins/Shop_entry", new Vector2(0, -188)));
        ad.Add(UiKit.Picture("Icon", "UI/Coins/Coin_video", new Vector2(-200, 0), raycast: false));
        UiKit.Label(ad, "TitleText", "shop_popup_ad_title", new Vector2(-30, 30), new Vector2(240, 44), 30, UiPalette.Text, bold: true);
        // No term is given because the text needs a number: OnSpawned sets the term with the ad
        // reward filled in.
        popup.AdCoinsText = UiKit.Label(ad, "CoinText", null, new Vector2(-30, -22), new Vector2(240, 44), 30, UiPalette.PrimaryDeep, bold: true);
        Node adBtn = ad.Add(UiKit.Picture("AdBtn", "UI/Coins/Button_watch", new Vector2(175, 0)));
        adBtn.Add(UiKit.Picture("AdIcon", "UI/Common/Icon_ad", new Vector2(-50, 4), new Vector2(44, 44), raycast: false));
        UiKit.Label(adBtn, "Text", "shop_popup_ad_btn", new Vector2(18, 4), new Vector2(110, 44), 28, UiPalette.TextOnDark, bold: true);
        adBtn.AddComponent<AnimatedButton>().AddListener(popup.AdClick);

        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(280, 350)));
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }

    /// <summary>One coin pack entry "Item_" + pack, filled from the store by its <see cref="CoinPackEntry"/>.</summary>
    public static Node BuildItem(string pack, int index, HomeDependencies home)
    {
        // Entries stack downwards in steps of 190 within the Items box: index 0 sits at y 0, index
        // 1 at -190, index 2 at -380.
        Node entry = UiKit.Picture("Item_" + pack, "UI/Coins/Shop_entry", new Vector2(0, -index * 190));
        entry.Add(UiKit.Picture("Icon", "UI/Coins/Coin_pack", new Vector2(-200, 0), new Vector2(130, 104), raycast: false));
        Text coin = UiKit.Label(entry, "CoinText", null, new Vector2(-30, 20), new Vector2(240, 56), 40, UiPalette.Text, bold: true);
        UiKit.Label(entry, "CoinCaption", "shop_popup_coins", new Vector2(-30, -30), new Vector2(240, 36), 24, UiPalette.Text.WithAlpha(0.7f));
        Node priceNode = entry.Add(UiKit.Picture("PriceBtn", "UI/Coins/Button_price", new Vector2(175, 0)));
        Text price = UiKit.Label(priceNode, "PriceText", null, new Vector2(0, 4), new Vector2(160, 48), 30, UiPalette.TextOnDark, bold: true);
        AnimatedButton button = priceNode.AddComponent<AnimatedButton>();
        CoinPackEntry item = entry.AddComponent<CoinPackEntry>();
        item.Dependencies = home;
        // Init takes this entry's own texts and button, so they have to exist by now; the coin and
        // price texts were made without a term and are left for the item to fill.
        item.Init(pack, coin, price, button);
        button.AddListener(item.PriceClick);
        return entry;
    }
}
