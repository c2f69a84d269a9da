namespace Avatarium.Home;

/// <summary>The painting show tab: when it starts, its feed is generated.</summary>
public sealed class PaintingShowPopup : Behaviour
{
    public static PaintingShowPopup? instance;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start() => PaintingShowPopup_ListCtl.instance?.Init();
}
