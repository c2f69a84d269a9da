namespace Avatarium.Garden;

/// <summary>
/// One egg in its slot: waiting for an avatar, counting down against the clock (also across leaving the app),
/// or ready to hatch. A tap opens the popup of its state.
/// </summary>
public sealed class GardenEgg : Behaviour, IPointerClickHandler
{
    public Node? waitSel;
    public Node? waitTimer;
    public Node? waitGet;
    public Text? waitTimerText;
    public GardenSpriteSwap? egg;
    public GardenPoseAnimation? pose;
    public GardenEggRecord? eggVO;
    public Job? runTimer;

    public void Init(IReadOnlyList<Node> anchors, GardenEggRecord vo)
    {
        if (vo.putPos >= 0 && vo.putPos < anchors.Count) Node.WorldPosition = anchors[vo.putPos].WorldPosition;
        ShowState(vo);
    }

    public void ShowState(GardenEggRecord vo)
    {
        eggVO = vo;
        runTimer?.Cancel();
        runTimer = null;
        waitSel?.SetActive(false);
        waitTimer?.SetActive(false);
        waitGet?.SetActive(false);
        switch (vo.type)
        {
            case GardenEggState.waitSel:
                egg?.SwapEnabled(false);
                waitSel?.SetActive(true);
                pose?.Play("waitSel");
                break;
            case GardenEggState.waitTimer:
                egg?.SwapEnabled(false);
                waitTimer?.SetActive(true);
                pose?.Play("waitTimer");
                runTimer = Scheduler.Run(this, Countdown());
                break;
            case GardenEggState.waitGet:
                egg?.SwapEnabled(true);
                waitGet?.SetActive(true);
                pose?.Play("waitGet");
                break;
        }
    }

    public void ModifyStateTo(GardenEggState type, string avatarId, long completeTimer)
    {
        if (eggVO == null) return;
        GardenEggState old = eggVO.type;
        eggVO.type = type;
        if (type == GardenEggState.waitTimer)
        {
            eggVO.avatarId = avatarId;
            eggVO.completeTimer = completeTimer;
        }
        GardenStoredValues.instance.eggListLV.ReplaceVal(eggVO, "eggId");
        AppLogger.Log(string.Format("SGIndex_EggUI ({0}): state changed ({1} -> {2})", Node.Name, old, type));
        ShowState(eggVO);
    }

    public void OnPointerClick(PointerEvent e) => EggClick(e);

    public void EggClick(object? sender)
    {
        if (eggVO == null) return;
        GardenSound.Play(a => a.buttonClick);
        switch (eggVO.type)
        {
            case GardenEggState.waitSel:
                GardenAnalytics.Event("SGame_EggUI", "Egg_WaitSel_Ck");
                GardenWorldHooks.OpenAvatarSelPopup?.Invoke(this);
                break;
            case GardenEggState.waitTimer:
                GardenAnalytics.Event("SGame_EggUI", "Egg_WaitTime_Ck");
                GardenWorldHooks.OpenEggConfirmPopup?.Invoke(this);
                break;
            case GardenEggState.waitGet:
                GardenAnalytics.Event("SGame_EggUI", "Egg_WaitHatch_Ck");
                GardenWorldHooks.OpenGetAvatarPopup?.Invoke(this);
                break;
        }
    }

    /// <summary>Removes the egg object (after hatching).</summary>
    public void ToDestory()
    {
        runTimer?.Cancel();
        Node.Destroy();
    }

    protected override void Awake() => AppFocus.Changed += OnAppFocusChanged;

    protected override void OnDestroy() => AppFocus.Changed -= OnAppFocusChanged;

    private void OnAppFocusChanged(bool inBackground)
    {
        if (inBackground || eggVO is not { type: GardenEggState.waitTimer } || runTimer == null) return;
        runTimer.Cancel();
        runTimer = Scheduler.Run(this, Countdown());
        AppLogger.Log("SGIndex_EggUI: the user is back in the game, the countdown is adjusted");
    }

    private System.Collections.IEnumerator Countdown()
    {
        long left = (eggVO?.completeTimer ?? 0) - TimeUtil.GetCurTimestamp(1);
        while (true)
        {
            if (waitTimerText != null) waitTimerText.Value = GardenHatchTime.instance.FormatTime((int)Math.Clamp(left, int.MinValue, int.MaxValue));
            if (left <= 0)
            {
                runTimer = null;
                ModifyStateTo(GardenEggState.waitGet, "", 0);
                yield break;
            }
            left -= 1;
            yield return Wait.Seconds(1f);
        }
    }
}
