namespace Avatarium.Garden;

/// <summary>One day of the idle game's sign-in calendar: its number, its reward, and whether it is past, today or to come.</summary>
public sealed class GardenSignInDay : Behaviour
{
    public Node? selBg;
    public Node? okView;
    public Node? todayText;
    public Node? dayView;
    public Text? dayViewText;
    public Image? footItem;
    public Image? currencyItem;
    public Text? itemText;

    public List<Image?> mItems => [footItem, currencyItem];

    public void Init(int selfIndex, int curIndex, GardenSignInDayReward vo)
    {
        foreach (Image? item in mItems) item?.Node.SetActive(false);
        selBg?.SetActive(false);
        okView?.SetActive(false);
        todayText?.SetActive(false);
        dayView?.SetActive(false);
        dayViewText?.SetTerm("SGame_SignPopup_Day", new Dictionary<string, object> { ["0"] = selfIndex + 1 });

        Image? icon = vo.signRewardType switch { 1 => footItem, 2 => currencyItem, _ => null };
        if (icon != null)
        {
            icon.Node.SetActive(true);
            icon.Material = Material.None;
        }
        if (itemText != null) itemText.Value = string.Format("x{0}", vo.signRewardVal);

        if (selfIndex < curIndex) okView?.SetActive(true);
        else if (selfIndex == curIndex)
        {
            todayText?.SetActive(true);
            selBg?.SetActive(true);
        }
        else
        {
            dayView?.SetActive(true);
            if (icon != null) icon.Material = Material.Grey;
        }
    }
}
