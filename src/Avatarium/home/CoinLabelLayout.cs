using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the coin label: a cream pill with the coin icon, the balance and a small plus badge.</summary>
public static class CoinLabelLayout
{
    public static readonly Vector2 Size = new(220, 76);

    /// <summary>A coin label named "CoinLabel" at <paramref name="position"/> in its parent, showing the balance of <paramref name="data"/>.</summary>
    public static Node Build(HomeData data, Vector2 position, bool isCanClick = true, Vector2? anchor = null)
    {
        Node root = UiKit.Picture("PubCoinUI", "UI/Coins/Coin_label", position, Size);
        root.Anchor = anchor ?? new Vector2(0.5f, 0.5f);
        root.Add(UiKit.Picture("CoinIcon", "UI/Coins/Coin_icon", new Vector2(-72, 2), new Vector2(64, 64), raycast: false));
        Text text = UiKit.Label(root, "CoinText", null, new Vector2(8, 2), new Vector2(110, 50), 32, UiPalette.Text, bold: true);
        if (isCanClick) root.Add(UiKit.Picture("PlusIcon", "UI/Coins/Coin_plus", new Vector2(80, 2), new Vector2(40, 40), raycast: false));
        CoinLabel ui = root.AddComponent<CoinLabel>();
        ui.OpensShop = isCanClick;
        ui.Data = data;
        ui.CoinText = text;
        ui.Refresh();
        root.AddComponent<AnimatedButton>().AddListener(ui.CoinClick);
        return root;
    }
}
