namespace Avatarium.Garden;

/// <summary>The arrival area over the top bar: every flying item whose body enters it is credited once by the top bar.</summary>
public sealed class GardenArrivalArea : Behaviour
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
        GardenTopBar? top = GardenTopBar.instance;
        if (top != null) top.PlayFlash(item);
        else GardenArrivalCredit.Credit(item.Kind);
    }
}
