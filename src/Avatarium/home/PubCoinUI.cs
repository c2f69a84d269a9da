namespace Avatarium.Home;

/// <summary>The coin label: shows the balance, redraws on every coin change, and opens the shop when tapped (if allowed).</summary>
public sealed class PubCoinUI : Behaviour
{
    public Text? coinText;
    public bool isCanClick = true;

    protected override void Awake()
    {
        Refresh();
        EventManager.CoinChanged += Refresh;
    }

    protected override void OnDestroy() => EventManager.CoinChanged -= Refresh;

    public void Refresh()
    {
        if (coinText != null) coinText.Value = SGame_ValuesVariableDM.instance.coinLV.GetLocalVal().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void CoinClick()
    {
        if (!isCanClick) return;
        PoolUtil.OpenPopup<ShopPopup>(true);
    }
}
