namespace Avatarium.Home;

/// <summary>The room view of the design space: the avatar at home; its return button goes back to the sky.</summary>
public sealed class DesignSpaceRoomView : Behaviour
{
    public static DesignSpaceRoomView? Instance;

    protected override void Awake() => ScreenInstance.Register(ref Instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref Instance, this);

    public static void ReturnClick() => DesignSpace.Instance?.SwitchTo(DesignSpace.ViewKind.Space);
}
