using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Store;

namespace Avatarium.Home;

/// <summary>The seventh day: its coins and the cycle's avatar, built once per cell.</summary>
public sealed class SignInLastDayCell : Behaviour
{
    /// <summary>Small enough that the crown and the shoulders both stay inside the card's round frame.</summary>
    public const float PreviewSize = 172f;

    public Text? CoinText { get; set; }
    public LayeredAvatarView? Preview { get; set; }
    public Node? CollectedIcon { get; set; }
    public AvatarRecord? RewardAvatar { get; set; }

    /// <summary>The catalog the cycle's avatar is built from, set by the layout builder.</summary>
    public HomeData Data { get; set; } = null!;

    /// <summary>The cycle the avatar was built for; a later cycle builds its own.</summary>
    private int _builtLoop;

    public void Show(SignInRecord signVO, SignInDayReward signListVO)
    {
        if (RewardAvatar == null || _builtLoop != signVO.Cycle)
        {
            RewardAvatar = SignInChestAvatar.Build(Data, signVO.Cycle);
            _builtLoop = signVO.Cycle;
        }
        if (Preview != null && RewardAvatar != null)
        {
            Preview.Init(PreviewSize, PreviewSize);
            Preview.Show(RewardAvatar, true, true, true);
        }
        if (CoinText != null) CoinText.Value = signListVO.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        CollectedIcon?.SetActive(signVO.DayIndex == MakerStoredValues.StoredSignIn.DaysInCycle - 1 && signVO.IsClaimedToday);
    }
}
