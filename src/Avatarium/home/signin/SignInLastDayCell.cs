namespace Avatarium.Home;

/// <summary>The seventh day: its coins and the cycle's avatar, built once per cell.</summary>
public sealed class SignInLastDayCell : Behaviour
{
    /// <summary>Small enough that the crown and the shoulders both stay inside the card's round frame.</summary>
    public const float PreviewSize = 172f;

    public Text? coinText;
    public LayeredAvatarView? previewUI;
    public Node? signedIcon;
    public AvatarRecord? rewardObj;

    /// <summary>The cycle the avatar was built for; a later cycle builds its own.</summary>
    private int _builtLoop;

    public void SetItemData(SignInRecord signVO, SignInDayReward signListVO)
    {
        if (rewardObj == null || _builtLoop != signVO.loopNum)
        {
            rewardObj = SignInChestAvatar.Build(signVO.loopNum);
            _builtLoop = signVO.loopNum;
        }
        if (previewUI != null && rewardObj != null)
        {
            previewUI.Init(PreviewSize, PreviewSize);
            previewUI.InitCustomPreview(rewardObj, true, true, true);
        }
        if (coinText != null) coinText.Value = signListVO.signRewardVal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        signedIcon?.SetActive(signVO.curSignPos == MakerStoredValues.StoredSignIn.SIGN_MAX_NUM - 1 && signVO.isSigned);
    }
}
