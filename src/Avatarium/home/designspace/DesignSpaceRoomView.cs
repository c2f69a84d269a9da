namespace Avatarium.Home;

/// <summary>The room view of the design space: the avatar at home; its return button goes back to the sky.</summary>
public sealed class DesignSpaceRoomView : Behaviour
{
    public static DesignSpaceRoomView? instance;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void ReturnClick() => DesignSpace.instance?.SwitchTo(DesignSpace.ViewKind.Space);
}
