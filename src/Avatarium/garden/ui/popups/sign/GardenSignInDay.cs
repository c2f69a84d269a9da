/*
 * Draws one card of the sign-in calendar from its own index, the index of the current day and the
 * reward. Init switches everything off and then turns on only what fits the state, so it can run
 * again on the same card, as happens when the popup refreshes after a change of day.
 */
using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Garden;

/// <summary>One day of the idle game's sign-in calendar: its number, its reward, and whether it is past, today or to come.</summary>
public sealed class GardenSignInDay : Behaviour
{
    public Node? TodayBackground { get; set; }
    public Node? ClaimedMark { get; set; }
    public Node? TodayText { get; set; }
    public Node? DayView { get; set; }
    public Text? DayViewText { get; set; }
    public Image? MeatItem { get; set; }
    public Image? CoinItem { get; set; }
    public Text? AmountText { get; set; }

    public List<Image?> Items => [MeatItem, CoinItem];

    public void Init(int selfIndex, int curIndex, GardenSignInDayReward vo)
    {
        foreach (Image? item in Items) item?.Node.SetActive(false);
        TodayBackground?.SetActive(false);
        ClaimedMark?.SetActive(false);
        TodayText?.SetActive(false);
        DayView?.SetActive(false);
        DayViewText?.SetTerm("SGame_SignPopup_Day", new Dictionary<string, object> { ["0"] = selfIndex + 1 });

        // Any other kind shows no icon, though the amount is still written.
        Image? icon = vo.RewardKind switch { 1 => MeatItem, 2 => CoinItem, _ => null };
        if (icon != null)
        {
            icon.Node.SetActive(true);
            // Clears the grey that an earlier Init may have left while this day was still to come.
            icon.Material = Material.None;
        }
        if (AmountText != null) AmountText.Value = string.Format("x{0}", vo.Amount);

        if (selfIndex < curIndex)
        {
            ClaimedMark?.SetActive(true);
        }
        else if (selfIndex == curIndex)
        {
            TodayText?.SetActive(true);
            TodayBackground?.SetActive(true);
        }
        else
        {
            DayView?.SetActive(true);
            if (icon != null) icon.Material = Material.Grey;
        }
    }
}
