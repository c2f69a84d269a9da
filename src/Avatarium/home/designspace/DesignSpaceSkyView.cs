namespace Avatarium.Home;

/// <summary>The sky view of the design space; its button leads into the room.</summary>
public sealed class DesignSpaceSkyView : Behaviour
{
    public static DesignSpaceSkyView? Instance;

    protected override void Awake() => ScreenInstance.Register(ref Instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref Instance, this);

    public static void RoomClick() => DesignSpace.Instance?.SwitchTo(DesignSpace.ViewKind.Room);
}
