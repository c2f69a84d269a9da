namespace Avatarium.SGame;

/// <summary>The three guide views shown over the scene while the user learns to tap dragons for energy; one at a time.</summary>
public sealed class SGame_SysGuideUI : Behaviour
{
    public static SGame_SysGuideUI? instance;

    public Node? tapItView;
    public Node? goTapItView;
    public Node? fullEnergyView;
    public List<Node?> mViews = [];

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void Start() => FillViews();

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void HideAll()
    {
        FillViews();
        foreach (Node? view in mViews) view?.SetActive(false);
    }

    public void Show(SGame_SysGuideUI_StepEnum step)
    {
        HideAll();
        int index = (int)step - 1;
        if (index >= 0 && index < mViews.Count) mViews[index]?.SetActive(true);
    }

    /// <summary>The view of a step is showing (tests and scripts).</summary>
    public bool IsShowing(SGame_SysGuideUI_StepEnum step)
    {
        FillViews();
        int index = (int)step - 1;
        return index >= 0 && index < mViews.Count && mViews[index] is { ActiveSelf: true };
    }

    // A step may be asked for in the frame the screen is built, before Start has run.
    private void FillViews()
    {
        if (mViews.Count == 0) mViews = [tapItView, goTapItView, fullEnergyView];
    }
}
