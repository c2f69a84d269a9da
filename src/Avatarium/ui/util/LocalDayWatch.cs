using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.UI;

/// <summary>
/// Notices that the local calendar day has changed while a screen is open: checked every frame (cheap) and when the
/// app returns from the background, so daily offers open at local midnight without a restart.
/// </summary>
public sealed class LocalDayWatch : Behaviour
{
    private DateTime _day;

    /// <summary>Runs once each time the local date differs from the one last seen.</summary>
    public Action? DayChanged { get; set; }

    /// <summary>Takes today as seen (after the owner has drawn today's state).</summary>
    public void Seen() => _day = TimeUtil.NowProvider().Date;

    protected override void Awake()
    {
        Seen();
        AppFocus.Changed += OnFocusChanged;
    }

    protected override void OnDestroy() => AppFocus.Changed -= OnFocusChanged;

    // A new day is noticed within the couple of seconds a still window sleeps at most.
    protected override bool NeedsEveryFrame => false;

    protected override void Update() => Check();

    private void OnFocusChanged(bool inBackground)
    {
        if (!inBackground) Check();
    }

    private void Check()
    {
        if (TimeUtil.NowProvider().Date == _day) return;
        Seen();
        DayChanged?.Invoke();
    }
}
