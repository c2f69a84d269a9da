using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The coin label: shows the balance, redraws on every coin change, and opens the shop when tapped (if allowed).</summary>
public sealed class CoinLabel : Behaviour
{
    public Text? CoinText { get; set; }
    public bool OpensShop { get; set; } = true;

    /// <summary>The stored values holding the balance, set by the layout builder.</summary>
    public HomeData Data { get; set; } = null!;

    protected override void Awake()
    {
        Refresh();
        AppEvents.CoinChanged += Refresh;
    }

    protected override void OnDestroy() => AppEvents.CoinChanged -= Refresh;

    public void Refresh()
    {
        if (CoinText != null) CoinText.Value = Data.GardenValues.CoinBalance.Get().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void CoinClick()
    {
        if (!OpensShop) return;
        PopupPool.OpenPopup<ShopPopup>(true);
    }
}
