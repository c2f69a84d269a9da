/*
 * Shows one egg's state and moves it from counting down to ready. Init places the egg and hands
 * its record to ShowState, which redraws everything and starts Countdown for a waiting timer.
 * Countdown ends by calling ModifyStateTo, which changes the record, puts it back in the shared
 * egg list and redraws. Coming back to the app restarts the countdown from the clock, and a tap
 * opens a popup through SGameWorldHooks.
 */
namespace Avatarium.SGame;

/// <summary>
/// One egg in its slot: waiting for an avatar, counting down against the clock (also across leaving the app),
/// or ready to hatch. A tap opens the popup of its state.
/// </summary>
public sealed class SGIndex_EggUI : Behaviour, IPointerClickHandler
{
    public Node? waitSel;
    public Node? waitTimer;
    public Node? waitGet;
    public Text? waitTimerText;
    public SGame_SpriteSwap? egg;
    public SGIndex_PoseAnim? pose;
    public SGame_EggVO? eggVO;
    public Job? runTimer;

    public void Init(IReadOnlyList<Node> anchors, SGame_EggVO vo)
    {
        // A putPos outside the anchors, such as -1 or 3 with three anchors, leaves the node where
        // it is.
        if (vo.putPos >= 0 && vo.putPos < anchors.Count) Node.WorldPosition = anchors[vo.putPos].WorldPosition;
        ShowState(vo);
    }

    public void ShowState(SGame_EggVO vo)
    {
        eggVO = vo;
        // The previous state's countdown must stop here, or it would go on and later turn this egg
        // to waitGet.
        runTimer?.Cancel();
        runTimer = null;
        waitSel?.SetActive(false);
        waitTimer?.SetActive(false);
        waitGet?.SetActive(false);
        switch (vo.type)
        {
            case SGame_EggVO_TypeEnum.waitSel:
                egg?.SwapEnabled(false);
                waitSel?.SetActive(true);
                pose?.Play("waitSel");
                break;
            case SGame_EggVO_TypeEnum.waitTimer:
                egg?.SwapEnabled(false);
                waitTimer?.SetActive(true);
                pose?.Play("waitTimer");
                runTimer = Scheduler.Run(this, Countdown());
                break;
            case SGame_EggVO_TypeEnum.waitGet:
                egg?.SwapEnabled(true);
                waitGet?.SetActive(true);
                pose?.Play("waitGet");
                break;
        }
    }

    /// <summary>
    /// The avatarId and completeTimer are stored only when the new type is waitTimer; for other
    /// types they are ignored, so the "" and 0 passed by Countdown leave the record's values alone.
    /// </summary>
    public void ModifyStateTo(SGame_EggVO_TypeEnum type, string avatarId, long completeTimer)
    {
        if (eggVO == null) return;
        SGame_EggVO_TypeEnum old = eggVO.type;
        eggVO.type = type;
        if (type == SGame_EggVO_TypeEnum.waitTimer)
        {
            eggVO.avatarId = avatarId;
            eggVO.completeTimer = completeTimer;
        }
        SGame_ValuesVariableDM.instance.eggListLV.ReplaceVal(eggVO, "eggId");
        DebugUtil.Log(string.Format("SGIndex_EggUI ({0}): state changed ({1} -> {2})", Node.Name, old, type));
        ShowState(eggVO);
    }

    public void OnPointerClick(PointerEvent e) => EggClick(e);

    public void EggClick(object? sender)
    {
        // Before the first ShowState there is no record, and a tap does nothing, not even the
        // sound.
        if (eggVO == null) return;
        SGameSound.Play(a => a.buttonClick);
        switch (eggVO.type)
        {
            case SGame_EggVO_TypeEnum.waitSel:
                SGameTrace.Event("SGame_EggUI", "Egg_WaitSel_Ck");
                SGameWorldHooks.OpenAvatarSelPopup?.Invoke(this);
                break;
            case SGame_EggVO_TypeEnum.waitTimer:
                SGameTrace.Event("SGame_EggUI", "Egg_WaitTime_Ck");
                SGameWorldHooks.OpenEggConfirmPopup?.Invoke(this);
                break;
            case SGame_EggVO_TypeEnum.waitGet:
                SGameTrace.Event("SGame_EggUI", "Egg_WaitHatch_Ck");
                SGameWorldHooks.OpenGetAvatarPopup?.Invoke(this);
                break;
        }
    }

    /// <summary>Removes the egg object (after hatching).</summary>
    public void ToDestory()
    {
        runTimer?.Cancel();
        Node.Destroy();
    }

    /// <summary>
    /// Paired with OnDestroy: a handler left subscribed would keep a destroyed egg reachable and
    /// still being called.
    /// </summary>
    protected override void Awake() => AppFocus.Changed += OnAppFocusChanged;

    protected override void OnDestroy() => AppFocus.Changed -= OnAppFocusChanged;

    private void OnAppFocusChanged(bool inBackground)
    {
        // Acts only on the return to the foreground, and only while a countdown is running.
        if (inBackground || eggVO is not { type: SGame_EggVO_TypeEnum.waitTimer } || runTimer == null) return;
        runTimer.Cancel();
        // Countdown reads the clock only when it starts. Left at 100 and resumed 60 seconds later,
        // a restarted one shows 40, however few steps ran in between.
        runTimer = Scheduler.Run(this, Countdown());
        DebugUtil.Log("SGIndex_EggUI: the user is back in the game, the countdown is adjusted");
    }

    private System.Collections.IEnumerator Countdown()
    {
        // Seconds left, taken once from the clock and then lowered by one per wait. Starting at 2
        // it shows 2, 1, 0 and then turns ready; a time already past turns ready at once.
        long left = (eggVO?.completeTimer ?? 0) - TimeUtil.GetCurTimestamp(1);
        while (true)
        {
            // Clamped because a plain cast of a long beyond int range would wrap.
            if (waitTimerText != null) waitTimerText.Value = SGame_EggTimeDM.instance.FormatTime((int)Math.Clamp(left, int.MinValue, int.MaxValue));
            if (left <= 0)
            {
                // Cleared first, since ModifyStateTo reaches ShowState, which would otherwise
                // cancel the very job that is running this code.
                runTimer = null;
                ModifyStateTo(SGame_EggVO_TypeEnum.waitGet, "", 0);
                yield break;
            }
            left -= 1;
            yield return Wait.Seconds(1f);
        }
    }
}
