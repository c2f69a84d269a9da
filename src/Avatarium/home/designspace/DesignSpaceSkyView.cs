namespace Avatarium.Home;

/// <summary>The sky view of the design space; its button leads into the room.</summary>
public sealed class DesignSpaceSkyView : Behaviour
{
    public static DesignSpaceSkyView? instance;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void RoomClick() => DesignSpace.instance?.SwitchTo(DesignSpace.ViewKind.Room);
}
