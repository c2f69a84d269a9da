using Avatarium.Engine;

namespace Avatarium.Garden;

/// <summary>The idle game screen's root: counts the visit and gives the first-visit gift (30 meat and an egg).</summary>
public sealed class GardenScreen(GardenRoom garden) : Behaviour
{
    public const string Page = "SGame_Page";

    /// <summary>The screen's root canvas; energy items and flying pieces travel on it.</summary>
    public Node? Canvas { get; set; }

    /// <summary>The layer over the HUD (and under popups) that flying items travel on; the canvas when unset.</summary>
    public Node? FlightLayer { get; set; }

    /// <summary>The parts of this screen, handed over by its builder.</summary>
    public GardenScreenParts? Parts { get; set; }

    /// <summary>The room this screen belongs to.</summary>
    public GardenRoom Garden => garden;

    protected override void OnDestroy()
    {
        if (Parts != null) garden.ForgetScreen(Parts);
    }

    protected override void Start()
    {
        garden.Trace(Page, "SGame_InNum");
        if (garden.Values.FirstVisitGifts.Get() > 0) return;
        // A gift the store refused brings no egg either: the next visit gives both (the store's tip says why).
        if (!garden.Actions.GiveFirstVisitGift()) return;
        garden.Screen.TopBar.UpdateMeat();
        garden.Screen.Director.DropItem(GardenDropKind.Egg, null);
    }
}
