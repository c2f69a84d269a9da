namespace Avatarium.Home;

/// <summary>One day of the sign-in calendar: its coins, collected, today's highlight, or still to come.</summary>
public sealed class SignInDayCell : Behaviour
{
    public Node? selBg;
    public Node? signedIcon;
    public Text? dayText;
    public SpriteSwap? icon;
    public Text? coinText;
    public Rgba defColor = UiPalette.Text;
    public Rgba signedColor = new(0.58f, 0.52f, 0.47f, 1f);

    public void SetItemData(int selfIndex, SignInRecord signVO, SignInDayReward signListVO)
    {
        dayText?.SetTerm("sign_popup_day", new Dictionary<string, object> { ["0"] = selfIndex + 1 });
        if (coinText != null) coinText.Value = signListVO.signRewardVal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        selBg?.SetActive(false);
        signedIcon?.SetActive(false);
        icon?.SwapEnabled(false);
        SetTextColor(defColor);
        bool today = selfIndex == signVO.curSignPos;
        if (selfIndex < signVO.curSignPos || (today && signVO.isSigned))
        {
            signedIcon?.SetActive(true);
            icon?.SwapEnabled(true);
            SetTextColor(signedColor);
        }
        if (today && !signVO.isSigned) selBg?.SetActive(true);
    }

    private void SetTextColor(Rgba color)
    {
        if (dayText != null) dayText.Color = color;
        if (coinText != null) coinText.Color = color;
    }
}
