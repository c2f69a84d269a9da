namespace Avatarium.SGame;

/// <summary>The arrival area over the top bar: every flying item whose body enters it is credited once by the top bar.</summary>
public sealed class SGIndex_TopColliderUI : Behaviour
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
        SGIndex_ItemFly? item = body.Node.GetComponent<SGIndex_ItemFly>();
        if (item == null || !item.isFlying || !item.TryClaimArrival()) return;
        SGIndex_TopCtl? top = SGIndex_TopCtl.instance;
        if (top != null) top.PlayFlash(item);
        else SGame_DropCredit.Credit(item.dropItemType);
    }
}
