namespace Avatarium.Home;

/// <summary>The coin label: shows the balance, redraws on every coin change, and opens the shop when tapped (if allowed).</summary>
public sealed class CoinLabel : Behaviour
{
    public Text? coinText;
    public bool isCanClick = true;

    protected override void Awake()
    {
        Refresh();
        AppEvents.CoinChanged += Refresh;
    }

    protected override void OnDestroy() => AppEvents.CoinChanged -= Refresh;

    public void Refresh()
    {
        if (coinText != null) coinText.Value = GardenStoredValues.instance.coinLV.GetLocalVal().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void CoinClick()
    {
        if (!isCanClick) return;
        PopupPool.OpenPopup<ShopPopup>(true);
    }
}
