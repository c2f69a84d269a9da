using Avatarium.Engine;

namespace Avatarium.Garden;

/// <summary>The arrival area over the top bar: every flying item whose body enters it is credited once by the top bar.</summary>
public sealed class GardenArrivalArea(GardenRoom garden) : Behaviour
{
    private TriggerArea? _area;

    protected override void Awake() => _area = Node.GetOrAddComponent<TriggerArea>();

    protected override void OnEnable()
    {
        if (_area != null) _area.BodyEntered += OnBodyEntered;
    }

    protected override void OnDisable()
    {
        if (_area != null) _area.BodyEntered -= OnBodyEntered;
    }

    private void OnBodyEntered(KinematicBody body)
    {
        GardenItemFlight? item = body.Node.GetComponent<GardenItemFlight>();
        if (item == null || !item.IsFlying || !item.TryClaimArrival()) return;
        garden.Screen.TopBar.PlayFlash(item);
    }
}
