namespace Avatarium.Home;

/// <summary>The room view of the design space: the avatar at home; its return button goes back to the sky.</summary>
public sealed class MyDesign_RoomCtl : Behaviour
{
    public static MyDesign_RoomCtl? instance;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void ReturnClick() => MyDesignCtl.instance?.SwitchTo(MyDesignCtl.Design_SWITCH_TYPE.Space);
}
