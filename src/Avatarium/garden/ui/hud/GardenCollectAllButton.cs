namespace Avatarium.Garden;

/// <summary>The collect-all button: shown half a second after a chest pays out, it sends every piece on the scene flying.</summary>
public sealed class GardenCollectAllButton : Behaviour
{
    public const float ShowDelay = 0.5f;

    public static GardenCollectAllButton? instance;

    public Node? Button { get; set; }

    private Job? _showJob;

    protected override void Awake()
    {
        ScreenInstance.Register(ref instance, this);
        if (instance != this) return;
        GardenWorldHooks.ShowCollectAll = Show;
        GardenWorldHooks.HideCollectAll = Hide;
        GardenWorldHooks.IsCollectAllShown = IsShown;
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        GardenWorldHooks.ShowCollectAll = null;
        GardenWorldHooks.HideCollectAll = null;
        GardenWorldHooks.IsCollectAllShown = null;
        ScreenInstance.Release(ref instance, this);
    }

    public void Show()
    {
        _showJob?.Cancel();
        _showJob = Scheduler.After(this, ShowDelay, () =>
        {
            _showJob = null;
            Button?.SetActive(true);
        });
    }

    /// <summary>Hides at once; a show still waiting for its delay is dropped, so a hide is never undone by it.</summary>
    public void Hide()
    {
        _showJob?.Cancel();
        _showJob = null;
        Button?.SetActive(false);
    }

    public bool IsShown() => Button is { ActiveSelf: true };

    public void CollectClick()
    {
        Hide();
        GardenDirector.instance?.CollectAllPieces();
    }
}
