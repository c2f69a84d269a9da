using System.Numerics;

namespace Avatarium.Garden;

/// <summary>
/// The chest that flies across the sky now and then: out along its path, a pause, back, then hidden for a while.
/// Tapping it and watching a rewarded ad pours out meat and coin pieces.
/// </summary>
public sealed class GardenFlyingChest : Behaviour, IPointerClickHandler
{
    public const string Page = "SGame_FlyTchestUI";

    public Node? tchestView;
    public List<Node> paths = [];
    public List<Vector2> mPathArr = [];
    public float mDuration = 8f;
    public Job? mTween;

    /// <summary>True while the chest is out (on either leg of its flight).</summary>
    public bool IsFlying => mTween != null && tchestView is { ActiveSelf: true };

    protected override void Start()
    {
        mPathArr = paths.Select(p => p.LocalPosition).ToList();
        if (tchestView == null || mPathArr.Count == 0) return;
        tchestView.SetActive(false);
        tchestView.LocalPosition = mPathArr[0];
        mTween = Scheduler.After(this, GardenTuning.chestInitialAppearanceTime, StartFly);
    }

    public void StartFly()
    {
        if (tchestView == null || mPathArr.Count == 0) return;
        mTween?.Cancel();
        mTween = Scheduler.Run(this, Fly());
        GardenAnalytics.Event(Page, "TChest_ShowNum");
    }

    public void ResetInitPos()
    {
        mTween?.Cancel();
        mTween = null;
        if (tchestView == null || mPathArr.Count == 0) return;
        tchestView.KillTweens();
        tchestView.LocalPosition = mPathArr[0];
        tchestView.SetActive(false);
        mTween = Scheduler.After(this, GardenTuning.chestSubsequentAppearanceFrequency, StartFly);
    }

    public void OnPointerClick(PointerEvent e) => ChestClick();

    public void ChestClick()
    {
        if (tchestView is not { ActiveSelf: true }) return;
        GardenSound.Play(a => a.buttonClick);
        GardenAnalytics.Event(Page, "TChest_Ad_Ck");
        RewardedAdCall.Show(() => SucCb("", 0), this);
    }

    /// <summary>The rewarded ad was watched to the end.</summary>
    public void SucCb(string text, double amount)
    {
        GardenAnalytics.Event(Page, "TChest_Ad_Ck_Completed");
        ResetInitPos();
        GardenDirector.instance?.DropItem(GardenDropKind.FoodAndCurrency, null);
        GardenWorldHooks.ShowOneKey?.Invoke();
    }

    private System.Collections.IEnumerator Fly()
    {
        Node view = tchestView!;
        view.LocalPosition = mPathArr[0];
        view.LocalScale = Vector2.One;
        view.SetActive(true);
        Tween outward = view.MovePath(mPathArr.Skip(1).ToList(), mDuration).SetEase(Ease.Linear);
        yield return Wait.Until(() => !outward.IsActive);
        yield return Wait.Seconds(3f);
        view.LocalScale = new Vector2(-1, 1);
        var back = Enumerable.Reverse(mPathArr).Skip(1).ToList();
        Tween homeward = view.MovePath(back, mDuration).SetEase(Ease.Linear);
        yield return Wait.Until(() => !homeward.IsActive);
        ResetInitPos();
    }
}
