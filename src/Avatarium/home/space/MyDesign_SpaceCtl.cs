namespace Avatarium.Home;

/// <summary>The sky view of the design space; its button leads into the room.</summary>
public sealed class MyDesign_SpaceCtl : Behaviour
{
    public static MyDesign_SpaceCtl? instance;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void RoomClick() => MyDesignCtl.instance?.SwitchTo(MyDesignCtl.Design_SWITCH_TYPE.Room);
}
