/*
 * Draws one calendar day from the sign-in record and the day's reward. SignInPopupLayout creates
 * the nodes, and SignInPopup.Init calls Show again on each refresh, so Show first resets the cell
 * and then applies the day's state.
 */
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>One day of the sign-in calendar: its coins, collected, today's highlight, or still to come.</summary>
public sealed class SignInDayCell : Behaviour
{
    public Node? TodayHighlight { get; set; }
    public Node? CollectedIcon { get; set; }
    public Text? DayText { get; set; }
    public SpriteSwap? Icon { get; set; }
    public Text? CoinText { get; set; }
    public Rgba TextColor { get; set; } = UiPalette.Text;
    public Rgba CollectedColor { get; set; } = new(0.58f, 0.52f, 0.47f, 1f);

    public void Show(int selfIndex, SignInRecord signVO, SignInDayReward signListVO)
    {
        // The index counts from 0 but the label from 1, so index 0 reads as day 1.
        DayText?.SetTerm("sign_popup_day", new Dictionary<string, object> { ["0"] = selfIndex + 1 });
        if (CoinText != null) CoinText.Value = signListVO.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        TodayHighlight?.SetActive(false);
        CollectedIcon?.SetActive(false);
        Icon?.SwapEnabled(false);
        SetTextColor(TextColor);
        bool today = selfIndex == signVO.DayIndex;
        // With DayIndex 2, cells 0 and 1 are collected; cell 2 joins them once today is claimed
        // and is highlighted until then.
        if (selfIndex < signVO.DayIndex || (today && signVO.IsClaimedToday))
        {
            CollectedIcon?.SetActive(true);
            Icon?.SwapEnabled(true);
            SetTextColor(CollectedColor);
        }
        if (today && !signVO.IsClaimedToday) TodayHighlight?.SetActive(true);
    }

    private void SetTextColor(Rgba color)
    {
        if (DayText != null) DayText.Color = color;
        if (CoinText != null) CoinText.Color = color;
    }
}
