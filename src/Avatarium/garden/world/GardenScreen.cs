namespace Avatarium.Garden;

/// <summary>The idle game screen's root: counts the visit and gives the first-visit gift (30 meat and an egg).</summary>
public sealed class GardenScreen : Behaviour
{
    public const string Page = "SGame_Page";

    public static GardenScreen? instance;

    /// <summary>The screen's root canvas; energy items and flying pieces travel on it.</summary>
    public Node? Canvas { get; set; }

    /// <summary>The layer over the HUD (and under popups) that flying items travel on; the canvas when unset.</summary>
    public Node? FlightLayer { get; set; }

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start()
    {
        if (instance != this) return;
        GardenAnalytics.Event(Page, "SGame_InNum");
        if (GardenStoredValues.instance.FirstVisitGifts.Get() > 0) return;
        GardenActions.instance.GiveFirstVisitGift();
        GardenWorldHooks.UpdateMeat?.Invoke();
        GardenDirector.instance?.DropItem(GardenDropKind.Egg, null);
    }
}
